/*
 * Checks how units merge and what their shots hit, slow and burn. The firing tests share a fixed
 * setting: LineUpWagons halts three wagons in the left column, FireOnce sets off one attack by
 * hand, and Wounds reads the lost health. Since a unit under test is switched off first, the
 * damage can be traced to that attack. The boomerang test instead lets a unit fire through its
 * charges.
 */
namespace Waylay.Tests;

public class UnitFireTests : RaidTestBase
{
    static List<CombatProjectileController> Shots => Stage.FindAll<CombatProjectileController>();

    [Theory]
    [InlineData(Facing.Up, Facing.Left, "Up Left")]
    [InlineData(Facing.Up, Facing.Up, "Up Down")]
    public void A_merge_adds_the_twins_direction_or_else_its_opposite(Facing standing, Facing dropped, string directions)
    {
        var unit = Game.PutUnit("frost", new(0, 0), standing);
        unit.Merge(Game.PutUnit("frost", new(0, 1), dropped));
        Assert.Equal(directions, string.Join(' ', unit.Directions));
    }

    [Fact]
    public void Only_equals_below_the_top_level_merge_and_each_level_hits_harder()
    {
        // The index doubles as the row, giving one unit of level 0, two of level 1 and two of
        // level 4, the top level.
        var units = new[] { 0, 1, 1, 4, 4 }.Select((level, y) => Game.PutUnit("frost", new(0, y), Facing.Up, level)).ToList();
        Assert.False(units[0].CanMerge(units[1]) || units[3].CanMerge(units[4])
            || units[0].CanMerge(Game.PutUnit("mortar", new(7, 0), Facing.Up)));
        units[1].Merge(units[2]);
        // The twin's Up and its opposite Down are both taken, so the merged unit gains Right.
        Assert.Equal([Facing.Up, Facing.Down, Facing.Right], units[1].Directions);
        Assert.Equal(1 + 2 * Battlefield.Config.MergeDamageBoost, units[1].GetDamageMult());

        // The base arena favours no element but this one favours that of the frost, so even a
        // level 0 unit gets the multiplier.
        ArenaController.Instance.ArenaIndex = 2;
        Assert.Equal(Battlefield.Config.ElementAddedDamageMult, units[0].GetDamageMult());
    }

    /// <summary>
    /// Hits are listed for rows 7, 6 and 5, and the unit shoots up from row 2, so the last number
    /// is the nearest wagon. The ballista stops there, the mortar reaches one wagon further and the
    /// harpoon goes through all three.
    /// </summary>
    [Theory]
    [InlineData("ballista", new[] { 0, 0, 1 })]
    [InlineData("harpoon", new[] { 1, 1, 1 })]
    [InlineData("mortar", new[] { 0, 1, 1 })]
    public void A_shot_along_a_line_of_wagons_hurts_those_its_kind_reaches(string id, int[] hits)
    {
        var wagons = LineUpWagons();
        var unit = Game.PutUnit(id, new(0, 2), Facing.Up);
        FireOnce(unit);
        Assert.Equal(hits.Select(count => count * unit.Data.GetDamage(1)), wagons.Select(Wounds));
    }

    // Allies are passed by shots that pierce allies; traps and obstacles by shots that pierce enemies.
    [Theory]
    [InlineData("frost", "ballista", false)]
    [InlineData("frost", "pinwheel", true)]
    [InlineData("trap", "pinwheel", false)]
    [InlineData("trap_oil", "ballista", false)]
    [InlineData("trap_flame", "harpoon", true)]
    [InlineData("obstacle_forest", "ballista", false)]
    public void Whatever_stands_in_the_way_stops_a_shot_that_does_not_pierce_it(string blocker, string id, bool passes)
    {
        var (wagons, cell) = (LineUpWagons(), new Int2(0, 4));
        // The frost faces off the board, so its own shots cannot wound the wagons and blur the
        // result.
        if (blocker == "frost") Game.PutUnit(blocker, cell, Facing.Left);
        else Board.PlaceItem(Board.Create(Battlefield.Templates.GetTemplate(blocker), cell).Require<BoardItemController>(), cell);
        FireOnce(Game.PutUnit(id, new(0, 3), Facing.Up));
        Assert.Equal(passes, Wounds(wagons[2]) > 0);
    }

    [Fact]
    public void Shots_burn_and_slow_but_hurt_nothing_during_setup_or_a_pause()
    {
        var wagon = Wagons[1];
        // Puts the wagon in the line of fire during setup, so a shot that did harm would show
        // here.
        wagon.Object.Position = new(0, 5, 0);
        FireOnce(Game.PutUnit("ballista", new(0, 3), Facing.Up));
        Assert.Equal(0, Wounds(wagon));
        // Frees the cell for the frost that fires from it next.
        Board.LiftItem(new(0, 3))!.Object.Destroy();

        wagon = LineUpWagons()[2];
        var speed = Caravan.GetEffectiveSpeed();
        var frost = Game.PutUnit("frost", new(0, 3), Facing.Up);
        FireOnce(frost, seconds: 0.5f);
        Assert.Equal(speed * frost.Data.AttackData.SpeedEffector, Caravan.GetEffectiveSpeed());

        var (wounds, brazier) = (Wounds(wagon), Game.PutUnit("brazier", new(0, 4), Facing.Up));
        // A second instance of the shot's data tells the expected damage and burn.
        var shot = brazier.Data.GenerateProjectileInstanceData(1, 1, false);
        FireOnce(brazier, seconds: 0.5f);
        // A blocker pauses the game. The hit itself has landed by then, but five seconds of pause
        // must add no burn. With 10 damage and a burn of 2 per second for 3 seconds, the wagon has
        // lost 10 here and 16 after the pause ends.
        CameraHighlightController.Required.AddBlocker(this);
        Game.Run(5);
        Assert.Equal(wounds + shot.Damage, Wounds(wagon));
        CameraHighlightController.Required.RemoveBlocker(this);
        Game.Run(5);
        Assert.Equal(wounds + shot.Damage + shot.DoTPerSecond * shot.DoTDuration, Wounds(wagon));
        Assert.Equal(speed, Caravan.GetEffectiveSpeed());
    }

    [Fact]
    public void A_boomerang_goes_round_to_its_right_and_charges_the_unit_it_returns_to()
    {
        var units = DataLoader.Instance.UnitDatas;
        var attack = new UnitAttackData { Projectile = "shot_boomerang", Range = 2, AttackCharge = 2, PierceAlly = true };
        // Registers a unit just for this test: it fires at 3 charges, and a boomerang that comes
        // back brings 2.
        units["charged"] = new UnitData { Id = "charged", Charges = 3, AttackData = attack };
        var unit = Game.PutUnit("charged", new(0, 5), Facing.Up);
        Game.Run(1);
        Assert.Empty(Shots);

        // Two charges are too few, and four fire one shot with one left over. The 2 that the
        // boomerang returns make 3 again, so once it is gone a second shot must be in flight.
        unit.AddCharge(2);
        unit.AddCharge(2);
        var (shot, furthest) = (Assert.Single(Shots), Vector3.Zero);
        // Keeps the highest value on each axis while the shot flies. The comparison is there to
        // fit the update into the condition. From (0, 5) with a range of 2, the path should reach
        // column 2 and row 7, though not necessarily at the same moment.
        Game.RunUntil(() => (furthest = Vector3.Max(furthest, shot.Object.Position)) != default && shot.IsGone);
        Assert.True(Vector3.Distance(new(2, 7, 0), furthest) < 0.4f);
        Assert.Single(Shots);
    }

    static int Wounds(CombatWagonControllerStandard wagon) =>
        wagon.HPController!.GetCurrentMaxHP() - wagon.HPController.GetCurrentHP();

    /// <summary>Three sturdy wagons at a halt in the left column, on rows 7, 6 and 5.</summary>
    List<CombatWagonControllerStandard> LineUpWagons()
    {
        BuildCaravan();
        StartWave();
        // The caravan has to stand still before the wagons are placed, or they would roll on from
        // their rows.
        Caravan.IsMoving = false;
        foreach (var slot in new[] { 1, 2, 3 })
        {
            Wagons[slot].Object.Position = new(0, 8 - slot, 0);
            // Enough health that a shot wounds a wagon without destroying it.
            Wagons[slot].HPController!.OverrideHP(1000, true, true);
        }

        return [.. Wagons.Take(1..4)];
    }

    void FireOnce(BoardUnitController unit, float seconds = 1)
    {
        // Stops the unit from firing on its own, so that the time run below carries just the one
        // attack to its target.
        unit.Enabled = false;
        unit.Attack();
        Game.Run(seconds);
    }
}
