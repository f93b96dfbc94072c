/*
 * Narrows the grid's rough candidates down by exact geometry. Cast and Overlap empty the caller's
 * list, ask Near for shapes whose bounds meet a box around the query, and measure each volume.
 * Insert keeps the hits sorted as they arrive. The span from Near is reused, so nothing inside
 * these loops may search the same grid.
 */
namespace Waylay.Engine.Physics;

/// <summary>The exact tests on what a <see cref="ShapeGrid"/> finds nearby.</summary>
static class ShapeSearch
{
    public static List<ShapeHit> Cast(
        this ShapeGrid grid, Ray ray, float length, Layers layers, bool hitsFromInside, List<ShapeHit> hits)
    {
        hits.Clear();
        var end = ray.PointAt(length);
        foreach (var shape in grid.Near(Vector3.Min(ray.Origin, end), Vector3.Max(ray.Origin, end), layers))
        {
            if (shape.Volume.Entry(ray) is not { } distance || distance > length) continue;
            // Entry gives 0 for a start inside or on the surface, so hitsFromInside decides just
            // those cases.
            if (distance > 0 || hitsFromInside) Insert(hits, new ShapeHit(shape, ray.PointAt(distance), distance));
        }

        return hits;
    }

    public static List<ShapeHit> Overlap(this ShapeGrid grid, Vector3 centre, float radius, Layers layers, List<ShapeHit> hits)
    {
        hits.Clear();
        foreach (var shape in grid.Near(centre - new Vector3(radius), centre + new Vector3(radius), layers))
        {
            var point = shape.Volume.NearestTo(centre);
            var distance = Vector3.Distance(centre, point);
            if (distance <= radius) Insert(hits, new ShapeHit(shape, point, distance));
        }

        return hits;
    }

    // Of two at one distance the older shape comes first, whichever cells they lie in.
    static void Insert(List<ShapeHit> hits, ShapeHit hit)
    {
        if (!hit.Shape.CanBeFound) return;
        // Walks back from the end: a hit at 2 among 1, 3 and 4 lands at index 1.
        var index = hits.Count;
        while (index > 0 && Precedes(hit, hits[index - 1])) index--;
        hits.Insert(index, hit);
    }

    static bool Precedes(ShapeHit hit, ShapeHit other) =>
        hit.Distance == other.Distance ? hit.Shape.Entry.Serial < other.Shape.Entry.Serial : hit.Distance < other.Distance;
}
