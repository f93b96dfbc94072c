namespace Waylay.Game.Data;

/// <summary>A level's board at a fresh start, by column from the left and row from the bottom.</summary>
public sealed class GridLayoutData
{
    /// <summary>The cells that exist; the text has no meaning.</summary>
    public Dictionary<Int2, string> tileLayer { get; } = [];

    /// <summary>The item on each cell.</summary>
    public Dictionary<Int2, string> objectLayer { get; } = [];

    /// <summary>Prices in gold; a cell without one above 0 is owned from the start.</summary>
    public Dictionary<Int2, int> costLayer { get; } = [];

    /// <summary>The area that each cell belongs to, if any.</summary>
    public Dictionary<Int2, int> clusterLayer { get; } = [];

    public int GridWidth { get; private set; }
    public int GridHeight { get; private set; }

    /// <summary>Grows the board to hold a cell.</summary>
    public void UpdateGridSize(int x, int y)
    {
        GridWidth = Math.Max(GridWidth, x + 1);
        GridHeight = Math.Max(GridHeight, y + 1);
    }
}
