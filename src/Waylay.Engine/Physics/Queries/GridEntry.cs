namespace Waylay.Engine.Physics;

/// <summary>What a <see cref="ShapeGrid"/> knows of one shape.</summary>
struct GridEntry
{
    /// <summary>Rises in the order in which shapes were first enabled, from 1.</summary>
    public int Serial;

    public int Index;
    public Vector3 Min, Max;

    /// <summary>None until the shape is filed.</summary>
    public CellRange? Cells;

    public bool AwaitsFiling;
    public long LastSearch;
}

/// <summary>A block of cells, both ends included.</summary>
readonly record struct CellRange(Int2 First, Int2 Last)
{
    public long Count => (Last.X - First.X + 1L) * (Last.Y - First.Y + 1L);
}
