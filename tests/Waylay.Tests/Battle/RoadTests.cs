/*
 * Checks that the caravan's road stays in one piece whatever is put on the board or lifted from
 * it. The main test makes random moves on thousands of generated boards and calls AssertUnbroken
 * after each move, then empties the board and expects the first road back. The others pin down one
 * known detour and the way a point maps to a cell.
 */
namespace Waylay.Tests;

public class RoadTests
{
    static BoardController Board => Battlefield.Board;

    [Fact]
    public void Any_legal_placements_and_lifts_leave_one_unbroken_road_that_returns_to_its_course()
    {
        using var game = TestGame.InRaid(arena: 1);
        var arenas = DataLoader.Instance.ArenaInfos;
        for (var round = 0; round < 2000; round++)
        {
            var config = BoardPieces.Config();
            var board = new BoardGenerator { BoardConfig = config }.Generate(config, arenas[round % arenas.Count])!;
            // Columns 0 and 7 start without any road.
            Assert.All(board.Path, cell => Assert.InRange(cell.X, 1, 6));
            var placed = new List<Int2>();
            for (var move = 0; move < 40; move++)
            {
                MakeAnyMove(board, placed);
                AssertUnbroken(board);
            }

            // TakeRandom also removes the cell from the list, so the loop ends. The items leave in
            // a random order, and the original course must return all the same.
            while (placed.Count > 0)
            {
                board.LiftItem(placed.TakeRandom());
                AssertUnbroken(board);
            }

            Assert.Equal(board.OriginalPath, board.Path);
            board.Object.Destroy();
            game.Step();
        }
    }

    [Fact]
    public void A_blocker_bends_the_road_by_the_shortest_way_but_may_not_close_it()
    {
        using var game = TestGame.InRaid(arena: 0, totalWins: 1);
        game.PutUnit("ballista", new(4, 5), Facing.Up);
        // The range covers indices 4 to 8, counted from the exit. The blocked cell (4, 5) is
        // passed through column 3, which costs two cells more than going straight.
        Assert.Equal([new(4, 4), new(3, 4), new(3, 5), new(3, 6), new Int2(4, 6)], Board.Path.Take(4..9));
        Assert.Equal([0f, 180, 90, 90, 270], Board.Path.Take(4..9).Select(cell => Board.PathTiles[cell].Object.LocalRoll));

        // Together with the ballista in column 4, these fill seven of the eight cells in the row.
        // The last gap at (7, 5) must then stay free, or the road would be cut.
        foreach (var x in new[] { 0, 1, 2, 3, 5, 6 }) game.PutUnit("ballista", new(x, 5), Facing.Up);
        Assert.All(new[] { new Int2(7, 5), Board.Entry, Board.Exit, new(-1, 3) }, cell => Assert.False(Board.IsLegal(cell)));
    }

    /// <summary>
    /// Halves round to the even column, so 0.5 gives 0 and 1.5 gives 2. At -0.5 the column is still
    /// 0 but the point counts as outside, so ToBoard alone cannot tell whether a point is on the
    /// board.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, true)]
    [InlineData(1.5f, 2, true)]
    [InlineData(-0.49f, 0, true)]
    [InlineData(-0.5f, 0, false)]
    [InlineData(7.6f, 8, false)]
    public void A_point_lies_in_the_nearest_cell_and_the_edge_is_outside(float x, int column, bool inside)
    {
        var (config, point) = (BoardPieces.Config(), new Vector3(x, 0, 9));
        Assert.Equal((new Int2(column, 0), inside), (config.ToBoard(point), config.Contains(point)));
    }

    // Mostly on the road, where it matters.
    static void MakeAnyMove(BoardController board, List<Int2> placed)
    {
        // 0 and 1 lift an item and 2 lifts one and puts it back, but with nothing placed yet all
        // three fall through to a placement. 3 tries any cell, 4 sets a trap on the road, and the
        // rest put a blocker there.
        var kind = Rng.Int(0, 10);
        if (kind < 2 && placed.Count > 0)
        {
            board.LiftItem(placed.TakeRandom());
        }
        else if (kind == 2 && placed.Count > 0)
        {
            // The road is remembered before the lift, since lifting may already change it. The
            // list stays as it is because the item ends up back in its cell.
            var (home, road) = (Rng.Pick(placed), board.Path);
            board.ReturnItem(board.LiftItem(home)!, home, road);
        }
        else
        {
            var cell = kind == 3 ? new(Rng.Int(0, 8), Rng.Int(0, 14)) : Rng.Pick(board.Path);
            if (!board.IsEmpty(cell) || !board.IsLegal(cell)) return;
            placed.Add(cell);
            if (kind == 4)
            {
                board.PlaceItem(new BoardTrapController(), cell);
                return;
            }

            // The preview shown before a placement must match the road that results from it, cell
            // for cell.
            Assert.True(board.TryPreviewPath(cell, out var promised));
            board.PlaceItem(new BoardItemController(), cell);
            Assert.Equal(promised, board.Path);
        }
    }

    internal static void AssertUnbroken(BoardController board)
    {
        // The road is listed from the exit to the entry. Neighbours must be one step apart, no
        // cell may occur twice, and each cell needs its tile and must be free of blocking items.
        var road = board.Path;
        Assert.True(
            road[0] == board.Exit && road[^1] == board.Entry
            && road.Zip(road.Skip(1)).All(pair => pair.First.StepsTo(pair.Second) == 1)
            && road.Count == board.PathTiles.Count && road.Distinct().Count() == road.Count
            && road.All(cell => board.IsPath(cell) && board.Tiles.ContainsKey(cell))
            && !road.Any(cell => board.TryGetItem(cell, out var item) && item.BlocksPath()));
    }
}
