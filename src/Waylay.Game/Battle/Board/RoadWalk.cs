namespace Waylay.Game.Battle;

/// <summary>Draws the course of a road, in straight stretches from the bottom row to the top row.</summary>
public sealed record RoadWalk(int StartX, int EndX, int Shortest, int Longest)
{
    /// <summary>Columns at either side that a stretch stops short of.</summary>
    const int Verge = 2;

    public static RoadWalk For(BoardConfig board, ArenaData arena) =>
        new(Rng.Int(1, board.Width - Verge), Rng.Int(1, board.Width - Verge), arena.MinLineLength, arena.MaxLineLength);

    public List<Int2> Walk(int width, int height)
    {
        var road = new List<Int2>();
        var (cell, direction, stepsLeft) = (new Int2(StartX, 0), Int2.Up, DrawLength());
        for (; cell.Y < height - 1; cell += direction, stepsLeft--)
        {
            if (stepsLeft <= 0) (direction, stepsLeft) = NextStretch(cell, direction, width, height);
            road.Add(cell);
        }

        road.Add(new(EndX, height - 1));
        return road;
    }

    (Int2 Direction, int Length) NextStretch(Int2 from, Int2 lastDirection, int width, int height)
    {
        var length = DrawLength();
        if (lastDirection != Int2.Up) return (Int2.Up, length);

        // Higher up, another free stretch could carry the walk into the top row before it is under the entry.
        if (from.Y >= height - Longest - 2)
        {
            return EndX == from.X
                ? (Int2.Up, height - from.Y)
                : (EndX > from.X ? Int2.Right : Int2.Left, Math.Abs(EndX - from.X));
        }

        return from.X > width - from.X
            ? (Int2.Left, Math.Min(length, from.X - Verge))
            : (Int2.Right, Math.Min(length, width - from.X - Verge));
    }

    int DrawLength() => Rng.Int(Shortest, Longest + 1);
}
