/*
 * Plays drags on the merge grid and compares the board with a text sketch of it, both written top
 * row first. Garden plants the board and reads it back, and LetBoardSettle runs out the animations
 * before a result is read. Beyond single drops, the tests cover haptics and effects, the markers
 * shown during a drag, the tutorial finger, and hasty play with random moves. The measure for the
 * last is worth: an item counts double the one a level below, so merging must leave each family's
 * sum unchanged.
 */
using static Waylay.Tests.Garden;

namespace Waylay.Tests;

public class GridDragTests
{
    static GridHighlightController Markers => GridHighlightController.Required;

    // Each drag starts on the bottom left cell and ends at a point given in columns and rows.
    [Theory]
    [InlineData("t1 _ _", 2, 0, "_ _ t1")]
    [InlineData("t1 _ _", 0.3f, 0, "t1 _ _")]
    [InlineData("t1 _ _", 0.6f, 0, "_ t1 _")] // The marker is on the second cell, though the first reaches this far too.
    [InlineData("t1 g1 g2", 2, 0, "g2 g1 t1")]
    [InlineData("t1 _ g1", 2, 0, "_ g1 t1")] // What is in the way steps aside to the nearest empty cell.
    [InlineData("t1 _ X _", 2, 0, "_ t1 X _")] // Of two as near, the earlier.
    [InlineData("t1 _ t1$5", 2, 0, "_ t1 t1")]
    [InlineData("t1 _ t1", 2, 2, "_ t1 t1")] // Off the board nothing merges.
    [InlineData("t6 _ t6", 2, 0, "_ t6 t6")]
    [InlineData("X _", 1, 0, "X _")]
    [InlineData("t1 t1 t1", 1, 0, "_ t2 t1")]
    [InlineData("t1 t1 t1 t1", 1, 0, "t2 t2 _ _")]
    [InlineData("t1 _ / t1 t1", 1, 0, "t1 _ / _ t2")] // The cell it came from joins nothing.
    [InlineData("_ t1 _ _ / t1 t1 t1 t1$5", 1, 0, "_ _ _ _ / t2 t2 _ t1")]
    public void A_drop_moves_swaps_or_merges(string before, float x, float y, string after)
    {
        using var game = Planted(before);
        // Cells stand one unit apart, so columns and rows add directly to the world x and z.
        game.Drag(game.ScreenPoint(Cell(0, 0)), game.ScreenPoint(Cell(0, 0).Object.Position + new Vector3(x, 0, y)));
        game.LetBoardSettle();
        // Three t1 are worth 3 and become a t2 with a t1 left over; four become two t2. In the
        // last case the dragged item joins the one it lands on, that one's right neighbour and the
        // one above, while the t1 still for sale stays out.
        Assert.Equal(after, Sketch);
    }

    [Theory]
    [InlineData(2, null, 0)]
    [InlineData(3, HapticTap.Medium, 0.3f)]
    [InlineData(7, HapticTap.Medium, 0.7f)]
    [InlineData(8, HapticTap.Heavy, 0.8f)]
    public void A_merge_is_felt_and_seen_by_its_size(int rowsOfTwo, HapticTap? tap, float effectScale)
    {
        // Each row holds two t1 and they all touch, so the group has twice as many items as there
        // are rows and leaves one t2 per row.
        using var game = Planted(string.Join('/', Enumerable.Repeat("t1 t1", rowsOfTwo)));
        game.Drag(Cell(0, 0), Cell(1, 0));
        game.LetBoardSettle();

        Assert.Equal(rowsOfTwo, Sketch.Split(' ').Count(cell => cell == "t2"));
        // The cast makes an empty list yield null instead of a default tap, and SingleOrDefault
        // throws if the merge vibrates more than once.
        Assert.Equal(tap, game.Vibrations.Cast<HapticTap?>().SingleOrDefault());
        var effect = Stage.FindAll<SceneObject>().Find(candidate => candidate.Name == GridEffects.Merge);
        // The expected scale is a tenth of the number of merged results, and a missing effect
        // reads as 0.
        Assert.Equal(effectScale, effect?.LocalScale.X ?? 0, 0.001f);
    }

    [Fact]
    public void Markers_show_the_landing_cell_the_equals_and_the_group_and_are_used_again()
    {
        using var game = Planted("t1 g1 t1 t1 _ t1 t1$5");
        // The second round repeats the first, to show that the markers are used again instead of
        // being added to.
        for (var drag = 0; drag < 2; drag++)
        {
            game.Press(game.ScreenPoint(Cell(0, 0)));
            game.MoveTo(game.ScreenPoint(Cell(2, 0)));
            game.Step();
            Assert.Equal(Cell(2, 0).Object.Position, Markers.CellHighlightInstance!.Position);
            // Columns 2, 3 and 5 hold owned equals of the dragged item; column 6 is still for
            // sale. Of these, 5 is cut off from the landing cell by the empty column 4, so it is
            // missing from the merge group below.
            Assert.Equal([2, 3, 5], Columns(Markers.PotentialMergeHighlight));
            Assert.Equal([2, 3], Columns(Markers.MergeHighlight));

            // Dropping the item back home merges nothing, which leaves the same board for the next
            // round.
            game.MoveTo(game.ScreenPoint(Cell(0, 0)));
            game.Release();
            game.LetBoardSettle();
            Assert.Null(Markers.CellHighlightInstance);
            Assert.Empty(Columns([.. Markers.PotentialMergeHighlight, .. Markers.MergeHighlight]));
        }

        // Counts the inactive markers too, so more than 3 and 2 would mean that new ones were
        // made.
        Assert.Equal((3, 2), (Markers.PotentialMergeHighlight.Count, Markers.MergeHighlight.Count));

        static IEnumerable<int> Columns(List<SceneObject> markers) =>
            markers.Where(marker => marker.Active)
                .Select(marker => Board.GetClosestCell(marker.Position, false, false)!.X).Order();
    }

    [Fact]
    public void The_finger_stays_until_the_first_merge_and_never_comes_back()
    {
        using var game = Planted("t1 t1 _");
        // A plain move to an empty cell, which must not count as the merge the finger is waiting
        // for.
        game.Drag(Cell(1, 0), Cell(2, 0));
        Assert.True(Finger.IsFingerActive(FirstMergeHint.StepId));
        game.Drag(Cell(0, 0), Cell(2, 0));
        game.Restart();
        game.RunUntilIn(SceneNames.Grid);
        Assert.False(Finger.IsFingerActive(FirstMergeHint.StepId));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_item_is_lost_or_doubled_however_hastily_the_board_is_played(int seed)
    {
        using var game = Shipped(gold: 100_000, seed);
        // Seeded, so that a failing run can be played again move for move.
        var random = new Random(seed);
        var worth = Worth();
        for (var move = 0; move < 500; move++)
        {
            var cells = Board.ExistingCells.Where(game.CanReach).ToList();
            var forSale = cells.FindAll(cell => !cell.IsPurchased && cell.IsPurchaseUnlocked());
            var owned = cells.FindAll(cell => cell.IsPurchased);
            // Every eighth move tries to buy, unless nothing is on offer or the controls are off,
            // as they are while a new area is shown.
            if (move % 8 == 0 && forSale.Count > 0 && !CameraController.Required.disableInputs) game.Buy(Any(forSale));
            else if (owned.Count > 0) Flick(Any(owned), owned, quitsOnTheWay: random.Next(60) == 0);
            // Zero to two frames pass between moves, so most moves begin before the last one has
            // finished animating.
            game.Step(random.Next(3));

            // Items on unsold cells are part of the worth, so buying leaves it unchanged just as
            // merging does.
            Assert.Equal(worth, Worth());
            var items = Stage.FindAll<GridItem>();
            // Item and cell must point at each other, and the count below rules out items without
            // a cell and cells that share one.
            Assert.All(items, item => Assert.Same(item, item.GridCell?.GridItem));
            Assert.Equal(items.Count, Board.ExistingCells.Count(cell => cell.IsOccupied()));
        }

        game.LetBoardSettle();
        Assert.All(Stage.FindAll<GridItem>(), item => Assert.Equal(item.GridCell!.Object.Position, item.Object.Position));
        // Guards the test itself: unless the random play has opened more than one further area, it
        // has covered too little.
        Assert.True(GridClusterController.Instance.ActiveClusterIndex > 1);

        GridCell Any(List<GridCell> cells) => cells[random.Next(cells.Count)];

        // Several of these fit into one merge's animation.
        void Flick(GridCell from, List<GridCell> owned, bool quitsOnTheWay)
        {
            var equals = owned.FindAll(cell => MergeController.Instance.CanMergePair(from.GridItem, cell.GridItem));
            game.Press(game.ScreenPoint(from));
            // About one flick in three aims at an equal item if there is one; the others go to any
            // owned cell, which may be the starting one.
            game.MoveTo(game.ScreenPoint(Any(equals.Count > 0 && random.Next(3) == 0 ? equals : owned)), frames: 2);
            if (!quitsOnTheWay)
            {
                game.Release();
                return;
            }

            // The game restarts with the pointer still down, so an item in the hand has to survive
            // in the save.
            game.Restart();
            game.RunUntilIn(SceneNames.Grid);
        }
    }

    [Theory]
    [InlineData("t1")] // The first merge has taken its partner by the time it lands.
    [InlineData("g1")]
    public void An_item_dropped_into_a_running_merge_is_kept(string late)
    {
        using var game = Planted($"t1 t1 _ {late}");
        var worth = Worth();
        game.Drag(Cell(0, 0), Cell(1, 0));
        // Follows without settling the board, so it lands while the first merge is still running.
        game.Drag(Cell(3, 0), Cell(1, 0));
        game.LetBoardSettle();
        Assert.Equal(worth, Worth());
        // Sorted because only what remains matters, not the cells where it comes to rest.
        Assert.Equal(["t2", late], Sketch.Split(' ').Where(cell => cell != "_").OrderByDescending(cell => cell));
    }
}
