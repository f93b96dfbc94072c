/*
 * Plays the merge garden through its own pointer and checks what survives leaving, restarting or
 * being killed. Each test plants a board from a sketch, or ships the real level, acts on it, then
 * reopens the game and compares the restored cells and wallet. Reopen takes the restart itself as
 * an argument, so the orderly close and the power cut share one path back to the grid scene.
 */
using static Waylay.Tests.Garden;

namespace Waylay.Tests;

public class GridSaveTests
{
    [Fact]
    public void The_level_can_be_cleared_through_the_pointer_with_a_restart_on_the_way()
    {
        const long Purse = 100_000;
        using var game = Shipped(Purse);
        // Both totals are taken before the first move: the wallet must end at Purse less the cost
        // of every cell, and merging must leave the worth unchanged.
        var (worth, price) = (Worth(), Board.ExistingCells.Sum(cell => cell.Cost));
        var bot = new GridBot(game);
        while (GridClusterController.Instance.ActiveClusterIndex < 2) Assert.True(bot.Move());

        var saved = Board.GetGridState();
        Reopen(game, game.Restart);
        Assert.Equal(saved, Board.GetGridState());
        bot.Solve();

        Assert.All(Board.ExistingCells, cell => Assert.True(cell.IsPurchased));
        Assert.All(Stage.FindAll<MergeGridItem>(), item => Assert.True(MergeController.Instance.IsMaxLevelMerge(item)));
        Assert.Equal(worth, Worth());
        Assert.Equal(Purse - price, PlayerData.scWallet);
        Assert.Equal(3, bot.MergeSizes.Select(MergeController.Instance.GetMergeSize).Distinct().Count());

        Reopen(game, game.Restart);
        Assert.True(game.Shows("All yours!"));
    }

    [Fact]
    public void Going_home_saves_the_board_and_a_second_visit_starts_from_it()
    {
        using var game = Planted("t1 _ _$100 _$200");
        game.Buy(Cell(2, 0));
        game.Drag(Cell(0, 0), Cell(2, 0));
        game.TapWhenReady(Stage.Find<GridHUD>()!.HomeButton);
        game.RunUntilIn(SceneNames.Hub);
        Assert.Empty(ItemSpawnController.Instance.CachedGridItems["tree_1"]);

        // A pause in the hub must not store the board that is gone.
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        Stage.Load(SceneNames.Grid);
        game.RunUntilIn(SceneNames.Grid);
        Assert.Equal("_ _ t1 _", Sketch);
        game.Buy(Cell(3, 0));
        // Both cells were paid for across two visits, 100 and then 200, hence Gold - 300.
        Assert.Equal((Gold - 300, 1), (PlayerData.scWallet, GridClusterController.Instance.ActiveClusterIndex));
    }

    [Fact]
    public void A_power_cut_keeps_what_a_pause_saved_and_never_the_price_without_the_cell()
    {
        using var game = Planted("t1 t1 _ _$100");
        game.Drag(Cell(0, 0), Cell(1, 0));
        game.App.SetPaused(true);
        Reopen(game, game.KillAndRestart);
        Assert.Equal("t1 t1 _ _", Sketch);

        // No pause follows this purchase. PlayerData.Save alone must store the price and the cell
        // together.
        game.Buy(Cell(3, 0));
        PlayerData.Save();
        Reopen(game, game.KillAndRestart);
        Assert.Equal((Gold - 100, true), (PlayerData.scWallet, Cell(3, 0).IsPurchased));
    }

    [Fact]
    public void A_save_from_other_tables_restores_what_still_exists()
    {
        using var game = Planted("t1 _$5 .");
        // Three cases in one save: a known item is restored, an unknown one leaves its purchased
        // cell empty, and (9, 9) has no cell on this board, so its entry is dropped.
        List<CellData> old =
        [
            new() { coord = new(0, 0), itemId = "gem_2", isCellPurchased = true },
            new() { coord = new(1, 0), itemId = "retired", isCellPurchased = true },
            new() { coord = new(9, 9), itemId = "tree_1" },
        ];
        Database.Instance.SetData("garden_grid_state", old, save: true);
        Database.Instance.SetData(GridLevelLoader.LastLevelKey, "retired", save: true);
        PlayerData.Save();
        PlayerData.SetSave(false);
        Reopen(game, game.Restart);
        Assert.Equal(("g2 _", true), (Sketch, Cell(1, 0).IsPurchased));
    }

    static void Reopen(TestGame game, Action<Action?> restart)
    {
        restart(null);
        game.RunUntilIn(SceneNames.Grid);
    }
}
