/*
 * Plays the camp from a new save by going where the arrow leads, and checks at every look that the
 * arrow shows something the player can act on. The bot plays while a condition passed to PlayUntil
 * is polled, and the checks sit inside that condition. ShownStep finds the building step behind
 * the arrow, if there is one, and CanBeActedOn judges it. One test demands this at every look, the
 * other allows the arrow a few frames to catch up.
 */
using Xunit.Abstractions;

namespace Waylay.Tests;

public class CampPlaythroughTests(ITestOutputHelper output)
{
    [Fact]
    public void Following_the_arrow_takes_a_new_camp_to_its_top_level_across_a_restart()
    {
        using var game = TestGame.In(SceneNames.Camp);
        var bot = new CampBot(game);
        var seconds = 0f;
        for (var level = 1; !PlayerLevelXPController.Instance.isMax; level++)
        {
            // The arrow check comes first in the condition, as it would be skipped until the level
            // is reached if the order were turned round. It fails the test by itself and otherwise
            // returns true, so the level alone ends the wait.
            seconds += bot.PlayUntil(() => ArrowShowsWhatCanBeDone() && PlayerLevelXPController.Instance.level >= level, limit: 900);
            output.WriteLine($"Level {level + 1} after {seconds / 60:0.0} minutes");

            // In the middle of the growth that is to reach the stray worker and the mount.
            if (level != 4) continue;
            game.Restart();
            game.RunUntilIn(SceneNames.Camp);
        }

        bot.WaitForControl();
        Assert.True(CircleLandController.Required.IsMaxCircle());
        Assert.True(game.Shows("MAX"));
        // Only time spent playing is added up; the reload and the final wait for control are left
        // out.
        Assert.InRange(seconds / 60, 18, 30);
        Assert.NotNull(PlayerController.Required.Get<PlayerRangeAttackController>());
        Assert.Equal(9, BuildingsSlotController.Instance.GetAllWorkers().Count);
        // The first count is of workers on record, this one of those on the stage; they differ if
        // a worker is lost or doubled in the restart.
        Assert.Equal(9, Stage.FindAll<NPCWorkerController>().Count);
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void From_a_new_save_the_arrow_only_ever_shows_something_the_player_can_act_on()
    {
        using var game = TestGame.In(SceneNames.Camp);
        var (bot, steps) = (new CampBot(game), new HashSet<string>());
        bot.PlayUntil(() =>
        {
            if (ShownStep() is { } step)
            {
                Assert.True(CanBeActedOn(step), $"The arrow shows {step.Object.Name} at {step.Object.Position}.");
                steps.Add(step.GetType().Name);
            }

            return PlayerLevelXPController.Instance.level >= 3;
        });

        // Makes sure that the arrow led both to a source and to an order box, or the check above
        // might never have run on them.
        Assert.Superset(new HashSet<string> { nameof(HarvestableRegenController), nameof(OrderBox) }, steps);
    }

    // The objective looks again a few times a second, which is soon enough for a player who is walking.
    const int FramesToLookAgain = 20;

    (SceneMember? Step, long Frame) stuck;

    /// <summary>
    /// Lets a useless step pass for a moment, but fails if the same one is shown for 20 frames:
    /// first seen at frame 100, it must be gone or usable by frame 120. No step at all counts as
    /// fine.
    /// </summary>
    bool ArrowShowsWhatCanBeDone()
    {
        if (ShownStep() is not { } step || CanBeActedOn(step))
        {
            stuck = default;
            return true;
        }

        // The count starts again with each new step, so two different ones in a row are not added
        // together.
        if (stuck.Step != step) stuck = (step, Clock.Frame);
        Assert.True(Clock.Frame - stuck.Frame < FramesToLookAgain,
            $"The arrow shows {step.Object.Name} at {step.Object.Position}, where nothing can be done.");
        return true;
    }

    // Enemy camps, chests and the mount are objectives in themselves; a building is reached through its steps.
    static SceneMember? ShownStep() =>
        Stage.Find<ArrowDirectionController>() is { Object.IsActiveInScene: true }
            ? TutorialObjectIndicatorController.Required.GetLookAtObject()?.Get<BuildingObjective>()?.Step
            : null;

    /// <summary>
    /// A step of an unlisted type counts as useless. An order box needs an unlocked building that
    /// is either under construction or has an unfilled line whose item the player holds or has on
    /// its way; one piece of wood is enough for a line that lacks eight.
    /// </summary>
    static bool CanBeActedOn(SceneMember step) => step switch
    {
        // One growing back is shown only while nothing of its kind can be gathered.
        HarvestableController source => source.CanHarvest()
            || HarvestableController.GetClosestHarvestable(default, source.Id, inCircle: true) is null,
        StackBox box => box.CurrentStack > 0,
        OrderBox { OrderController: BuildingController building } => building.IsUnlocked()
            && (building.isUpgradeOngoing || building.CachedCurrentOrder.Any(static line =>
                !line.IsFilled()
                && InventoryController.Instance.GetAmount(line.itemId) + RewardsInFlight.AmountOf(line.itemId) > 0)),
        _ => false,
    };
}
