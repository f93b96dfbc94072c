/*
 * Checks the inventory's counts and the counters on screen that follow them. One test reads the
 * counts back after a kill and restart, which works because the save is forced out first.
 */
namespace Waylay.Tests;

public sealed class InventoryTests : IDisposable
{
    readonly TestGame game = EffectScene.Start();

    static InventoryController Inventory => InventoryController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void No_more_is_removed_than_there_is_and_the_counts_outlast_a_restart()
    {
        var removals = new List<int>();
        Inventory.onItemRemoved.Add((_, amount) => removals.Add(amount));
        Inventory.AddItem("wood", 4);
        Inventory.AddItem("stone", int.MaxValue);
        // The count already stands at int.MaxValue, so one more must leave it there and not wrap
        // round to a negative number.
        Inventory.AddItem("stone", 1);
        Assert.Equal(4, Inventory.RemoveItems("wood", 10));
        Assert.Equal(0, Inventory.RemoveItems("wheat", 10));
        // The request for wheat removed nothing and so raised no event.
        Assert.Equal([4], removals);

        Database.Instance.ForceWriteSave();
        game.KillAndRestart();
        Assert.Equal(new() { ["wood"] = 0, ["stone"] = int.MaxValue }, Inventory.Copy());
    }

    [Fact]
    public void Counters_follow_the_counts_and_hidden_ones_stay_hidden()
    {
        var hud = EffectScene.Canvas.Add(InventoryRow.Build("wood"));
        game.Step();
        Inventory.AddItem("wood", 12);
        Inventory.AddItem("silver", 5);
        Inventory.RemoveItems("wood", 2);
        hud.ShowOnly(["wood", "silver"]);

        // Silver is held and asked for too, yet one counter alone may be active; 12 - 2 gives its
        // 10.
        var shown = Assert.Single(hud.itemComponents.Values, counter => counter.Object.Active);
        Assert.Equal("10", shown.AmountText.Text);
    }
}
