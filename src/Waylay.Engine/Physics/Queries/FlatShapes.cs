namespace Waylay.Engine.Physics;

/// <summary>Queries in the plane of x and y. Each refills the caller's list, nearest first, and returns it.</summary>
public static class FlatShapes
{
    static ShapeGrid Grid => App.Current.Physics.Flat;

    /// <summary>All shapes that the line crosses or starts in.</summary>
    public static List<ShapeHit> AlongLine(Vector2 from, Vector2 to, List<ShapeHit> hits, Layers? layers = null)
    {
        var ray = new Ray(from.AtDepth(), (to - from).Unit().AtDepth());
        return Grid.Cast(ray, Vector2.Distance(from, to), layers ?? Layers.All, hitsFromInside: true, hits);
    }

    public static List<ShapeHit> InCircle(Vector2 centre, float radius, List<ShapeHit> hits, Layers? layers = null) =>
        Grid.Overlap(centre.AtDepth(), radius, layers ?? Layers.All, hits);
}
