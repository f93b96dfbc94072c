/*
 * Checks everything that fills the inventory: crystals, trees and piles that grow back, the heap
 * on the stag, the workers with their box, and chests. Some tests strike a source directly through
 * TryHarvest to count hits, others put the avatar beside it and let the game do the gathering.
 * Those on workers and chests also restart the game, because their rule is that nothing may be
 * lost or paid twice on the way through the save.
 */
namespace Waylay.Tests;

public class CampGatheringTests
{
    static InventoryController Inventory => InventoryController.Instance;

    [Fact]
    public void A_crystal_wakes_with_the_disc_gives_a_stack_every_other_hit_and_grows_back()
    {
        using var game = TestGame.InCamp(level: 4);
        // The search includes sources outside the disc, since the crystal lies beyond it at this
        // level and could not be found otherwise.
        var crystal = HarvestableController.GetHarvestableInRange(Vector3.Zero, 50, inCircle: false)
            .First(source => source.Id == "crystal");
        var hands = game.Avatar.Require<HarvesterController>();
        Assert.False(crystal.TryHarvest(hands, animateSpawn: true));

        // One level up widens the disc over the crystal; control has to be back before the hits
        // begin.
        PlayerLevelXPController.Instance.AddXP(PlayerLevelXPController.Instance.LevelXPData.xpThreshold);
        new CampBot(game).WaitForControl();
        // The query is lazy: the eight hits fall while the next line compares them, so whatever
        // depends on an exhausted crystal must come after it.
        var hits = Enumerable.Range(0, 8).Select(_ => crystal.TryHarvest(hands, animateSpawn: true));
        Assert.Equal([true, false, true, false, true, false, true, false], hits);
        Assert.False(crystal.PhysicsShape.Enabled);

        Assert.InRange(game.RunUntil(crystal.CanHarvest), 30, 41);
        // Four of the eight hits gave a stack, and each is worth one crystal.
        Assert.Equal(4, Inventory.GetAmount("crystal"));
    }

    // The axe is swung out to the crown as it is drawn, not to the trunk hidden under it; and a tree only turns
    // see-through over an avatar that can chop it, or it would pass for one that is still growing back.
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    [InlineData(270)]
    public void The_axe_reaches_a_tree_wherever_its_crown_is_drawn_and_not_a_step_beyond(int bearing)
    {
        const float Step = 0.3f;
        using var game = TestGame.InCamp(level: 1);
        var hands = game.Avatar.Require<HarvesterController>();
        // One tree for each crown mesh is enough, as the reach depends on the shape of the crown.
        foreach (var tree in Trees().Where(static tree => tree.IsInsideCircle).DistinctBy(CrownOf))
        {
            // The crown's reach is its farthest point from the trunk, measured over the ground
            // with the height left out.
            var crown = CrownOf(tree).Points.ToArray().Max(static point => point.XZ().Length());
            var outward = Rotations.FromAngles(0, bearing, 0).Turn(Vector3.UnitX);
            // Swings first from 0.3 beyond the reach and then from 0.3 within it. With a crown of
            // 1.2 and an axe radius of 1 that is 2.5, which must miss, and 1.9, which must hit.
            // ToArray makes the swings happen here, in this order.
            Assert.Equal([false, true], ((float[])[Step, -Step]).Select(beyond =>
            {
                game.Run(1);
                // Whether the axe struck is read from the tree losing a stack, not from what the
                // call returns.
                var stacks = tree.GetCurrentStacks();
                hands.TryHarvest(tree.Object.Position + outward * (crown + hands.HarvestRadius + beyond));
                return tree.GetCurrentStacks() < stacks;
            }).ToArray());
        }
    }

    [Fact]
    public void A_tree_is_see_through_only_over_an_avatar_that_can_chop_it()
    {
        using var game = TestGame.InCamp(level: 1);
        var hands = game.Avatar.Require<HarvesterController>();
        var tree = Trees().First(static tree => tree.IsInsideCircle);
        var looks = tree.ReadyRender.Find<MeshView>()!;
        var faded = 0;
        // 13 places across by 12 behind make 156 spots around the back of the crown.
        for (var across = -3f; across <= 3; across += 0.5f)
        {
            for (var behind = 0.5f; behind <= 6; behind += 0.5f)
            {
                // Whole again before each spot, or it would be felled halfway through.
                if (tree.GetCurrentStacks() < tree.HarvestStacks) tree.Regenerate();
                game.PutAvatarAt(tree.Object.Position + new Vector3(across, 0, behind));
                // Twenty frames give the tint time to follow the avatar's new place.
                game.Step(20);
                // An opaque tree proves nothing either way: being within reach without fading is
                // allowed, fading out of reach is not.
                if (looks.Tint.A == 1) continue;
                faded++;
                // Asks the tree's shape directly whether it lies within the harvest radius of the
                // avatar, independent of what decided on the fading.
                var fromShape = SolidShapes.InSphere(game.Avatar.Object.Position, hands.HarvestRadius, [], CampLayers.Harvestable);
                Assert.True(fromShape.Exists(hit => hit.Object == tree.Object), $"See-through, out of reach at {game.Avatar.Object.Position}.");
            }
        }

        // Keeps the test from passing on a tree that never fades at all, as the check in the loop
        // would then never run.
        Assert.True(faded > 10, $"The tree turned see-through at only {faded} spots behind it.");
    }

    /// <summary>
    /// Piles are a kind of regenerating source as well, so they have to be left out by type and not
    /// just by item.
    /// </summary>
    static IEnumerable<HarvestableRegenController> Trees() =>
        Stage.FindAll<HarvestableRegenController>().Where(static source => source is not HarvestablePileController && source.Id == "wood");

    static Mesh CrownOf(HarvestableController tree) => tree.ReadyRender.Find<MeshView>()!.Mesh!;

    [Fact]
    public void A_pile_shrinks_under_its_bar_and_grows_back_whole()
    {
        using var game = TestGame.InCamp(level: 1);
        var pile = Stage.FindAll<HarvestablePileController>().First(candidate => candidate.IsInsideCircle);
        var bar = pile.Require<ContextUIAttacher>();
        game.PutAvatarAt(pile.Object.Position - Vector3.UnitZ * 3);
        // Nothing but the avatar's presence works the pile down; it is caught with a single stack
        // left.
        game.RunUntil(() => pile.GetCurrentStacks() == 1);
        // The last stack is shown by the first and the last part, with all those between them
        // hidden.
        Assert.Equal([pile.PileRenders[0], pile.PileRenders[^1]], pile.PileRenders.Where(part => part.Active));
        Assert.NotNull(bar.contextUI);

        game.RunUntil(() => !pile.CanHarvest());
        Assert.Null(bar.contextUI);
        // Leaves the pile, or the avatar would start on it again as soon as it is ready and its
        // parts would not be whole.
        game.PutAvatarAt(Vector3.Zero);
        game.RunUntil(pile.CanHarvest, limit: pile.RegenTime + 10);
        Assert.All(pile.PileRenders, part => Assert.True(part.Active));
    }

    [Fact]
    public void The_stag_carries_a_heap_that_stays_small_and_goes_with_what_is_delivered()
    {
        using var game = TestGame.InCamp(level: 4);
        PlayerSpawnerController.Required.ForceSetMountInLevel();
        new CampBot(game).WaitForControl();
        game.PutAvatarAt(Vector3.UnitZ * -9);
        var hands = game.Avatar.Require<HarvesterPileController>();
        for (var i = 0; i < 60; i++) HarvestableProduceController.Create("wood", default)!.Spawn("wood", default, hands, false);
        // The stacks arrive over time, so the heap is counted only once all 60 are on the stag.
        game.RunUntil(() => hands.GetStackedObjectCount() >= 60);

        // The heap shows one piece per stack up to 10: 60 show 10, after 35 are delivered 25 still
        // show 10, and after another 22 the remaining 3 show 3.
        foreach (var (delivered, shown) in ((int, int)[])[(0, 10), (35, 10), (22, 3)])
        {
            hands.RemoveStacks("wood", delivered);
            game.Step(2);
            Assert.Equal(shown, hands.GetStackPivot().Children.Count(piece => piece.Active));
        }
    }

    [Fact]
    public void A_worker_who_is_shoved_about_still_fills_the_box_which_the_avatar_then_empties()
    {
        using var game = TestGame.InCamp(level: 2);
        game.Raise("sawmill", 1);
        var (box, worker) = (game.Workplace("sawmill").StackBox!, game.Workplace("sawmill").ActiveWorkerControllers.Single());
        NPCWorkerController.State[] walks = [NPCWorkerController.State.GotoHarvest, NPCWorkerController.State.GotoDropHarvest];
        foreach (var walk in walks)
        {
            // Waits until the worker is really under way, so that the shove hits him in mid-walk,
            // once going out and once coming back.
            game.RunUntil(() => worker.CurrentState == walk && worker.NPCController.isAccelerating);
            worker.Object.Position += new Vector3(14, 0, 11);
        }

        game.RunUntil(box.IsMax, limit: 150);
        // With the box full there is nothing left to fetch, and the worker must find his way back
        // to his idle place despite the shoves.
        game.RunUntil(() => Vector3.Distance(worker.Object.Position, worker.GetIdlePosition()) < 1);

        new CampBot(game).WalkTo(box.Object.Position, until: () => box.CurrentStack == 0);
        Assert.InRange(Inventory.GetAmount("wood"), box.MaxSize, box.MaxSize + 10);
    }

    [Theory]
    [InlineData(0, 31)]
    [InlineData(58, 34)]
    [InlineData(1_000_000_000, 40)]
    public void A_box_keeps_its_content_over_a_restart_and_adds_only_for_the_time_away(int secondsAway, int expected)
    {
        using var game = TestGame.InCamp(level: 2);
        game.Raise("sawmill", 2);
        game.Run(40);
        var box = game.Workplace("sawmill").StackBox!;
        // Empties what the workers have brought so far, so the count starts at exactly 30.
        box.Cleanup(destroy3DStack: true);
        box.AddStack(30, "wood");

        // The clock moves while the game is shut, so the time counts as time away. 58 seconds
        // bring 3 more than none at all, and a billion seconds stop at 40.
        game.Restart(() => game.WallClock.Move(TimeSpan.FromSeconds(secondsAway)));
        game.RunUntilIn(SceneNames.Camp);
        Assert.Equal(expected, game.Workplace("sawmill").StackBox!.CurrentStack);
        Assert.Equal(2, game.Workplace("sawmill").ActiveWorkerControllers.Count);
    }

    [Fact]
    public void A_worker_taken_out_of_a_slot_waits_in_the_pool_and_can_be_put_back()
    {
        using var game = TestGame.InCamp(level: 1);
        game.Raise("sawmill", 1);
        var (slots, id) = (BuildingsSlotController.Instance, game.Building("sawmill").UniqueID.ID);
        slots.AssignWorkerInstance("sawmill", id, slots.CreateWorkerInstance("worker_miner"), animate: false);
        // Assert.Single also makes sure that the worker created above is the only one, so it is
        // the one being removed.
        slots.RemoveWorkerInstance("sawmill", id, Assert.Single(slots.GetAllWorkers()));

        game.ReopenCamp();
        // The reopened camp has its own controller, and the old reference would show the slots as
        // they were before.
        slots = BuildingsSlotController.Instance;
        Assert.Empty(game.Workplace("sawmill").ActiveWorkerControllers);
        Assert.True(slots.HasFreeWorkerSlots("sawmill", id));
        slots.AssignWorkerInstances("sawmill", id, slots.GetWorkerPool());
        // Id 1 shows that the same worker came back from the pool, not a new one made for the
        // slot.
        Assert.Equal(1, Assert.Single(game.Workplace("sawmill").ActiveWorkerControllers).WorkerInstance!.uniqueId);
        Assert.Empty(slots.GetWorkerPool());
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.5f)]
    [InlineData(6)]
    public void A_chest_pays_exactly_once_however_soon_the_power_is_cut_after_a_save(float secondsLater)
    {
        using var game = TestGame.InCamp(level: 1);
        var chest = Stage.FindAll<ChestController>().First(candidate => candidate.RewardXP == 5);
        // The place is kept as a plain position, because the chest belongs to the game that is
        // about to be killed.
        var place = chest.Object.Position;
        game.PutAvatarAt(place);
        game.RunUntil(() => chest.Rewarded);
        // The three delays put the save at different moments after the opening, so that it may
        // fall before or after the rewards have arrived.
        game.Run(secondsLater);
        PlayerData.Save();

        game.KillAndRestart();
        game.RunUntilIn(SceneNames.Camp);
        // Standing there again gives the chest its chance to pay twice; the totals below allow for
        // exactly one payment.
        game.PutAvatarAt(place);
        game.Run(5);
        Assert.Equal(
            (12, 8, 5), (Inventory.GetAmount("wood"), Inventory.GetAmount("stone"), PlayerLevelXPController.Instance.currentXP));
    }
}
