/*
 * Refills a used-up source after RegenTime. TryHarvest enrols it with
 * HarvestableRegenUpdateController, which then drives Advance until Regenerate restores the
 * stacks.
 */
namespace Waylay.Game.Camp;

/// <summary>A harvestable that grows back.</summary>
public class HarvestableRegenController : HarvestableController
{
    /// <summary>In seconds.</summary>
    public required float RegenTime { get; init; }

    /// <summary>
    /// Counts up towards RegenTime.
    /// </summary>
    public float currentTimer { get; set; }

    public override bool TryHarvest(
        HarvesterController harvester, bool animateSpawn, int count = 1,
        Action<List<HarvestableProduceController>>? callback = null)
    {
        // One that is already regrowing keeps its time.
        if (!CanHarvest()) return false;
        var taken = base.TryHarvest(harvester, animateSpawn, count, callback);
        // Still harvestable means stacks remain, so there is nothing to regrow yet; one that is
        // destroyed when depleted never enrols.
        if (CanHarvest() || DestroyIfDepleted) return taken;
        currentTimer = 0;
        HarvestableRegenUpdateController.Instance?.Add(this);
        return taken;
    }

    public void Advance(float seconds)
    {
        // Skips one that is ready or full, so its timer doesn't run.
        if (CanHarvest() || currentStacks >= HarvestStacks) return;
        currentTimer += seconds;
        if (currentTimer > RegenTime) Regenerate();
    }

    public virtual void Regenerate()
    {
        (currentTimer, currentStacks) = (0, HarvestStacks);
        SetReady(true, animate: Object.IsActiveInScene);
    }
}
