/*
 * Exercises the caravan that crosses the board in a raid: how it closes gaps, escapes, slows,
 * flashes when hit, and what its special wagons do when wrecked. Nearly all tests follow one path:
 * BuildCaravan lays out the wagons, StartWave sets them going, then Wreck or HPController.Hit does
 * the damage and the test steps the clock before reading the result. Slot 0 is the head, which has
 * no HPController, so hits are aimed at slot 1 or later. Wagons keeps wrecked wagons in their
 * slots, while Caravan.GetWagon and Index count only what is left, so the two numberings drift
 * apart after a wreck.
 */
namespace Waylay.Tests;

public class EnemyCaravanTests : RaidTestBase
{
    /// <summary>
    /// The zero speed factor outlasts the test, so any change of place comes from closing the gap
    /// and not from the march. Each pair below is a slot and the old place it must now hold: slots
    /// 0 and 1 fall back to places 1 and 2, while 3 and 4, behind the wreck, stay put.
    /// </summary>
    [Fact]
    public void A_death_pulls_the_front_back_a_tile_and_the_last_one_wins_the_round()
    {
        BuildCaravan();
        Assert.Null(Wagons[0].HPController);
        StartWave(4);
        Caravan.AddSpeedEffector("halt", 0, 100);
        Game.Run(1);
        var places = Wagons.Select(wagon => wagon.Object.Position).ToList();
        Wagons[2].Wreck();
        Game.Run(1);
        foreach (var (slot, place) in new[] { (0, 1), (1, 2), (3, 3), (4, 4) })
        {
            Assert.True(Vector3.Distance(places[place], Wagons[slot].Object.Position) < 0.01f);
        }

        // The wreck still fills slot 2 of Wagons, but the caravan has renumbered, so its wagon 2
        // is the one in slot 3.
        Assert.Same(Wagons[3], Caravan.GetWagon(2));
        Assert.Single(Stage.FindAll<ChickenController>());

        var size = Wagons.Count;
        // Slot 2 is wrecked a second time here and the head once, yet the total must come to one
        // less than the number of wagons.
        foreach (var wagon in Wagons) wagon.Wreck();
        Assert.Equal((1, 3, size - 1), (Game.Raid.CurrentRound, Game.Raid.CurrentLives, Game.Raid.TotalWagonsDestroyed));
    }

    /// <summary>
    /// The life is lost when the round advances, with the head about one tile below the exit, but
    /// the caravan is still moving then. The test therefore follows it until it stops and keeps the
    /// lowest point, since the final position alone would not show how far down it ran.
    /// </summary>
    [Fact]
    public void An_escaped_caravan_costs_a_life_then_runs_on_down_and_turns_back_to_wait_below_the_exit()
    {
        BuildCaravan();
        StartWave();
        Game.RunUntil(() => Game.Raid.CurrentRound == 1);
        Assert.Equal(2, Game.Raid.CurrentLives);
        var (exit, head) = (Board.BoardConfig.ToWorld(Board.Exit), Wagons[0].Object);
        Assert.InRange(head.Position.Y, exit.Y - 1.1f, exit.Y - 0.7f);

        var lowest = head.Position.Y;
        while (Caravan.IsMoving)
        {
            Game.Step();
            lowest = MathF.Min(lowest, head.Position.Y);
        }

        // The depth grows with the length of the caravan: with 10 wagons the head must get more
        // than 8 below the exit before it turns.
        Assert.True(lowest < exit.Y - Wagons.Count + 2, $"the head turned at {lowest}");
        Assert.InRange(head.Position.Y, exit.Y - 2, exit.Y - 1);
        Assert.All(Wagons, wagon => Assert.Equal(exit.X, wagon.Object.Position.X, 0.05f));
        // Position.Y must fall from slot to slot, which puts the head on top again after the turn.
        Assert.Equal(Wagons, Wagons.OrderByDescending(wagon => wagon.Object.Position.Y));
    }

    /// <summary>
    /// The container's local position is compared because the wagon itself also moves along the
    /// road, which would hide the shake.
    /// </summary>
    [Fact]
    public void A_hit_wagon_shakes_and_flashes_white_for_half_a_second()
    {
        BuildCaravan();
        StartWave(2);
        var (wagon, rest) = (Wagons[1].Container, Wagons[1].Container.LocalPosition);
        Wagons[1].HPController!.Hit(1, null);
        Game.Step();
        Assert.NotEqual(rest, wagon.LocalPosition);

        Game.Run(0.3f);
        var flashes = Flashes();
        Assert.NotEmpty(flashes);
        Assert.All(flashes, flash => Assert.Equal(Color.White, flash.Color));
        // A flash that fades evenly from 1 over half a second stands at 1 - 0.3 / 0.5 = 0.4 here.
        // The tolerance covers the extra frame stepped above, and the next 0.25 s carries the
        // clock past the end.
        Assert.All(flashes, flash => Assert.Equal(0.4f, flash.Amount, 0.05f));
        Game.Run(0.25f);
        Assert.Empty(Flashes());

        static List<Effect> Flashes() => [.. new FrameComposer().Compose().Items.ToArray()
            .Select(item => item.Effect).Where(effect => effect.Kind == EffectKind.Overlay)];
    }

    /// <summary>
    /// The second "a" replaces both the factor and the duration of the first: 0.8 * 0.5 = 0.4,
    /// where stacking would give 0.2. After two seconds the new one-second "a" has run out and only
    /// "b" is left; the first "a" would have lasted five.
    /// </summary>
    [Fact]
    public void Slows_of_different_ids_multiply_and_the_same_id_starts_over()
    {
        var speed = Caravan.GetEffectiveSpeed();
        Caravan.AddSpeedEffector("a", 0.5f, 5);
        Caravan.AddSpeedEffector("b", 0.5f, 3);
        Caravan.AddSpeedEffector("a", 0.8f, 1);
        Assert.Equal(0.4f * speed, Caravan.GetEffectiveSpeed(), 0.001f);
        Game.Run(2);
        Assert.Equal(0.5f * speed, Caravan.GetEffectiveSpeed());
    }

    [Fact]
    public void Kinds_keep_their_distance_and_one_life_wagon_comes_only_when_a_life_is_missing()
    {
        BuildCaravan(WagonType.Armored, every: 4, atLeast: 10);
        Assert.Equal([4, 8], Enumerable.Range(0, 10).Where(slot => Wagons[slot].WagonType == WagonType.Armored));
        // Slot 9 is an ordinary wagon beside the armoured one in slot 8. The tolerance of just
        // over a half leaves room for hit points rounded to whole numbers.
        Assert.Equal(Wagons[9].HPController!.HP * Battlefield.Config.WagonAroumredHPMult, Wagons[8].HPController!.HP, 0.51f);

        BuildCaravan(WagonType.Life, every: 2);
        Assert.Empty(Wagons.OfType<CombatWagonControllerLife>());
        // Lives go from 3 to 1, so the wreck of the single life wagon must bring them to 2.
        Game.Raid.GainLife(-2);
        BuildCaravan(WagonType.Life, every: 2);
        StartWave();
        Assert.Single(Wagons.OfType<CombatWagonControllerLife>()).Wreck();
        Assert.Equal(2, Game.Raid.CurrentLives);
    }

    /// <summary>
    /// Bombs sit in slots 6 and 12. With 7 to 10 already gone, the living neighbours of bomb 6 are
    /// 4 and 5 ahead and 11 and 12 behind; bomb 12 then takes 13 and 14. That leaves 1, 2, 3 and
    /// 15, and slot 15 moves up to index 4 behind the head.
    /// </summary>
    [Fact]
    public void A_bomb_goes_off_at_its_last_hit_and_takes_two_neighbours_each_way_and_other_bombs()
    {
        BuildCaravan(WagonType.Bomb, every: 6, atLeast: 16);
        StartWave();
        foreach (var slot in new[] { 7, 8, 9, 10 }) Wagons[slot].Wreck();
        // Huge damage on every hit but the last shows that a bomb counts hits and not hit points;
        // the final hit needs only 1.
        for (var hit = 1; hit < Battlefield.Config.WagonBombStackAmount; hit++) Wagons[6].HPController!.Hit(100_000, null);
        Assert.True(Wagons[6].IsAlive);

        Wagons[6].HPController!.Hit(1, null);
        Assert.Equal([1, 2, 3, 15], Enumerable.Range(0, 16).Where(slot => Wagons[slot].IsAlive));
        Assert.Equal(4, Wagons[15].Index);
    }

    [Fact]
    public void A_treasure_wagon_pays_at_once()
    {
        BuildCaravan(WagonType.Treasure, every: 4);
        StartWave();
        Wagons[4].Wreck();
        Assert.Equal(Battlefield.Config.WagonTreasureAmount, PlayerData.scWallet);
    }

    [Theory]
    [InlineData(WagonType.OilSpill)]
    [InlineData(WagonType.FlameSpill)]
    public void A_spill_lies_on_the_road_hinders_the_wagons_and_goes_after_its_rounds(WagonType kind)
    {
        BuildCaravan(kind);
        StartWave();
        var speed = Caravan.GetEffectiveSpeed();
        Wagons[5].Wreck();
        Assert.True(Board.IsPath(Assert.Single(Board.Items).Key));
        // Oil shows as a lower caravan speed, flame as lost hit points on slot 1, the first wagon
        // that has any.
        Game.RunUntil(() =>
            kind == WagonType.OilSpill ? Caravan.GetEffectiveSpeed() < speed : Wagons[1].HPController!.GetHPPerc() < 1);

        var bot = new RaidBot(Game) { IsIdle = true };
        // With every drop chance at zero, later caravans cannot leave spills of their own, so the
        // item counted below is still the first one. It must last through the fight of round 1 and
        // be gone once round 2 begins.
        foreach (var entry in Battlefield.Config.WagonTypes) entry.ChanceDrop = 0;
        bot.PlayUntil(() => Game.Raid.CurrentRound == 1 && Battlefield.IsCombatPhase && Caravan.IsActive);
        Assert.Single(Board.Items);
        bot.PlayUntil(() => Game.Raid.CurrentRound == 2);
        Game.Step();
        Assert.Empty(Board.Items);
    }

    /// <summary>
    /// The view expected is that of the middle move, although a longer one straight down follows
    /// it, so "Down" is never the answer. About 27 degrees below the horizontal already counts as
    /// DownRight, while about 17 degrees on the left is still Left.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "Right")]
    [InlineData(1, 1, "UpRight")]
    [InlineData(-1, -0.3f, "Left")]
    [InlineData(1, -0.5f, "DownRight")]
    public void A_wagon_drawn_for_each_direction_shows_the_one_it_advances_in(float x, float y, string shown)
    {
        var views = new[] { "Right", "UpRight", "Left", "Down", "DownRight" }.Select(name => new SceneObject(name)).ToList();
        var wagon = new CombatWagonControllerStandard
        {
            Container = new(),
            RightContainer = views[0],
            UpRightContainer = views[1],
            LeftContainer = views[2],
            DownContainer = views[3],
            DownRightContainer = views[4],
        }.On(new SceneObject());
        wagon.Setup(1, 2, WagonType.Standard, 1);
        wagon.Move(Vector3.Zero, 0.1f);
        wagon.Move(new(x, y, 0), 0.3f);
        wagon.Move(new(0, -9, 0), 0.2f);
        // Single also fails when two views are left on together or none is.
        Assert.Equal(shown, views.Single(view => view.Active).Name);
    }
}
