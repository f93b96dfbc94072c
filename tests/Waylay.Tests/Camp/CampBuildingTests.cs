namespace Waylay.Tests;

public class CampBuildingTests
{
    static InventoryController Inventory => InventoryController.Instance;

    [Fact]
    public void Standing_in_the_zone_delivers_and_the_upgrade_waits_for_its_button_across_a_restart()
    {
        using var game = TestGame.InCamp();
        game.Raise("hall", 1);
        Inventory.AddItem("wood", 12);
        StandAt(game, "hall");
        game.RunUntil(() => Inventory.GetAmount("wood") == 0);
        Assert.True(game.Shows("8"));

        game.ReopenCamp();
        Inventory.AddItem("wood", 11);
        StandAt(game, "hall");
        game.RunUntil(() => game.Shows("Under construction"));
        Assert.Equal(3, Inventory.GetAmount("wood"));

        game.ReopenCamp(away: TimeSpan.FromMinutes(2));
        Assert.Equal((1, true), (game.Building("hall").level, game.Building("hall").IsHighlight));
        StandAt(game, "hall");
        game.Tap("Complete");
        Assert.Equal((2, 1), (game.Building("hall").level, PlayerLevelXPController.Instance.level));
    }

    [Fact]
    public void Nothing_is_taken_from_an_avatar_that_is_steered_or_for_an_order_that_is_locked()
    {
        using var game = TestGame.InCamp();
        Inventory.AddItem("wood", 100);
        game.Avatar.NPCController.MultMovemementSpeed(0);
        game.Press(new(540, 300));
        game.MoveTo(new(600, 300));
        StandAt(game, "hall");
        game.Run(2);
        Assert.Equal(100, Inventory.GetAmount("wood"));

        game.Release();
        game.Raise("hall", 2);
        game.Run(2);
        Assert.Equal(100, Inventory.GetAmount("wood"));
        Assert.True(game.Building("hall").OrderBox!.LockedContainer.Active);
    }

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(1, 1)]
    [InlineData(-1, -1)]
    [InlineData(1, -1)]
    public void A_pad_delivers_and_shows_its_panel_on_each_corner_and_not_a_step_beside_it(int across, int up)
    {
        const float Corner = 1.7f, Beside = 2.7f, Approach = 4.5f, Arrived = 0.15f;
        using var game = TestGame.InCamp(level: 1);
        var (sawmill, bot) = (game.Building("sawmill"), new CampBot(game));
        var wood = new Order { itemId = "wood", targetAmount = 1000 };
        sawmill.OverrideOrder([wood], OrderUnlockLevel: 0, OrderLevel: 0);
        Inventory.AddItem("wood", 5);
        var pad = sawmill.OrderBox!.Object.Position;

        // Each last stretch runs in towards the pad, so that the step it takes to stop never carries it off.
        bot.WalkTo(pad + new Vector3(across * Approach, 0, up * Corner));
        bot.WalkTo(pad + new Vector3(across * Beside, 0, up * Corner), within: Arrived);
        game.Run(1.5f);
        Assert.Equal((false, 0), (game.Shows("Sawmill"), wood.currentAmount));

        bot.WalkTo(pad + new Vector3(across * Corner, 0, up * Corner), within: Arrived);
        Assert.True(game.Shows("Sawmill"));
        game.RunUntil(() => wood.currentAmount > 0, limit: 1.5f);
    }

    // A reach short of a corner would leave the panel shut on a part of the pad that takes deliveries.
    [Fact]
    public void The_panels_reach_takes_in_the_whole_of_every_pad()
    {
        using var game = TestGame.InCamp();
        var pads = Stage.FindAll<OrderBox>().ToList();
        Assert.NotEmpty(pads);
        Assert.All(pads, pad =>
        {
            var corner = pad.Require<SolidBox>().Size / 2;
            Assert.True(corner.X * corner.X + corner.Z * corner.Z < CampWorld.Config.OrderContextUIProxDistanceSqr);
        });
    }

    [Fact]
    public void Bodies_that_stand_on_the_pad_beside_the_avatar_do_not_hold_up_its_delivery()
    {
        using var game = TestGame.InCamp();
        var pad = game.Building("hall").OrderBox!.Object.Position;
        Layers[] others = [CampLayers.Enemy, CampLayers.Harvestable, CampLayers.Environment, CampLayers.Worker];
        for (var i = 0; i < others.Length; i++)
        {
            var spot = Rotations.FromAngles(0, 45 + 90 * i, 0).Turn(Vector3.UnitZ) * 2;
            Stage.Add(new SceneObject("Bystander") { Layer = others[i] }.Placed(pad + spot)
                .With(new Body { IsGuided = true }, new SolidCapsule()));
        }

        Inventory.AddItem("wood", 8);
        StandAt(game, "hall");
        game.RunUntil(() => Inventory.GetAmount("wood") == 0, limit: 2);
    }

    [Fact]
    public void A_finished_workplace_still_shows_its_panel_on_the_pad_it_has_put_away()
    {
        using var game = TestGame.InCamp(level: 6);
        game.Raise("sawmill", 4);
        var pad = game.Building("sawmill").OrderBox!.Object;
        Assert.False(pad.Active);

        game.PutAvatarAt(pad.Position);
        Assert.True(game.Shows("Sawmill"));
        game.PutAvatarAt(pad.Position - 3 * Vector3.UnitZ);
        Assert.False(game.Shows("Sawmill"));
    }

    [Fact]
    public void A_long_construction_can_be_skipped_until_its_last_minute()
    {
        using var game = TestGame.InCamp(level: 4);
        game.Raise("hall", 3);
        var hall = game.Building("hall");
        hall.ForceCompleteOrder();
        StandAt(game, "hall");

        game.RunUntil(() => game.Shows("01m 01s"));
        Assert.NotNull(game.ButtonSaying("Skip"));
        game.RunUntil(() => game.Shows("59s"));
        Assert.Null(game.ButtonSaying("Skip"));

        game.WallClock.Move(TimeSpan.FromMinutes(-1));
        game.Tap("Skip");
        game.Run(3);
        Assert.Equal((4, false, 10), (hall.level, hall.IsHighlight, Inventory.GetAmount("berries")));
        Assert.Equal(hall.LevelRenders[4], hall.LevelRenders.Single(render => render.Active));
    }

    [Fact]
    public void The_shrines_parts_add_up_and_all_stand_on_the_ground_after_a_construction()
    {
        using var game = TestGame.InCamp(level: 6);
        game.Raise("shrine", 1);
        var shrine = game.Building("shrine");
        shrine.ForceCompleteOrder();
        game.RunUntil(() => shrine.IsHighlight);
        shrine.CompleteConstruction();
        game.Run(2);

        Assert.Equal([false, true, true, false], shrine.LevelRenders.Select(render => render.Active));
        Assert.All(shrine.LevelRenders, render => Assert.Equal(0, render.Position.Y));
    }

    [Fact]
    public void The_shrine_keeps_its_first_part_under_the_scaffolding_over_a_restart()
    {
        using var game = TestGame.InCamp(level: 6);
        game.Raise("shrine", 2);
        game.Building("shrine").ForceCompleteOrder();
        game.Run(2);
        bool[] firstPartOnly = [false, true, false, false];
        Assert.Equal(firstPartOnly, game.Building("shrine").LevelRenders.Select(render => render.Active));

        game.ReopenCamp();
        Assert.Equal(firstPartOnly, game.Building("shrine").LevelRenders.Select(render => render.Active));
    }

    [Fact]
    public void The_bakery_first_takes_what_the_avatar_has_most_of_a_25th_of_the_need_at_a_time()
    {
        using var game = TestGame.InCamp(level: 4);
        var (bakery, hands) = (game.Building("bakery"), game.Avatar.Require<HarvesterController>());
        List<Order> wanted = [new() { itemId = "wood", targetAmount = 10 }, new() { itemId = "stone", targetAmount = 100 }];
        bakery.OverrideOrder(wanted, OrderUnlockLevel: 0, OrderLevel: 0);
        hands.AddStacks("wood", 2);
        hands.AddStacks("stone", 9);
        List<(string, int)> deliveries = [];
        bakery.onOrderUpdate.Add((_, line) => deliveries.Add((line.itemId, line.currentAmount)));

        StandAt(game, "bakery");
        game.Run(2);
        Assert.Equal([("stone", 4), ("stone", 7), ("wood", 1), ("stone", 9), ("wood", 2)], deliveries);
    }

    [Fact]
    public void A_blocked_plot_opens_once_cleared_and_a_built_site_stays_free_of_its_bushes()
    {
        using var game = TestGame.InCamp(level: 4);
        var (tower, bot) = ((BuildingBlockController)game.Building("watchtower"), new CampBot(game));
        Assert.False(tower.OrderBox!.Object.Active);
        game.PutAvatarAt(tower.OrderBox.Object.Position);
        while (tower.Harvestables is [var blocker, ..]) bot.WalkTo(blocker.Object.Position, until: () => blocker.IsToBeDestroyed);
        Assert.True(tower.OrderBox.Object.Active);

        game.Raise("bakery", 1);
        game.ReopenCamp();
        Assert.True(game.Building("watchtower").CanInteract());
        Assert.False(game.Building("bakery").IsUnlocked());
        Assert.DoesNotContain(Stage.Find<BuildingResourceDisabler>()!.HarvestableControllers, bush => bush.Object.Active);
    }

    [Theory]
    [InlineData("wood", 4)]
    [InlineData("stone", 0)]
    public void A_saved_order_is_kept_only_while_the_table_asks_for_the_same_items(string savedItem, int delivered)
    {
        List<Order> saved = [new() { itemId = savedItem, targetAmount = 8, currentAmount = 4 }];
        using var game = TestGame.InCamp(setup: new() { Save = { ["b_order_101"] = saved } });
        var line = Assert.Single(game.Building("hall").CachedCurrentOrder);
        Assert.Equal(("wood", delivered), (line.itemId, line.currentAmount));
    }

    static void StandAt(TestGame game, string building) => game.PutAvatarAt(game.Building(building).OrderBox!.Object.Position);
}
