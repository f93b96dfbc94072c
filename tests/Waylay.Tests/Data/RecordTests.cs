/*
 * Covers the rules that records add to their table rows: shots, stars, unlocking, chest drops,
 * orders and the stored form of a cell. Progress is kept in the Database under keys made with the
 * record's id, so tests that touch it start a game first. Most records are made by hand, so that
 * tuning the shipped tables leaves the numbers alone.
 */
namespace Waylay.Tests;

public class RecordTests
{
    const string Chests = "Game_Data/CHEST";

    /// <summary>
    /// Level 2 and one star give 10 + 2 * 3 + 5 = 21 damage. Times 1.25 that is 26.25, so 26; 31.5
    /// becomes 32 and 10.5 becomes 10, as halves go to the even number. The burn does not drop
    /// below 1, even at 0.1.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 26, 3)]
    [InlineData(1.5f, 32, 4)]
    [InlineData(0.5f, 10, 1)]
    [InlineData(0.1f, 2, 1)]
    public void A_shot_combines_the_row_with_the_saved_level_and_stars(float mult, int damage, int burnPerSecond)
    {
        using var game = WaylayGame.Resources.Start();
        var unit = new UnitData
        {
            Id = "sling",
            AttackData = new()
            {
                BaseDamage = 10,
                DamagePerLevel = 3,
                DamagePerStar = 5,
                Range = 3,
                RangePerStar = 0.5f,
                BaseDoT = 5,
                DoTPerLevel = 1,
                DoTDuration = 4,
            },
        };
        Database.Instance.SetData("unit_level_sling", 2, save: true);
        Database.Instance.SetData("unit_starlevel_sling", 1, save: true);
        var shot = unit.GenerateProjectileInstanceData(mult, rangeMult: 2, overridePierce: true);

        // Range is (3 + 0.5 for the star) * 2 = 7.
        Assert.Equal((damage, burnPerSecond, 7f), (shot.Damage, shot.DoTPerSecond, shot.Range));
        Assert.True(shot is { PierceAlly: true, PierceEnemy: true, SpeedEffectorId: "sling" });
    }

    [Fact]
    public void Copies_unlock_a_unit_once_and_buy_stars_up_to_the_last()
    {
        using var game = WaylayGame.Resources.Start();
        var unit = new UnitData { Id = "sling", AttackData = new() };
        var thresholds = StaticScriptable<GameConfig>.Required.StarLevelsThresholds;
        var (unlocks, starsSeen) = (0, new List<int>());
        UnitData.onUnlock.Add(_ => unlocks++);
        UnitData.onStarUp.Add(raised => starsSeen.Add(raised.GetStarLevel()));

        // One copy short of the threshold, a star can be had only by counting one extra copy,
        // which is what the argument of CanStarLevelUp adds. Raising the star uses up the whole
        // threshold and leaves a stack of 0.
        foreach (var star in thresholds)
        {
            unit.AddStackCount(star.Threshold - 1);
            Assert.Equal((false, true), (unit.CanStarLevelUp(0), unit.CanStarLevelUp(1)));
            unit.AddStackCount(1);
            unit.StarLevelUp();
            Assert.Equal((0, true), (unit.GetStackCount(), unit.IsUnlocked()));
        }

        // With no star left to buy, StarLevelUp must neither spend the 999 copies nor raise the
        // event again, and the threshold stays at the last one.
        unit.AddStackCount(999);
        unit.StarLevelUp();
        Assert.Equal((1, 999, thresholds[^1].Threshold), (unlocks, unit.GetStackCount(), unit.GetStarLevelThreshold()));
        Assert.Equal(Enumerable.Range(1, thresholds.Count), starsSeen);
    }

    [Fact]
    public void A_wagons_unlock_and_level_outlast_a_restart()
    {
        using var game = new TestGame();
        var wagon = new WagonData { Index = 5, UnlockCost = 10, UnlockAtCaravanLevel = 3 };
        Assert.False(wagon.IsUnlocked());
        wagon.Unlock();
        wagon.AddLevel();
        // The game is killed and not closed, so the save is written by hand first.
        Database.Instance.ForceWriteSave();
        game.KillAndRestart();

        Assert.Equal((true, 1), (wagon.IsUnlocked(), wagon.GetLevel()));
    }

    [Fact]
    public void Chests_that_inherit_in_a_circle_or_drop_without_a_chance_still_open()
    {
        using var game = WaylayGame.Resources
            .WithRow(Chests, ("id", "hen"), ("containsChestDrops", "egg"), ("cardReward", "9"), ("drops", "a:50-a:1-never:0"))
            .WithRow(Chests, ("id", "egg"), ("containsChestDrops", "hen"), ("drops", "a:10-b:20"))
            .Start();
        var chest = DataLoader.Instance.GetChestData("hen")!;

        // Hen's own drops come first and stay as written, even with "a" twice. Egg then adds only
        // "b", since "a" is already there, and its link back to hen is not followed again.
        Assert.Equal([new("a", 50), new("a", 1), new("never", 0), new("b", 20)], chest.GetAllUnitDrops());
        // Nine cards are asked for but two come out: a unit is given at most once, and a chance of
        // 0 never wins.
        Assert.Equal(["a", "b"], chest.RollUnits().Select(drop => drop.id).Order());
    }

    [Fact]
    public void Chances_weight_which_card_a_chest_gives()
    {
        using var game = WaylayGame.Resources.Start();
        var chest = new ChestData { Id = "box", CardReward = 1, Drops = [new("common", 30), new("rare", 10)] };

        // The rare card has 10 of 40 chances, so about 500 in 2000 rolls. The standard deviation
        // is near 19, which puts the limits about four of them away and makes a chance failure
        // very rare.
        Assert.InRange(Enumerable.Range(0, 2000).Count(_ => Assert.Single(chest.RollUnits()).id == "rare"), 420, 580);
    }

    [Fact]
    public void An_order_takes_its_own_item_up_to_the_target_and_leaves_the_table_alone()
    {
        var level = new BuildingUpgradeData { orders = [new() { itemId = "wood", targetAmount = 10 }] };
        var order = level.CopyOrders()[0];

        // Stone is the wrong item; 6 wood fits; 7 more is accepted but cut off at 10; after that
        // the order is full and refuses even 1.
        Assert.Equal(
            [false, true, true, false],
            [order.Add("stone", 1), order.Add("wood", 6), order.Add("wood", 7), order.Add("wood", 1)]);
        // The table's own order still stands at 0, so CopyOrders must hand out copies.
        Assert.Equal((10, 0), (order.currentAmount, level.orders[0].currentAmount));
    }

    [Fact]
    public void A_cell_keeps_its_stored_form()
    {
        // Compared as raw text, so names, their order and the empty itemId must stay as they are
        // for stored cells to match.
        const string Stored = """{"coord":{"x":4,"y":2},"itemId":"","isCellPurchased":true}""";
        using var game = new TestGame();
        var cell = new CellData { coord = new(4, 2), isCellPurchased = true };

        Assert.Equal(Stored, Json.Convert<System.Text.Json.JsonElement>(cell).GetRawText());
        Assert.Equal(cell, Json.Convert<CellData>(Stored));
    }
}
