namespace Waylay.Game.Battle;

/// <summary>The board's measures. Cells count columns from the left and rows from the bottom.</summary>
public sealed record BoardConfig
{
    public int Width { get; init; } = 8;
    public int Height { get; init; } = 14;
    public float TileSize { get; init; } = 1;

    /// <summary>The world point of the centre of cell (0, 0).</summary>
    public Vector2 Offset { get; init; }

    public required Template Tile0 { get; init; }
    public required Template Tile1 { get; init; }

    /// <summary>The object that carries the <see cref="BoardController"/>.</summary>
    public required Template Template { get; init; }

    /// <summary>A point on the outer edge is outside.</summary>
    public bool Contains(Vector3 point)
    {
        var fromCorner = (point.XY() - Offset) / TileSize + new Vector2(0.5f);
        return fromCorner.X > 0 && fromCorner.X < Width && fromCorner.Y > 0 && fromCorner.Y < Height;
    }

    public Vector3 ToWorld(Int2 cell) => (new Vector2(cell.X, cell.Y) * TileSize + Offset).AtDepth();

    /// <summary>The cell may lie off the board.</summary>
    public Int2 ToBoard(Vector3 point) =>
        new(Scalar.Round((point.X - Offset.X) / TileSize), Scalar.Round((point.Y - Offset.Y) / TileSize));
}
