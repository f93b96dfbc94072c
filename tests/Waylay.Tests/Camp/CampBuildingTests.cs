/*
 * Checks how camp buildings take deliveries, lock and unlock their orders, go through construction
 * and show the parts of their level. Most tests open a camp, raise a building to a level, put or
 * walk the avatar onto its pad and let game time run, since delivery comes from standing there and
 * not from a call. Reopening the camp in the middle of a test shows what was saved, so buildings
 * are looked up again afterwards.
 */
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
        // The order asks for 20 wood: 12 are in, and the panel counts down the 8 still missing.
        Assert.True(game.Shows("8"));

        game.ReopenCamp();
        Inventory.AddItem("wood", 11);
        StandAt(game, "hall");
        game.RunUntil(() => game.Shows("Under construction"));
        // Of the 11 new pieces only the missing 8 are taken, which also proves that the first 12
        // outlived the reopening.
        Assert.Equal(3, Inventory.GetAmount("wood"));

        game.ReopenCamp(away: TimeSpan.FromMinutes(2));
        // Time alone does not raise the level: after two minutes away the work is over, but the
        // hall stays at level 1 and highlighted until Complete is tapped.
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
        // With its speed at zero the avatar can be steered and still stay on the pad, so the
        // steering alone must be what holds the delivery back.
        game.Avatar.NPCController.MultMovemementSpeed(0);
        game.Press(new(540, 300));
        game.MoveTo(new(600, 300));
        StandAt(game, "hall");
        game.Run(2);
        Assert.Equal(100, Inventory.GetAmount("wood"));

        game.Release();
        // Raised right after the release, before the avatar, now standing still, has time to
        // deliver to the order that was open.
        game.Raise("hall", 2);
        game.Run(2);
        Assert.Equal(100, Inventory.GetAmount("wood"));
        Assert.True(game.Building("hall").OrderBox!.LockedContainer.Active);
    }

    // From the sides round the front; behind the pad the building stands. Straight in front (90) is where the figure,
    // drawn over the pad, hides the rim that its feet are outside of.
    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    [InlineData(90)]
    [InlineData(135)]
    [InlineData(180)]
    public void Just_inside_the_rim_the_pad_lights_shows_its_panel_and_delivers_and_just_outside_it_does_none(int bearing)
    {
        const float Approach = 2, Arrived = 0.1f, Near = 0.6f;
        using var game = TestGame.InCamp(level: 1);
        var (sawmill, bot) = (game.Building("sawmill"), new CampBot(game));
        // Five pieces of wood can't fill an order for 1000, so the order stays open throughout the
        // test.
        var wood = new Order { itemId = "wood", targetAmount = 1000 };
        sawmill.OverrideOrder([wood], OrderUnlockLevel: 0, OrderLevel: 0);
        Inventory.AddItem("wood", 5);
        var pad = sawmill.OrderBox!.Object;
        var rim = pad.FindAll<LightsUnderAvatar>().Single();
        var outward = Rotations.FromAngles(0, bearing, 0).Turn(Vector3.UnitX);
        // The config holds the squared distance, hence the root. The panel's distance and the
        // radius of the pad's capsule have to agree, or the panel and the delivery would start at
        // different places.
        var reach = MathF.Sqrt(CampWorld.Config.OrderContextUIProxDistanceSqr);
        Assert.Equal(reach, pad.Require<SolidCapsule>().Radius);

        // Each last stretch runs in towards the pad, and letting go carries the avatar on by about half a step.
        bot.WalkTo(pad.Position + outward * (reach + Approach));
        // Stopping within 0.1 of 0.8 outside the rim leaves 0.7 to 0.9 to go, and the glide after
        // that must still end outside.
        bot.WalkTo(pad.Position + outward * (reach + 0.8f), within: Arrived);
        // As long as the limit for the delivery inside the rim, so a delivery that wrongly began
        // out here would have had time to show.
        game.Run(1.5f);
        Assert.InRange(FromMiddle(), reach, reach + Near);
        Assert.Equal((false, false, 0), (rim.IsLit, game.Shows("Sawmill"), wood.currentAmount));

        bot.WalkTo(pad.Position + outward * (reach - 0.1f), within: Arrived);
        // The target lies 0.1 inside the rim and the glide only leads further in; the range makes
        // sure the avatar stands near the edge and not in the middle.
        Assert.InRange(FromMiddle(), reach - Near, reach);
        Assert.Equal((true, true), (rim.IsLit, game.Shows("Sawmill")));
        game.RunUntil(() => wood.currentAmount > 0, limit: 1.5f);

        float FromMiddle() => pad.Position.GroundWayTo(game.Avatar.Object.Position).Length();
    }

    [Fact]
    public void Bodies_that_stand_on_the_pad_beside_the_avatar_do_not_hold_up_its_delivery()
    {
        using var game = TestGame.InCamp();
        var pad = game.Building("hall").OrderBox!.Object.Position;
        Layers[] others = [CampLayers.Enemy, CampLayers.Harvestable, CampLayers.Environment, CampLayers.Worker];
        for (var i = 0; i < others.Length; i++)
        {
            // One bystander per layer at 45, 135, 225 and 315 degrees, each 2 units from the
            // middle, where the avatar stands.
            var spot = Rotations.FromAngles(0, 45 + 90 * i, 0).Turn(Vector3.UnitZ) * 2;
            Stage.Add(new SceneObject("Bystander") { Layer = others[i] }.Placed(pad + spot)
                .With(new Body { IsGuided = true }, new SolidCapsule()));
        }

        Inventory.AddItem("wood", 8);
        StandAt(game, "hall");
        // The time limit is the real check: all eight pieces must be gone within two seconds
        // despite the company.
        game.RunUntil(() => Inventory.GetAmount("wood") == 0, limit: 2);
    }

    [Fact]
    public void A_finished_workplace_still_shows_its_panel_on_the_pad_it_has_put_away()
    {
        using var game = TestGame.InCamp(level: 6);
        game.Raise("sawmill", 4);
        var pad = game.Building("sawmill").OrderBox!.Object;
        // The pad is switched off once there is nothing left to order, but its position still
        // decides where the panel shows: at its middle, and no longer 3 units away.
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
        // Filling the order by force starts the construction, whose countdown the rest of the test
        // reads.
        hall.ForceCompleteOrder();
        StandAt(game, "hall");

        game.RunUntil(() => game.Shows("01m 01s"));
        Assert.NotNull(game.ButtonSaying("Skip"));
        game.RunUntil(() => game.Shows("59s"));
        Assert.Null(game.ButtonSaying("Skip"));

        // Turning the wall clock back a minute lifts the 59 seconds left to about 119, over the
        // limit again, so the button returns.
        game.WallClock.Move(TimeSpan.FromMinutes(-1));
        game.Tap("Skip");
        game.Run(3);
        Assert.Equal((4, false, 10), (hall.level, hall.IsHighlight, Inventory.GetAmount("berries")));
        // The render's index is the level, and Single throws if a second one is active: the hall
        // swaps its look and does not add to it, unlike the shrine.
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

        // At level 2 the parts of levels 1 and 2 stand together, while index 0 and the part for
        // level 3 stay hidden.
        Assert.Equal([false, true, true, false], shrine.LevelRenders.Select(render => render.Active));
        // Hidden parts are measured too, so one left off the ground would be noticed before its
        // level shows it.
        Assert.All(shrine.LevelRenders, render => Assert.Equal(0, render.Position.Y));
    }

    [Fact]
    public void The_shrine_keeps_its_first_part_under_the_scaffolding_over_a_restart()
    {
        using var game = TestGame.InCamp(level: 6);
        game.Raise("shrine", 2);
        game.Building("shrine").ForceCompleteOrder();
        game.Run(2);
        // At level 2 parts 1 and 2 would stand; during the work towards level 3 only part 1 is
        // left, before and after the reopening.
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
        // Logs the running total of a line at each delivery, not the amount added: stone at 4 and
        // then 7 means 4 and then 3 pieces.
        bakery.onOrderUpdate.Add((_, line) => deliveries.Add((line.itemId, line.currentAmount)));

        StandAt(game, "bakery");
        game.Run(2);
        // Each portion is a 25th of what is still missing, rounded down but at least 1 and at most
        // what is carried. Stone goes 100 / 25 = 4, then 96 / 25 = 3, leaving 2 of 9. That ties
        // with the 2 wood, and wood goes first: 10 / 25 is under 1, so 1 piece. Then stone leads 2
        // to 1 and gives its last 2, and the last wood follows.
        Assert.Equal([("stone", 4), ("stone", 7), ("wood", 1), ("stone", 9), ("wood", 2)], deliveries);
    }

    [Fact]
    public void A_blocked_plot_opens_once_cleared_and_a_built_site_stays_free_of_its_bushes()
    {
        using var game = TestGame.InCamp(level: 4);
        var (tower, bot) = ((BuildingBlockController)game.Building("watchtower"), new CampBot(game));
        Assert.False(tower.OrderBox!.Object.Active);
        // The list is read anew on each pass of the loop below, which ends once no blocker is left
        // in it.
        game.PutAvatarAt(tower.OrderBox.Object.Position);
        while (tower.Harvestables is [var blocker, ..]) bot.WalkTo(blocker.Object.Position, until: () => blocker.IsToBeDestroyed);
        Assert.True(tower.OrderBox.Object.Active);

        game.Raise("bakery", 1);
        game.ReopenCamp();
        // Asked after the reopening, so the cleared plot must have been saved and not merely
        // emptied on the stage.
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
        // The saved order is in place before the camp loads. With wood, the 4 delivered pieces
        // stay; saved stone is dropped, and the hall asks for wood from 0.
        using var game = TestGame.InCamp(setup: new() { Save = { ["b_order_101"] = saved } });
        var line = Assert.Single(game.Building("hall").CachedCurrentOrder);
        Assert.Equal(("wood", delivered), (line.itemId, line.currentAmount));
    }

    /// <summary>
    /// Looks the building up by name at each call, so it also works after a reopening. The avatar
    /// is set down on the pad without walking.
    /// </summary>
    static void StandAt(TestGame game, string building) => game.PutAvatarAt(game.Building(building).OrderBox!.Object.Position);
}
