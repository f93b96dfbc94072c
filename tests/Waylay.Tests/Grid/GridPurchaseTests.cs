/*
 * Buys cells on planted boards and checks payment, ownership, the offer tags and the opening of
 * new areas. A purchase goes through the tag's button or straight through the board, and both must
 * obey the same rules on price and ownership. Buying a cell can put its neighbours on offer, and
 * buying the last one for sale in an area opens the next area and sends the camera there. The
 * planted boards start with 1000 gold.
 */
using static Waylay.Tests.Garden;

namespace Waylay.Tests;

public class GridPurchaseTests
{
    static GridClusterController Areas => GridClusterController.Instance;

    [Fact]
    public void A_purchase_pays_once_shows_the_item_and_puts_the_next_cell_on_offer()
    {
        // The sketch starts at the top, so going up from row 0 come a free cell, then prices of
        // 100, 300 and 900.
        using var game = Planted("_$900 / _$300 / t1$100 / _");
        Assert.False(Cell(0, 1).GridItem!.Object.Active);
        Assert.Null(Tag(Cell(0, 2)));

        game.Buy(Cell(0, 1));
        Assert.Equal(Gold - 100, PlayerData.scWallet);
        Assert.True(Cell(0, 1).GridItem!.CanSelect());
        Assert.Null(Tag(Cell(0, 1)));
        Assert.Null(InputSelection.Required.CurrentSelection); // The button lay over the next cell.
        Assert.True(game.Shows("300"));

        // The cell is already owned, so this must cost nothing: the wallet below has paid 100 +
        // 300 and no more.
        Board.TryPurchaseCell(0, 1);
        game.Buy(Cell(0, 2));
        Assert.Equal(Gold - 400, PlayerData.scWallet);

        var dear = Tag(Cell(0, 3))!;
        // 600 gold is left against a price of 900, so the offer is dimmed and its button is off.
        Assert.Equal(0.25f, dear.IdleCanvasGrounp.Opacity);
        Assert.False(dear.PurchaseButton.Usable || dear.Notification.Active);
        Assert.Equal("Raid for more gold!", dear.Offer.Text);
        Board.TryPurchaseCell(0, 3);
        Assert.False(Cell(0, 3).IsPurchased);
        // Brings the wallet to exactly 900, which must be enough and leave 0.
        PlayerData.EarnSC(300);
        game.Buy(Cell(0, 3));
        Assert.Equal(0, PlayerData.scWallet);
    }

    [Fact]
    public void The_offer_of_a_cell_under_the_top_bar_hangs_below_it_and_can_still_be_taken()
    {
        using var game = Planted(string.Join(" / ", Enumerable.Repeat("_ _$5 _", 14)));
        // Picks the highest cell of the middle column whose centre is below the middle of the top
        // bar, so its tag would normally run into the bar.
        var cell = Enumerable.Range(0, 14).Select(row => Cell(1, row))
            .Last(candidate => game.ScreenPoint(candidate).Y < Screen.Height - GridScene.TopBarHeight / 2);
        // Makes sure the board is tall enough for the chosen cell to lie close to the bar.
        Assert.True(game.ScreenPoint(cell).Y > Screen.Height - GridScene.TopBarHeight - 200);

        game.Tap(cell);
        game.Run(0.5f);
        var button = Tag(cell)!.PurchaseButton;
        Assert.True(button.ScreenArea.Top < Screen.Height - GridScene.TopBarHeight);
        Assert.True(button.ScreenArea.Top < game.ScreenPoint(cell).Y);

        game.TapWhenReady(button);
        Assert.Equal(Gold - 5, PlayerData.scWallet);
    }

    [Theory]
    [InlineData("_$5 t1", true)]
    [InlineData("_$5 _$5 _", false)]
    [InlineData("_$5 X _", true)]
    [InlineData("_$5 X _$5", false)]
    [InlineData("_$5 X X _", false)]
    public void A_cell_is_offered_only_where_the_player_can_get_to_it(string board, bool offered)
    {
        using var game = Planted(board);
        game.Tap(Cell(0, 0));
        // A cell is on offer next to an owned one, or with a single boulder in between. Two
        // boulders, or a boulder with an unsold cell behind it, leave it out of reach.
        Assert.Equal(offered, game.Shows("Buy plot"));
        Assert.Equal(!offered, game.Shows("Buy a plot next to this one first"));

        // A tap away from the cell clears the refusal, while a real offer keeps its tag.
        game.Tap(new Vector2(20, 500));
        Assert.Equal(offered, Tag(Cell(0, 0)) is not null);
    }

    [Fact]
    public void Buying_out_an_area_opens_the_next_and_shows_it_with_input_off()
    {
        // Area 0 is the two lowest rows, area 1 is row 3 and area 2 is row 5, with gaps between
        // them that no neighbour can bridge.
        using var game = Planted("t2@2 _$5@2 / . . / t1@1 t1$5@1 / . . / _$5 _$5 / _ _");
        var (rig, rest) = (CameraController.Required, CameraController.Required.Object.Position);
        game.Buy(Cell(0, 1));
        // Row 3's first cell has no price, but it is not owned until its area opens.
        Assert.Equal((0, false, false), (Areas.ActiveClusterIndex, Cell(0, 3).IsPurchased, rig.disableInputs));
        // Two free cells and the one just bought make 3 of the area's 4.
        Assert.Equal(new(3, 4), Areas.GetNumberOfCellPurchasedForCluster(0));

        game.Buy(Cell(1, 1));
        Assert.Equal(1, Database.Instance.GetData(GridClusterController.ActiveClusterKey, -1));
        // Its neighbour in the new area is for sale, so that item stays hidden and only a tag
        // shows; area 2 shows no item yet.
        Assert.Equal([Cell(0, 3)], Board.ExistingCells.Where(cell => cell.GridItem is { Object.Active: true }));
        Assert.NotNull(Tag(Cell(1, 3)));

        game.Run(2);
        Assert.Equal(3, rig.Object.Position.Z, 0.001f);
        // Input comes back about 4 seconds after the purchase, 2 of which have already run.
        Assert.Equal(2, game.RunUntil(() => !rig.disableInputs), 0.1f);
        Assert.Equal(rest.Z + 3, rig.Object.Position.Z, 0.001f);
    }

    [Fact]
    public void A_cell_bought_early_stays_owned_and_an_area_with_nothing_left_to_buy_completes()
    {
        using var game = Planted("_$5 _ t1$5@1 _@1 _@2 _$5@2");
        var openings = new List<(int, int)>();
        Areas.onClusterComplete.Add((completed, opened) => openings.Add((completed, opened)));
        // This cell belongs to area 1 but touches a free cell of area 0, so it can be bought
        // before its area opens.
        game.Buy(Cell(2, 0));
        game.Buy(Cell(0, 0));
        game.LetBoardSettle();
        Assert.True(Cell(2, 0).IsPurchased);
        // Completing area 0 opens area 1, whose one priced cell is already owned, so it completes
        // at once and opens area 2.
        Assert.Equal([(0, 1), (1, 2)], openings);

        game.Buy(Cell(5, 0));
        // After the last area the index moves on to 3, but there is nothing to open, so no third
        // event comes and input stays on.
        Assert.Equal((3, 2, false), (Areas.ActiveClusterIndex, openings.Count, CameraController.Required.disableInputs));
    }

    /// <summary>
    /// Gives null while the cell has no tag, which the tests use to tell whether it is on offer.
    /// </summary>
    static CellLockedContextUI? Tag(GridCell cell) => (CellLockedContextUI?)cell.ContextUIAttacher!.contextUI;
}
