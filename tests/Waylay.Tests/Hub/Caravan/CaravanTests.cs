/*
 * Tests the caravan's trip, its chests and its wagon upgrades, both through the controller and
 * through the hub's interface. Chests are loaded behind the lead wagon, ride until the travel time
 * is over and are then taken off from the front. Trip time follows the wall clock, which the tests
 * move by hand, also while the game is closed. Several tests plant a saved caravan that no longer
 * fits the wagon table and check what loading makes of it, including the warning it leaves.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Waylay.Tests;

public class CaravanTests
{
    static CaravanController Caravan => CaravanController.Instance;

    /// <summary>
    /// One entry per wagon from front to back, with "" for a wagon without a chest. The first entry
    /// is the lead wagon.
    /// </summary>
    static IEnumerable<string> Cargo => Caravan.ActiveCaravan.Select(wagon => wagon.ChestId ?? "");

    [Fact]
    public void Chests_of_one_raid_share_a_trip_that_outlasts_a_power_cut()
    {
        using var game = TestGame.In(SceneNames.Hub);
        Assert.False(Caravan.AddChest("no_such_chest"));
        Caravan.StartTravelling();
        Assert.True(Caravan.AddChest("iron"));
        game.Run(5);
        // Starting again during a trip must not reset it: after five seconds' travel the time left
        // is still the arena's time less 5.
        Caravan.StartTravelling();
        Assert.True(Caravan.AddChest("wooden"));
        // A new caravan has three wagons, and the lead carries nothing, so the third chest finds
        // no slot.
        Assert.False(Caravan.AddChest("royal"));

        game.KillAndRestart();
        game.Step();
        Assert.Equal(["", "iron", "wooden"], Cargo);
        Assert.Equal(ArenaController.Instance.CurrentArena.CaravanTime - 5, Caravan.GetTravelTime(), 0.1f);
        Assert.False(Caravan.CanCollectRewards());

        game.WallClock.Move(TimeSpan.FromHours(1));
        // The trip is over but its chests are still aboard, so this call must not begin a new one:
        // the time left stays 0.
        Caravan.StartTravelling();
        Assert.Equal(0, Caravan.GetTravelTime());
        Assert.True(Caravan.CanCollectRewards());
    }

    [Fact]
    public void A_clock_set_back_shortens_the_trip_to_one_trip()
    {
        using var game = TestGame.In(SceneNames.Hub);
        var trip = ArenaController.Instance.CurrentArena.CaravanTime;
        Caravan.StartTravelling();
        Caravan.AddChest("iron");

        // With the clock 400 days back, the stored arrival lies far in the future. The time left
        // must be cut to one full trip, not 400 days.
        game.Restart(whileClosed: () => game.WallClock.Move(TimeSpan.FromDays(-400)));
        game.Step();
        Assert.Equal(trip, Caravan.GetTravelTime(), 0.1f);
        game.WallClock.Move(TimeSpan.FromSeconds(trip));
        Assert.True(Caravan.CanCollectRewards());
    }

    [Fact]
    public void Chests_come_off_from_the_front_and_the_trip_ends_with_the_last()
    {
        using var game = TestGame.In(SceneNames.Hub);
        Caravan.StartTravelling();
        Caravan.AddChest("iron");
        Caravan.AddChest("wooden");

        Assert.Empty(Caravan.RemoveChests(0));
        Assert.Equal(["iron"], Caravan.RemoveChests(1));
        Assert.True(Caravan.IsTravelling());
        // Iron's removal freed the front slot, so royal goes there and comes off before wooden,
        // although it was added later.
        Caravan.AddChest("royal");
        Assert.Equal(["royal", "wooden"], Caravan.RemoveChests(CaravanController.AllChests));
        Assert.False(Caravan.IsTravelling());
    }

    /// <summary>
    /// A wagon's data comes from the table by its position, so the saved index 5 is ignored. An
    /// unknown chest leaves its slot empty without shifting iron forward. A save of a single null
    /// wagon is filled up to three wagons.
    /// </summary>
    [Theory]
    [InlineData("""[{"WagonData":{"Index":5}},{"ChestId":"lost_to_time"},{"ChestId":"iron"}]""", "iron")]
    [InlineData("[null]", "")]
    public void A_saved_caravan_keeps_only_its_length_and_known_chests(string saved, string lastChest)
    {
        var setup = new TestSetup { Save = { [CaravanController.WagonsKey] = JsonElement.Parse(saved) } };
        using var game = TestGame.In(SceneNames.Hub, setup);
        Assert.Equal(DataLoader.Instance.WagonDatas.Values.Take(3), Caravan.ActiveCaravan.Select(wagon => wagon.WagonData));
        Assert.Equal(["", "", lastChest], Cargo);
    }

    /// <summary>
    /// The lead wagon may not keep a chest. In the first row royal moves to the empty slot before
    /// iron; in the second both slots are taken, so royal is lost and the warning says so.
    /// </summary>
    [Theory]
    [InlineData("""[{"ChestId":"royal"},{},{"ChestId":"iron"}]""", "royal,iron", "moves to the first free slot")]
    [InlineData("""[{"ChestId":"royal"},{"ChestId":"wooden"},{"ChestId":"iron"}]""", "wooden,iron", "no wagon had room")]
    public void A_chest_saved_on_the_lead_wagon_moves_to_a_free_slot(string saved, string cargo, string told)
    {
        var setup = new TestSetup { Save = { [CaravanController.WagonsKey] = JsonElement.Parse(saved) } };
        using var game = TestGame.In(SceneNames.Hub, setup);
        Assert.Equal(["", .. cargo.Split(',')], Cargo);
        Assert.Contains(game.Warnings, warning => warning.Contains("lead wagon carried the chest royal") && warning.Contains(told));
    }

    // Eight wagons in the table: the lead and seven slots. The save has two more, each with a chest.
    [Theory]
    [InlineData(",iron,,,,,", "", "wooden,iron,royal,,,,")]
    [InlineData("golden,golden,golden,golden,golden,golden,", "royal", "golden,golden,golden,golden,golden,golden,wooden")]
    [InlineData("golden,golden,golden,golden,golden,golden,golden", "wooden, royal", "golden,golden,golden,golden,golden,golden,golden")]
    public void A_saved_caravan_longer_than_the_table_keeps_the_tables_wagons_and_moves_their_chests(
        string keptChests, string lostChests, string cargo)
    {
        using var game = TestGame.In(SceneNames.Hub);
        // Ten wagons: the lead without a chest, seven slots from the test's row, and two surplus
        // wagons with wooden and royal. In the first row the slots around iron are free, so wooden
        // takes the first and royal the third.
        string?[] chests = [null, .. keptChests.Split(','), "wooden", "royal"];
        Assert.Equal(DataLoader.Instance.WagonDatas.Count + 2, chests.Length);
        // The saved hit points and speed are deliberately unlike the table's, so the total below
        // proves that the rows are read from the table again.
        var saved = chests.Select((chest, index) => new JsonObject
        {
            ["WagonData"] = new JsonObject { ["Index"] = index, ["BaseHP"] = 100_000, ["MovementSpeed"] = 9 },
            ["ChestId"] = chest,
        });
        Database.Instance.SetData(CaravanController.WagonsKey, new JsonArray([.. saved]), save: true);
        PlayerData.Save();
        game.KillAndRestart();
        game.RunUntilIn(SceneNames.Hub);

        var rows = DataLoader.Instance.WagonDatas.Values;
        Assert.Equal(rows, Caravan.ActiveCaravan.Select(wagon => wagon.WagonData));
        Assert.Equal(rows.Sum(row => row.BaseHP), Caravan.GetTotalHP());
        Assert.Equal(["", .. cargo.Split(',')], Cargo);
        var warning = Assert.Single(game.Warnings, warning => warning.Contains(CaravanController.WagonsKey));
        Assert.Equal(lostChests != "", warning.Contains("no wagon had room"));
        // The warning ends with the lost chests in their saved order, so the end of the text shows
        // that no others were lost.
        if (lostChests != "") Assert.EndsWith($" {lostChests}.", warning);
    }

    // Eight wagons in the table and ten in the save: the chests of the last two go to the first free slots.
    [Fact]
    public void Chests_of_wagons_the_table_no_longer_has_are_opened_in_the_hub_in_order_and_told_of_once()
    {
        string?[] chests = [null, null, "iron", null, null, null, null, null, "wooden", "royal"];
        var saved = JsonElement.Parse(new JsonArray([.. chests.Select((chest, index) => new JsonObject
        {
            ["WagonData"] = new JsonObject { ["Index"] = index },
            ["ChestId"] = chest,
        })]).ToJsonString());
        using var game = TestGame.InQuietHub(new() { Save = { [CaravanController.WagonsKey] = saved } });
        Assert.Single(game.Warnings, warning => warning.Contains(CaravanController.WagonsKey));
        var (screen, gold, seen) = (ChestOpeningScreen.Required, PlayerData.scWallet, new List<string>());

        game.ShowCaravan();
        game.RunUntil(screen.IsOpen);
        // Taps through the opening until it can be closed, with 20 taps as the limit so that a
        // stuck screen fails instead of looping forever. A name is noted only when it differs from
        // the last, as one chest stays in view over several taps.
        for (var tap = 0; tap < 20 && !game.CanTap(screen.CloseButton); tap++)
        {
            if (screen.ChestParent.IsActiveInScene && seen.LastOrDefault() != screen.ChestName.Text) seen.Add(screen.ChestName.Text);
            if (UnitDiscoveredScreen.Required.IsOpen()) game.TapWhenReady(UnitDiscoveredScreen.Required.CloseButton);
            else game.Tap(new Vector2(540, 1500));
            game.Run(0.5f);
        }

        // Iron keeps slot 2, wooden fills slot 1 in front of it and royal slot 3 behind it, so
        // wooden is opened first.
        string[] order = ["wooden", "iron", "royal"];
        Assert.Equal(order.Select(id => DataLoader.Instance.ChestDatas[id].Name), seen);
        Assert.Equal(gold + order.Sum(id => DataLoader.Instance.ChestDatas[id].ScReward), PlayerData.scWallet);

        // Clearing the list first leaves only what the second start reports. With a kill in place
        // of an orderly close, the repaired and emptied caravan must already have been stored.
        game.Warnings.Clear();
        game.KillAndRestart();
        game.RunUntilIn(SceneNames.Hub);
        Assert.True(Caravan.IsEmpty());
        Assert.DoesNotContain(game.Warnings, warning => warning.Contains(CaravanController.WagonsKey));
    }

    [Fact]
    public void Upgrades_go_round_the_wagons_until_a_new_one_is_due_and_are_kept()
    {
        using var game = TestGame.InHub();
        var rows = DataLoader.Instance.WagonDatas;
        // Exactly the wood for one upgrade on each of the three first wagons and for unlocking the
        // fourth, so the next offer must be refused and the amount must end at 0.
        var price = rows[0].BaseCost + rows[1].BaseCost + rows[2].BaseCost + rows[3].UnlockCost;
        InventoryController.Instance.AddItem(GameConfig.Wood, price);
        game.ShowWagonUpgrades();

        // The offer passes through wagons 0, 1 and 2 and then the new one, while the slider goes
        // 0, 1/3, 2/3, 1.
        for (var wagon = 0; wagon <= 3; wagon++)
        {
            Assert.Equal(wagon, game.WagonOffer.WagonSceneController.Index);
            Assert.True(game.Shows(wagon < 3 ? $"{3 - wagon} upgrades left" : "Add new wagon!"));
            Assert.Equal(wagon / 3f, game.Hub.CaravanUpgradeSlider.Value, 0.001f);
            game.TakeWagonOffer();
        }

        // Four owned wagons and the next one on offer.
        Assert.Equal(5, Stage.FindAll<WagonSceneController>().Count);
        game.TakeWagonOffer();
        Assert.True(game.Shows("Not Enough Wood!"));

        game.Restart();
        game.Step();
        // The unlock counts as a level too: three upgrades and one wagon make 4. Of the four
        // wagons the lead has no reward slot, which leaves 3.
        Assert.Equal((4, 3), (Caravan.GetCaravanLevel(), Caravan.GetRewardSlots(countOnlyAvailable: true)));
        Assert.Equal(0, InventoryController.Instance.GetAmount(GameConfig.Wood));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.15f)]
    [InlineData(0.3f)]
    public void A_double_tap_buys_one_upgrade(float gap)
    {
        using var game = TestGame.InHub();
        InventoryController.Instance.AddItem(GameConfig.Wood, 1000);
        game.ShowWagonUpgrades();
        game.Run(1);

        // The point is taken once, before the first tap, so the second lands on the same spot even
        // if the offer has moved on.
        var button = game.ScreenPoint(game.WagonOffer.UpgradeButton);
        game.Tap(button);
        game.Run(gap);
        game.Tap(button);
        Assert.Equal(1, Caravan.GetCaravanLevel());
    }

    [Fact]
    public void A_double_tap_buys_a_wagon_but_not_its_first_upgrade()
    {
        using var game = TestGame.InHub();
        InventoryController.Instance.AddItem(GameConfig.Wood, 1_000_000);
        game.ShowWagonUpgrades();

        // Repeats for each wagon still to be unlocked; -1 means that none is left. Upgrades are
        // bought up to the unlock level, where the offer is the wagon itself. Buying it adds one
        // level, and the tap 0.15 seconds later must not add another.
        while (Caravan.GetNextSlotUnlockLevel(0) is var level and not -1)
        {
            while (Caravan.GetCaravanLevel() < level) game.TakeWagonOffer();
            game.TakeWagonOffer();
            game.Run(0.15f);
            game.Tap(game.WagonOffer.UpgradeButton);
            Assert.Equal(level + 1, Caravan.GetCaravanLevel());
        }
    }

    [Fact]
    public void The_last_wagon_ends_the_row_and_hides_the_bar()
    {
        var setup = new TestSetup();
        for (var wagon = 0; wagon < 8; wagon++) setup.Save[$"caravan_unlocked_{wagon}"] = true;
        setup.Save["caravan_level_0"] = 40;
        using var game = TestGame.InHub(setup);
        game.ShowWagonUpgrades();
        game.Run(1);

        // With all eight owned there is no further wagon on offer, so the row has eight and not
        // nine. Upgrades can still be bought.
        Assert.Equal(8, Stage.FindAll<WagonSceneController>().Count);
        Assert.False(game.Hub.CaravanSlotBarContainer.Active);
        Assert.True(game.CanTap(game.WagonOffer.UpgradeButton));
    }
}
