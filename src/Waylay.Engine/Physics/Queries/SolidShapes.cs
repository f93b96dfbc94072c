namespace Waylay.Engine.Physics;

/// <summary>
/// Queries in three dimensions, triggers included. Each replaces the content of the caller's list, nearest first, and
/// returns it. A cast does not hit a shape that it starts in.
/// </summary>
public static class SolidShapes
{
    const float RayLength = 100_000;

    static ShapeGrid Grid => App.Current.Physics.Solid;

    public static List<ShapeHit> AlongRay(Ray ray, List<ShapeHit> hits, Layers? layers = null) =>
        Grid.Cast(ray, RayLength, layers ?? Layers.All, hitsFromInside: false, hits);

    public static List<ShapeHit> AlongLine(Vector3 from, Vector3 to, List<ShapeHit> hits, Layers? layers = null)
    {
        var ray = new Ray(from, (to - from).Unit());
        return Grid.Cast(ray, Vector3.Distance(from, to), layers ?? Layers.All, hitsFromInside: false, hits);
    }

    public static bool AnyOnLine(Vector3 from, Vector3 to, Layers? layers = null) =>
        AlongLine(from, to, PerRun<State>.Value.Hits, layers).Count > 0;

    public static List<ShapeHit> InSphere(Vector3 centre, float radius, List<ShapeHit> hits, Layers? layers = null) =>
        Grid.Overlap(centre, radius, layers ?? Layers.All, hits);

    sealed class State
    {
        public readonly List<ShapeHit> Hits = [];
    }
}
