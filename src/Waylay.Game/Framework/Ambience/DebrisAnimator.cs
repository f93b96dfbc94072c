/*
 * Records the children's local positions and scales once, on creation, and at each enabling puts
 * the pieces back to them and starts one Throw routine per piece. Throw carries its piece in a
 * straight line to a target from DrawThrow, adds the bounces on top and ends by queuing a delayed
 * shrink. Disabling stops the routines; shrinks still pending are cancelled at the next enabling,
 * before the scales are restored.
 */
namespace Waylay.Game.Framework;

/// <summary>Each time it is shown, throws its children apart; they bounce, lie a while and shrink away.</summary>
public sealed class DebrisAnimator : Component
{
    const float MinSecondsLying = 2, MaxSecondsLying = 4, ShrinkSeconds = 0.3f;
    const int MaxThrows = 100;

    (SceneObject Piece, Vector3 Position, Vector3 Scale)[] originals = [];

    public float minJumpHeight { get; init; } = 1;
    public float maxJumpHeight { get; init; } = 3;
    public float minDuration { get; init; } = 0.5f;
    public float maxDuration { get; init; } = 1.5f;

    /// <summary>In degrees a second.</summary>
    public float minRotation { get; init; } = -360;

    public float maxRotation { get; init; } = 360;
    public int minBounces { get; init; } = 1;
    public int maxBounces { get; init; } = 3;
    public Vector2 explosionRange { get; init; } = new(3, 3);
    public float minDistance { get; init; } = 1;

    protected override void OnCreated() =>
        originals = [.. Object.Children.Select(piece => (piece, piece.LocalPosition, piece.LocalScale))];

    protected override void OnEnabled()
    {
        foreach (var (piece, position, scale) in originals)
        {
            // A shrink left over from the last burst would swallow the piece in mid-air.
            Tween.CancelAll(piece);
            (piece.LocalPosition, piece.LocalScale, piece.LocalAngles) = (position, scale, Vector3.Zero);
            Run(Throw(piece));
        }
    }

    protected override void OnDisabled() => StopRoutines();

    IEnumerator<Wait> Throw(SceneObject piece)
    {
        var start = piece.Position;
        var target = start + DrawThrow();
        var duration = Rng.Float(minDuration, maxDuration);
        var bounces = Rng.Int(minBounces, maxBounces + 1);
        var spin = Rng.Float(minRotation, maxRotation);
        var jumpHeight = Rng.Float(minJumpHeight, maxJumpHeight);

        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            var progress = elapsed / duration;
            // The absolute sine gives two arches for each bounce counted: with bounces 1 and
            // jumpHeight 2, the height is 2 at progress 0.25, 0 at 0.5 and 2 again at 0.75.
            var height = MathF.Abs(jumpHeight * MathF.Sin(progress * MathF.Tau * bounces));
            piece.Position = Vectors.Blend(start, target, progress) + Vector3.UnitY * height;
            piece.LocalRoll += spin * Clock.Delta;
            yield return Wait.NextFrame;
        }

        // The last step can overshoot, as with 0.52 seconds elapsed of 0.5, so the piece is set
        // exactly on its target.
        piece.Position = target;
        Tween.Scale(piece, 0, ShrinkSeconds).Delayed(Rng.Float(MinSecondsLying, MaxSecondsLying)).Eased(Ease.InOutExpo);
    }

    Vector3 DrawThrow()
    {
        for (var i = 0; i < MaxThrows; i++)
        {
            // A draw may land anywhere in the rectangle that explosionRange spans around the
            // piece; one shorter than minDistance is drawn again.
            var reach = explosionRange * new Vector2(Rng.Float(-1, 1), Rng.Float(-1, 1));
            if (reach.Length() >= minDistance) return reach.AtDepth();
        }

        // The range is too small for the least distance; its corner comes closest.
        return explosionRange.AtDepth();
    }
}
