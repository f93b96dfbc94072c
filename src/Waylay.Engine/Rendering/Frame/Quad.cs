namespace Waylay.Engine.Rendering;

/// <summary>Four free corners. Two of them may coincide, which makes a triangle.</summary>
public readonly record struct Quad(Vector3 BottomLeft, Vector3 BottomRight, Vector3 TopRight, Vector3 TopLeft)
{
    public Quad(Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, Vector2 topLeft)
        : this(bottomLeft.AtDepth(), bottomRight.AtDepth(), topRight.AtDepth(), topLeft.AtDepth()) { }

    public Quad(Rect area) : this(area.Min, new Vector2(area.Right, area.Y), area.Max, new Vector2(area.X, area.Top)) { }

    /// <summary>All of a sprite.</summary>
    public static Quad Unit => new(Rect.Unit);

    public Vector3 Across => BottomRight - BottomLeft;
    public Vector3 Upwards => TopLeft - BottomLeft;

    /// <summary>A parallelogram that reaches from its centre by the two vectors each way.</summary>
    public static Quad Around(Vector3 centre, Vector3 right, Vector3 up) =>
        new(centre - right - up, centre + right - up, centre + right + up, centre - right + up);

    /// <summary>Of a parallelogram, the part at the given fractions of its sides.</summary>
    public Quad Part(Rect part) => Around(
        BottomLeft + Across * part.Centre.X + Upwards * part.Centre.Y, Across * (part.Width / 2), Upwards * (part.Height / 2));

    public Quad Placed(in Matrix4x4 placement) => new(
        Vector3.Transform(BottomLeft, placement),
        Vector3.Transform(BottomRight, placement),
        Vector3.Transform(TopRight, placement),
        Vector3.Transform(TopLeft, placement));
}
