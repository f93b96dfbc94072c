namespace Waylay.Game.Grid;

// Finding cells. Where several would do, the earliest in the board's order is taken.
public sealed partial class GridController
{
    /// <summary>The order in which a cell's neighbours are visited.</summary>
    public static ReadOnlySpan<Direction> Directions => [Direction.Right, Direction.Left, Direction.Up, Direction.Down];

    // By place rather than by key, which would be boxed on each of the many lookups of a drag.
    public GridCell? GetCell(Int2 coord) => coord.X >= 0 && coord.X < size.X && coord.Y >= 0 && coord.Y < size.Y
        ? cells.GetAt(coord.Y * size.X + coord.X).Value
        : null;

    public GridCell? GetCell(Int2 coord, Direction direction) => GetCell(coord + direction switch
    {
        Direction.Up => Int2.Up,
        Direction.Down => Int2.Down,
        Direction.Left => Int2.Left,
        _ => Int2.Right,
    });

    /// <summary>The owned neighbours, or all of them, starting from a random side.</summary>
    public List<GridCell> GetAdjacentCells(Int2 coord, bool ignorePurchase, Predicate<GridCell>? predicate = null)
    {
        var neighbours = new List<GridCell>();
        var first = Rng.Int(0, Directions.Length);
        for (var i = 0; i < Directions.Length; i++)
        {
            if (GetCell(coord, Directions[(first + i) % Directions.Length]) is not { } cell) continue;
            if ((ignorePurchase || cell.IsPurchased) && predicate?.Invoke(cell) != false) neighbours.Add(cell);
        }

        return neighbours;
    }

    public bool HasSpace(int clusterIndex = NoCluster) => HasSpace(cells, clusterIndex);

    public bool HasSpace(OrderedDictionary<Int2, GridCell?> cells, int clusterIndex)
    {
        foreach (var cell in cells.Values)
        {
            if (cell is not null && Suits(cell, free: true, purchased: true, clusterIndex)) return true;
        }

        return false;
    }

    /// <param name="free">Only empty cells.</param>
    /// <param name="purchased">Only owned cells.</param>
    public GridCell? GetClosestCell(Vector3 position, bool free, bool purchased, int clusterIndex = NoCluster)
    {
        GridCell? closest = null;
        var least = float.MaxValue;
        foreach (var cell in cells.Values)
        {
            if (cell is null || !Suits(cell, free, purchased, clusterIndex)) continue;
            var distance = Vector3.DistanceSquared(cell.Object.Position, position.WithY(0));
            if (distance < least) (closest, least) = (cell, distance);
        }

        return closest;
    }

    /// <summary>A cell reaches as far as its corners. Of two that reach the pointer, the marked, nearer one has it.</summary>
    public GridCell? GetCellAtInputPosition()
    {
        var ray = CameraController.Required.Camera.RayThrough(Pointer.Position);
        if (ray.DistanceToGround() is not { } distance) return null;
        var point = ray.PointAt(distance);
        var cell = GetClosestCell(point, free: false, purchased: false);
        return cell is not null && Vector3.DistanceSquared(cell.Object.Position, point) < CellSize * CellSize / 2 ? cell : null;
    }

    static bool Suits(GridCell cell, bool free, bool purchased, int clusterIndex) =>
        !(free && cell.IsOccupied())
        && (cell.IsPurchased || !purchased)
        && (clusterIndex == NoCluster || cell.ClusterIndex == clusterIndex);
}
