using System.Runtime.InteropServices;

namespace Waylay.Engine.Physics;

/// <summary>
/// Files shapes by the cells of a plane, so that a query costs what lies near it and not what lies in the scene. The
/// cells repeat every <see cref="Side"/>, which keeps the grid one size however far things travel. A shape that has
/// changed is filed again at the next query.
/// </summary>
/// <param name="secondAxis">With x it spans the plane: 1 for y, 2 for z.</param>
sealed class ShapeGrid(float cellSize, int secondAxis)
{
    const int Side = 64, MostCellsPerShape = 36;
    const float FarthestCell = 1_000_000;

    readonly List<PhysicsShape>?[] cells = new List<PhysicsShape>?[Side * Side];
    readonly List<PhysicsShape> all = [], oversized = [], changed = [], found = [];
    int lastSerial;
    long search;

    public IReadOnlyList<PhysicsShape> All => all;

    public void Add(PhysicsShape shape)
    {
        if (shape.Entry.Serial == 0) shape.Entry.Serial = ++lastSerial;
        shape.Entry.Index = all.Count;
        all.Add(shape);
    }

    public void Remove(PhysicsShape shape)
    {
        Move(shape, to: null);
        var last = all[shape.Entry.Index] = all[^1];
        last.Entry.Index = shape.Entry.Index;
        all.RemoveAt(all.Count - 1);

        // Where nothing is ever asked, the shapes that are gone would pile up here.
        if (changed.Count > 2 * all.Count) FileChanged();
    }

    public void Refile(PhysicsShape shape)
    {
        if (shape.Entry.AwaitsFiling) return;
        shape.Entry.AwaitsFiling = true;
        changed.Add(shape);
    }

    /// <summary>The shapes whose bounds meet an upright box; valid until the next call.</summary>
    public ReadOnlySpan<PhysicsShape> Near(Vector3 min, Vector3 max, Layers layers)
    {
        FileChanged();
        found.Clear();
        search++;

        var range = CellsOf(min, max);
        if (range.Count > all.Count)
        {
            Gather(all, min, max, layers);
            return CollectionsMarshal.AsSpan(found);
        }

        Gather(oversized, min, max, layers);
        for (var y = range.First.Y; y <= range.Last.Y; y++)
        {
            for (var x = range.First.X; x <= range.Last.X; x++) Gather(Cell(x, y), min, max, layers);
        }

        return CollectionsMarshal.AsSpan(found);
    }

    void Gather(List<PhysicsShape>? shapes, Vector3 min, Vector3 max, Layers layers)
    {
        foreach (var shape in CollectionsMarshal.AsSpan(shapes))
        {
            ref var entry = ref shape.Entry;
            if (!Vector3.LessThanOrEqualAll(entry.Min, max) || !Vector3.LessThanOrEqualAll(min, entry.Max)) continue;
            if (entry.LastSearch == search || !shape.Object.Layer.Overlaps(layers)) continue;
            entry.LastSearch = search;
            found.Add(shape);
        }
    }

    void FileChanged()
    {
        foreach (var shape in changed)
        {
            ref var entry = ref shape.Entry;
            entry.AwaitsFiling = false;
            if (!shape.IsRunning) continue;
            (entry.Min, entry.Max) = (shape.WorldCentre - shape.Extents, shape.WorldCentre + shape.Extents);
            Move(shape, CellsOf(entry.Min, entry.Max));
        }

        changed.Clear();
    }

    void Move(PhysicsShape shape, CellRange? to)
    {
        if (shape.Entry.Cells == to) return;
        if (shape.Entry.Cells is { } from) ForEachList(from, shape, static (list, shape) => list.Remove(shape));
        if (to is { } range) ForEachList(range, shape, static (list, shape) => list.Add(shape));
        shape.Entry.Cells = to;
    }

    void ForEachList(CellRange range, PhysicsShape shape, Action<List<PhysicsShape>, PhysicsShape> change)
    {
        if (range.Count > MostCellsPerShape)
        {
            change(oversized, shape);
            return;
        }

        for (var y = range.First.Y; y <= range.Last.Y; y++)
        {
            for (var x = range.First.X; x <= range.Last.X; x++) change(Cell(x, y) ??= [], shape);
        }
    }

    ref List<PhysicsShape>? Cell(int x, int y) => ref cells[(y & Side - 1) * Side + (x & Side - 1)];

    CellRange CellsOf(Vector3 min, Vector3 max) => new(CellOf(min), CellOf(max));

    Int2 CellOf(Vector3 point) => new(CellAlong(point.X), CellAlong(point[secondAxis]));

    int CellAlong(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate / cellSize, -FarthestCell, FarthestCell));
}
