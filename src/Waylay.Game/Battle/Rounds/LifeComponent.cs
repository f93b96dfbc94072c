namespace Waylay.Game.Battle;

/// <summary>One heart, full while its <see cref="Front"/> is shown.</summary>
public sealed class LifeComponent : Component
{
    const float SwellScale = 1.2f, SwellSeconds = 0.1f;
    const float FallSeconds = 0.5f, FallSideways = 150;

    public required Widget Front { get; init; }

    /// <summary>Fills the first hearts of a row and empties the rest, without any fall.</summary>
    public static void Show(IReadOnlyList<LifeComponent> row, int lives)
    {
        for (var i = 0; i < row.Count; i++) row[i].Set(i < lives, animate: false, 0);
    }

    public void Set(bool active, bool animate, float animationDelay)
    {
        if (active || !animate || !Front.Active)
        {
            Front.Active = active;
            return;
        }

        Tween.CancelAll(Front);
        Tween.Scale(Front.Scaled(1).Turned(), SwellScale, SwellSeconds).Delayed(animationDelay).Then(Fall);
    }

    void Fall()
    {
        // Out of the row, so that it falls over its neighbours.
        Front.MoveUnder(Object.Parent?.Parent, keepWorldPlacement: true);
        Haptics.Heavy();
        AudioController.Instance?.Play2DAudioClip("pop", rangePitch: true);
        UIFlasher.FlashAllUIRecursive(Front, Color.White, FallSeconds, ignoreTarget: false);

        var from = Front.LocalPosition;
        Tween.MoveLocal(Front, Axis.Y, from.Y - Screen.Height / 2, FallSeconds).Eased(Ease.InBack);
        Tween.MoveLocal(Front, Axis.X, from.X + (Rng.Fraction() >= 0.5f ? -FallSideways : FallSideways), FallSeconds);
        Tween.Scale(Front, 1, FallSeconds);
        Tween.Rotate(Front, Axis.Z, 360, FallSeconds).Then(PutBack);
    }

    void PutBack()
    {
        Front.Active = false;
        Front.MoveUnder(Object);
        Front.Scaled(1).Turned().At();
    }
}
