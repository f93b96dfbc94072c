/*
 * Keeps a building closed while anything in Harvestables still stands, by answering the base
 * class's plot questions from that list. A blocker that stops being ready triggers UpdateUnlock,
 * which runs the base unlock again and may send the camera there.
 */
namespace Waylay.Game.Camp;

/// <summary>A building whose plot must first be cleared.</summary>
public sealed class BuildingBlockController : BuildingController
{
    /// <summary>What still blocks the plot.</summary>
    public required List<HarvestableController> Harvestables { get; init; }

    /// <summary>Played after each upgrade.</summary>
    [DialogId] public string UpgradeDialogId { get; init; } = "";

    /// <summary>
    /// Replaces the base class's test of the player level, which IsHidden still applies.
    /// </summary>
    protected override bool IsPlotOpen => AreHarvestablesDepleted();
    protected override bool IsPlotClear => AreHarvestablesDepleted();

    public bool AreHarvestablesDepleted()
    {
        // The test itself prunes the list, so its result and the count are up to date only after
        // this call.
        Harvestables.RemoveAll(static blocker => blocker.IsGone || blocker.IsToBeDestroyed);
        return Harvestables.Count == 0;
    }

    /// <summary>
    /// True for an empty list as well.
    /// </summary>
    public bool AreAllHarvestableInCircle() =>
        Harvestables.TrueForAll(static blocker => CampWorld.IsHealed(blocker.Object.Position));

    /// <summary>
    /// Counts what the last AreHarvestablesDepleted call left; it does not prune.
    /// </summary>
    public int GetHarvestablesCount() => Harvestables.Count;

    public override bool IsHidden() => base.IsHidden() || !AreHarvestablesDepleted();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (AreHarvestablesDepleted()) Run(UnlockNextFrame());
        foreach (var blocker in Harvestables) blocker.onStateChange.Add(OnHarvestableStateChange);
    }

    protected override void CompleteUpgradeInternal()
    {
        base.CompleteUpgradeInternal();
        DialogPanelController.Instance?.PlayDialog(UpgradeDialogId);
    }

    IEnumerator<Wait> UnlockNextFrame()
    {
        yield return Wait.NextFrame;
        UpdateUnlock(highlight: false);
    }

    void OnHarvestableStateChange(bool ready)
    {
        if (!ready) UpdateUnlock(highlight: true);
    }

    void UpdateUnlock(bool highlight)
    {
        // Read first, because UpdateLevelUnlock sets wasUnlocked.
        var wasShown = wasUnlocked;
        UpdateLevelUnlock();

        // A first unlock has just queued its own visit.
        if (highlight && wasShown && OrderBox is { Object.Active: true }) CameraHighlightController.Instance?.Highlight(this);
    }
}
