/*
 * Build puts an invisible line, the arrowheads, the pointer and this component on one object with
 * an ArrowDirectionController. The controller and the component hold the same LineView, whose
 * points are the link between them. Each pass places the heads and the pointer afresh from those
 * points and the clock, so no progress is stored.
 */
namespace Waylay.Game.Content;

/// <summary>Dresses the objective line: arrowheads that march along it, and a pointer that bobs over its end.</summary>
public sealed class ObjectiveTrail : Component
{
    const int Heads = 5;
    const float Gap = 1.7f;
    const float Clearance = 1.8f;
    const float MarchSpeed = 2.4f;
    const float PointerHeight = 5.5f;

    public required LineView Line { get; init; }
    public required IReadOnlyList<SpriteView> Arrowheads { get; init; }
    public required SceneObject Pointer { get; init; }

    public static ArrowDirectionController Build()
    {
        var line = new LineView { Visible = false };
        var heads = Enumerable.Range(0, Heads)
            .Select(_ => new SpriteView("Art/Ui/pointer") { Size = new(1.25f), DrawLayer = DrawLayers.Ground, DrawOrder = 2 })
            .ToList();
        var pointer = new SpriteView("Art/Ui/pointer")
        {
            Size = new(1.7f),
            FlipY = true,
            FacesCamera = true,
            DrawLayer = DrawLayers.Overlay,
        };
        return new ArrowDirectionController { Line = line, YPos = 0.1f }.On(new SceneObject("Objective arrow")
            .With(line, pointer, new ObjectiveTrail { Line = line, Arrowheads = heads, Pointer = pointer })
            .With(heads));
    }

    protected override void OnAfterUpdates()
    {
        // Needs at least two points, and with fewer nothing is moved. Points between the ends are
        // ignored, so the heads follow the straight way from first to last.
        if (Line.Points is not [var from, .., var to]) return;
        var (length, heading) = (Vector3.Distance(from, to), (to - from).Unit());
        var lying = Rotations.Looking(heading) * Rotations.FromAngles(90, 0, 0);
        var end = MathF.Min(length - Clearance, Clearance + Heads * Gap);
        for (var i = 0; i < Arrowheads.Count; i++)
        {
            // The remainder runs from 0 up to 1.7, so when it wraps, each head drops back to where
            // the one behind it has just arrived and the march looks unbroken.
            var along = Clearance + i * Gap + Clock.Time * MarchSpeed % Gap;
            var head = Arrowheads[i];
            (head.Position, head.Rotation) = (from + heading * along, lying);
            // Heads grow over the first unit and shrink over the last, which hides the jump at
            // both ends. On a line shorter than 3.6, end lies before the first head and they all
            // have size 0.
            head.LocalScale = new(Scalar.Clamp01(MathF.Min(along - Clearance, end - along)));
        }

        Pointer.Position = to.WithY(PointerHeight + MathF.Abs(MathF.Sin(Clock.Time * 4)));
        Pointer.LocalScale = new(Scalar.FractionOf(3, 4.5f, length));
    }
}
