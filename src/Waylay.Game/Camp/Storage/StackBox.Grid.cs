/*
 * Lays out the visible pieces and flies them to whoever collects them. A piece's slot follows from
 * CurrentStack, so Position3DStack runs before AddStack counts the item. On collection FlyStackTo
 * launches the pieces and the list is cleared while they are in the air, which leaves Arrive to
 * destroy each one.
 */
namespace Waylay.Game.Camp;

// The pieces that are seen in the box: rows first, then columns, then floors.
public sealed partial class StackBox
{
    const float PlaceTime = 0.4f;
    const float FlightTime = 0.3f;
    const float FlightHeight = 5;
    const float ShortestGap = 0.001f;
    const float LongestGap = 0.03f;
    const float SecondsBetweenPulses = 0.05f;
    [SoundId] const string CollectSound = "pop";

    readonly List<SceneObject> Stacked3dObjects = [];
    /// <summary>
    /// The scene time of the last pulse, not a duration; entering the trigger also resets it.
    /// </summary>
    float vibrationDelay;

    public SceneObject? StackStartPivot { get; init; }
    public int MaxRows { get; init; } = 5;
    public int MaxColumns { get; init; } = 5;
    public int MaxFloor { get; init; } = 2;
    public float RowSize { get; init; } = 1;

    /// <summary>Half the distance between two columns.</summary>
    public float ColumnSize { get; init; } = 1;

    public float FloorSize { get; init; } = 1;

    // The slot of the next piece.
    int row => CurrentStack % MaxRows;
    int column => CurrentStack / MaxRows % MaxColumns;
    /// <summary>
    /// With 5 rows and 5 columns, a CurrentStack of 37 gives row 2, column 2, floor 1.
    /// </summary>
    int floor => CurrentStack / (MaxRows * MaxColumns);

    public bool IsMaxFloor() => floor >= MaxFloor;

    void Position3DStack(SceneObject piece, bool animate)
    {
        // Only the piece is dropped here; whether the item counts is up to AddStack.
        if (IsMaxFloor() || IsMax())
        {
            piece.Destroy();
            return;
        }

        piece.MoveUnder(StackStartPivot ?? Object, keepWorldPlacement: true);
        (piece.LocalRotation, piece.LocalScale) = (Quaternion.Identity, Vector3.One);
        var slot = new Vector3(row * RowSize, floor * FloorSize, column * 2 * ColumnSize);
        if (animate) Tween.MoveLocal(piece, slot, PlaceTime);
        else piece.LocalPosition = slot;
        Stacked3dObjects.Add(piece);
    }

    void FlyStackTo(SceneObject collector)
    {
        var count = Stacked3dObjects.Count;
        // Between 34 and 1000 pieces the launches spread over about one second; fewer leave 0.03
        // seconds apart. An empty list divides to infinity, which is clamped, and the loop does
        // not run.
        var gap = Math.Clamp(1f / count, ShortestGap, LongestGap);
        for (var i = count - 1; i >= 0; i--) Fly(Stacked3dObjects[i], collector, gap * (count - i));
    }

    void Fly(SceneObject piece, SceneObject collector, float delay)
    {
        // A piece may still be moving to its slot, and that tween would fight the flight over its
        // position.
        Tween.CancelAll(piece);
        piece.MoveUnder(null, keepWorldPlacement: true);
        var (start, scale) = (piece.Position, piece.LocalScale);
        Tween.Value(piece, 0, 1, FlightTime, progress =>
        {
            // The collector's position is read at each step, so the flight follows a moving
            // avatar; the arc peaks at 5 halfway.
            piece.Position =
                Vectors.Blend(start, collector.Position, progress) + Vector3.UnitY * (FlightHeight * float.SinPi(progress));
            piece.LocalScale = Vectors.Blend(scale * 2, scale, progress);
        }).Eased(Ease.InQuad).Delayed(delay).Then(() => Arrive(piece));
    }

    void Arrive(SceneObject piece)
    {
        piece.Destroy();
        if (!Utils.IsVisible(piece.Position) || CampWorld.IsUnderPanel) return;
        CampWorld.Sound(CollectSound);
        // Pieces can land closer together than 0.05 seconds; the sound plays for each, the pulse
        // is held back.
        if (Clock.SceneTime - vibrationDelay <= SecondsBetweenPulses) return;
        vibrationDelay = Clock.SceneTime;
        Haptics.Light();
    }
}
