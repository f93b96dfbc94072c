/*
 * Encloses points or a rectangle in a ball by finding their axis-aligned box first, then the ball
 * through that box's corners.
 */
namespace Waylay.Engine.Rendering;

/// <summary>A ball that holds all of something.</summary>
public readonly record struct Bounds(Vector3 Centre, float Radius)
{
    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, Vector3.Distance(min, max) / 2);

    public static Bounds Of(Rect area) => Between(area.Min.AtDepth(), area.Max.AtDepth());

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // No points give a zero ball at the origin, since points[0] would throw.
        if (points.IsEmpty) return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points) (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return Between(min, max);
    }

    public Bounds Grown(float margin) => new(Centre, Radius + margin);

    public Bounds Placed(in Matrix4x4 placement)
    {
        // A ball cannot stretch along one axis only, so scales of 1, 3 and 2 triple the radius.
        var longestAxis = MathF.Max(placement.X.Length(), MathF.Max(placement.Y.Length(), placement.Z.Length()));
        return new(Vector3.Transform(Centre, placement), Radius * longestAxis);
    }
}
