/*
 * Plays the setup phase of a raid by pointer: dealing cards, dragging them to the board, and
 * moving or merging the units there. Gestures go through Game.Press, MoveTo, Drag and Release, and
 * the tests then compare silver, the board's items and the units in the scene, which must agree. A
 * freshly dealt card cannot be pressed until Game.IsSettingUp holds, so tests that drag after a
 * reroll wait for it first. Strength serves as the measure of conservation: a merge turns two
 * units into one of twice the weight, so the sum changes only when a card is spent.
 */
namespace Waylay.Tests;

public class HandTests : RaidTestBase
{
    /// <summary>
    /// Lies off the road: with a unit here and none on the road, the path is the original one,
    /// which the merge test checks.
    /// </summary>
    static readonly Int2 Corner = new(0, 0);

    [Fact]
    public void A_card_dropped_anywhere_deploys_and_is_paid_once_or_returns_unpaid()
    {
        Board.PlaceTrap(ChoiceInstantTraps.TrapTemplate, default, Board.Path[3], BoardTrapController.WholeRaid);
        Game.PutUnit("stormcoil", Corner, Facing.Up);
        // All refused: a trap, an occupied cell, the road's entry and a cell outside the board.
        // The next line adds a point outside the window and another card in the hand.
        foreach (var cell in new[] { Board.Path[3], Corner, Board.Entry, new(-1, 5) }) Assert.False(Drop(Game.Cell(cell)));
        Assert.False(Drop(new(-300, 2500)) || Drop(Game.HandCard(1)));

        // The bounds make sure that the random points produced plenty of both outcomes, so neither
        // branch of the check in Drop goes untested.
        var deployed = Enumerable.Range(0, 150).Count(_ => Drop(AnyPoint()));
        Assert.InRange(deployed, 20, 100);

        bool Drop(Vector2 point)
        {
            // The top-up keeps a lack of silver from being the reason for a refusal, and the new
            // hand replaces a card spent by the last drop.
            InventoryController.Instance.AddItem(GameConfig.Silver, 100);
            Hud.RollNewUnitCards();
            Game.RunUntil(() => Game.IsSettingUp);
            var (card, silver, strength) = (Hud.Cards[0], Silver, Strength());
            Game.Drag(Game.HandCard(0), point);
            // Strength is compared and not the number of units, because a card may merge into a
            // unit on the board: that adds 1 to the strength but no unit.
            Assert.Equal(
                card.IsConsumed ? (silver - card.UnitData.SpawnCost, strength + 1) : (silver, strength),
                (Silver, Strength()));
            // A unit in the scene that the board does not know would be one left behind by a
            // failed drop.
            Assert.Equal(Board.Units.Count(), Stage.FindAll<BoardUnitController>().Count);
            Assert.Null(BoardInputController.Required.GetItem());
            return card.IsConsumed;
        }
    }

    [Fact]
    public void A_press_that_is_called_off_returns_the_card()
    {
        var silver = Silver;
        Game.Press(Game.HandCard(0));
        Game.MoveTo(Game.Cell(Corner));
        // Input is switched off while the card hangs over a free cell, where a release would
        // otherwise deploy it. The release comes only after two more frames.
        Utils.SetInputState(false, SceneAttachment.GetInstance());
        Game.Step(2);
        Game.Release();
        Assert.Equal((silver, 0), (Silver, Stage.FindAll<BoardUnitController>().Count));
    }

    [Fact]
    public void Without_silver_or_a_unit_the_hand_says_why_nothing_happens()
    {
        Game.Tap("GO!");
        Assert.True(Game.Shows("Place a unit!") && !Battlefield.IsCombatPhase);

        var (first, silver) = (Hud.Cards[0], Silver);
        Game.Tap("Reroll");
        Assert.Equal((true, silver - Battlefield.Config.CombatRerollCost), (first.IsGone, Silver));

        // Leaves exactly 1 silver, so the refusal is about the price, and the final check can tell
        // an untouched purse from an emptied one.
        InventoryController.Instance.RemoveItems(GameConfig.Silver, Silver - 1);
        Game.RunUntil(() => Game.IsSettingUp);
        Game.Drag(Game.HandCard(0), Game.Cell(Corner));
        Assert.True(Game.Shows("Not Enough Silver!") && Hud.StartNotif.Active);
        Assert.Equal((1, 0), (Silver, Board.Items.Count));
    }

    // A wave needs something on the board, and all the silver can go on rerolls.
    [Fact]
    public void Every_arena_past_the_lessons_has_an_obstacle_so_that_its_first_wave_can_always_start() =>
        Assert.All(DataLoader.Instance.ArenaInfos.Values.Where(arena => !arena.IsOnboarding), arena =>
            Assert.Contains(arena.ExtraItems, item => item.Range.Start > 0));

    /// <summary>
    /// Three independent picks from two units would all match in a quarter of the deals, so 60
    /// mixed hands in a row could hardly be luck: 0.75 to the power of 60 is about 3 in 100
    /// million.
    /// </summary>
    [Fact]
    public void A_hand_is_never_three_of_a_kind_unless_the_deck_has_one_unit()
    {
        UnitDeckController.Instance.Deck = ["frost", "mortar"];
        for (var deal = 0; deal < 60; deal++) Assert.Equal(2, KindsInANewHand());
        UnitDeckController.Instance.Deck = ["frost"];
        Assert.Equal(1, KindsInANewHand());

        static int KindsInANewHand()
        {
            Hud.RollNewUnitCards();
            return Hud.Cards.DistinctBy(card => card.UnitData).Count();
        }
    }

    /// <summary>
    /// The steps build on each other. A tap and a drop on the exit must leave the unit and the road
    /// as they were; merging it into its twin in the corner frees the road, which returns to its
    /// original course; the twin then moves to the far cell, where the same kind of drag must do
    /// nothing once the wave runs.
    /// </summary>
    [Fact]
    public void A_unit_on_the_board_moves_merges_or_goes_home_but_only_during_setup()
    {
        var (onRoad, far) = (Board.Path[5], new Int2(7, 13));
        var unit = Game.PutUnit("ballista", onRoad, Facing.Up);
        var bent = Board.Path;
        Game.Tap(Game.Cell(onRoad));
        Game.Drag(Game.Cell(onRoad), Game.Cell(Board.Exit));
        Assert.Equal(bent, Board.Path);
        Assert.True(unit.IsActive && Board.Items[onRoad] == unit);

        var twin = Game.PutUnit("ballista", Corner, Facing.Up);
        Game.Drag(Game.Cell(onRoad), Game.Cell(Corner));
        Assert.Equal((true, 1), (unit.IsGone, twin.MergeLevel));
        Assert.Equal(Board.OriginalPath, Board.Path);

        Game.Drag(Game.Cell(Corner), Game.Cell(far));
        StartWave();
        Game.Drag(Game.Cell(far), Game.Cell(Corner));
        Assert.Equal([far], Board.Items.Keys);
    }

    /// <summary>
    /// Sixteen units of weight 1 go in, four of each kind, and the total must stay 16 after every
    /// drag: two units of weight 1 merge into one of weight 2.
    /// </summary>
    [Fact]
    public void Units_dragged_anywhere_are_never_lost_and_never_break_the_road()
    {
        var input = BoardInputController.Required;
        foreach (var id in new[] { "ballista", "frost", "mortar", "pinwheel" })
        {
            for (var twin = 0; twin < 4; twin++) Game.PutUnit(id, input.GetRandomEmptyPosition(), Facing.Up);
        }

        for (var drag = 0; drag < 200; drag++)
        {
            // Takes turns between a road cell, any point, and an occupied cell, to provoke
            // blocking, misses and merges. The list is rebuilt for each drag because the units
            // have moved.
            Vector2[] targets = [Game.Cell(Rng.Pick(Board.Path)), AnyPoint(), Game.Cell(Rng.Pick([.. Board.Items.Keys]))];
            Game.Drag(Game.Cell(Rng.Pick([.. Board.Items.Keys])), targets[drag % targets.Length]);
            RoadTests.AssertUnbroken(Board);
            Assert.Equal((16, Board.Items.Count), (Strength(), Stage.FindAll<BoardUnitController>().Count));
        }

        // Gives the last unit time to come to rest, since the positions are compared exactly. At
        // least 4 units remain because different kinds do not merge, and at most 15 shows that
        // some merge took place.
        Game.Run(0.5f);
        Assert.InRange(Board.Items.Count, 4, 15);
        Assert.All(Board.Items, item => Assert.Equal(Board.BoardConfig.ToWorld(item.Key), item.Value.Object.Position));
    }

    /// <summary>
    /// The cells are offsets from the cell under the pointer, so the ally at (2, 7) is (2, 0) seen
    /// from (0, 7). The ballista's reach ends before it, while the other three include it. The
    /// order of the cells counts too, as they are compared as one string.
    /// </summary>
    [Theory]
    [InlineData("ballista", "(1, 0)")]
    [InlineData("pinwheel", "(1, 0) (2, 0) (3, 0)")]
    [InlineData("mortar", "(3, 0) (3, 1) (3, -1) (4, 0) (2, 0)")]
    [InlineData("boomerang", "(1, 0) (1, -2) (2, 0) (2, -2) (0, -1) (2, -1) (0, -2)")]
    public void The_preview_shows_what_a_unit_reaches_past_an_ally(string id, string cells)
    {
        var (from, ally) = (new Int2(0, 7), new Int2(2, 7));
        Game.PutUnit("frost", ally, Facing.Up);
        Game.PutUnit(id, Corner, Facing.Right);
        // The unit is never released, because the preview is read while it is still being dragged.
        Game.Press(Game.Cell(Corner));
        Game.MoveTo(Game.Cell(from));
        Assert.Equal(cells, string.Join(' ', BoardInputController.Required.PlacementHighlight.AttackPattern));
    }

    /// <summary>On the screen or a little outside the window.</summary>
    static Vector2 AnyPoint() => new(Rng.Float(-100, 1180), Rng.Float(-100, 2020));

    /// <summary>How many cards went into the units on the board.</summary>
    static int Strength() => Board.Units.Sum(unit => 1 << unit.MergeLevel);
}
