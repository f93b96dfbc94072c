/*
 * Keeps a list of used-up sources and passes them the time gathered since the last pass. Sources
 * join through Add and leave in the pass that finds them gone or restocked.
 */
namespace Waylay.Game.Camp;

/// <summary>Lets all depleted harvestables regrow in one pass every few seconds.</summary>
public sealed class HarvestableRegenUpdateController : SceneSingleton<HarvestableRegenUpdateController>
{
    readonly List<HarvestableRegenController> HarvestableRegenControllers = [];
    float cummulativeSeconds;

    public float RegenEverySecs { get; init; } = 5;

    public void Add(HarvestableRegenController harvestable)
    {
        if (!HarvestableRegenControllers.Contains(harvestable)) HarvestableRegenControllers.Add(harvestable);
    }

    /// <summary>Hurries on whatever has longer to go.</summary>
    public void SetTimerToRemainingSeconds(float remainingSeconds)
    {
        var pace = PlayerLevelXPController.Instance.LevelXPData.resourceTimeRegeMult;
        foreach (var harvestable in HarvestableRegenControllers)
        {
            // With RegenTime 60, a pace of 1 and 10 seconds remaining, the timer rises to at least
            // 50; Max never sets a source back.
            harvestable.currentTimer = MathF.Max(harvestable.currentTimer, harvestable.RegenTime * pace - remainingSeconds);
        }
    }

    protected override void OnFrame()
    {
        cummulativeSeconds += Clock.Delta;
        if (cummulativeSeconds <= RegenEverySecs) return;
        // Passes the whole sum rather than RegenEverySecs, so the overshoot of the last frame
        // isn't lost.
        foreach (var harvestable in HarvestableRegenControllers) harvestable.IfExists()?.Advance(cummulativeSeconds);
        // Runs after the loop, because removing from the list inside a foreach would throw.
        HarvestableRegenControllers.RemoveAll(static harvestable => harvestable.IsGone || harvestable.GetCurrentStacks() > 0);
        cummulativeSeconds = 0;
    }
}
