namespace Waylay.Game.Camp;

/// <summary>Clears away what grows on a building's site once the building's order opens.</summary>
public sealed class BuildingResourceDisabler : Component
{
    BuildingController buildingController = null!;
    Scope? untilCleared;

    public required IReadOnlyList<HarvestableController> HarvestableControllers { get; init; }

    protected override void OnFirstFrame()
    {
        buildingController = Require<BuildingController>();
        untilCleared = new Scope(this);
        buildingController.onUpgrade.Listen(untilCleared, OnUpgrade);
        PlayerLevelXPController.Instance.onLevelUp.Listen(untilCleared, SetHarvestables);
        SetHarvestables();
    }

    void OnUpgrade(BuildingController building) => SetHarvestables();

    // A building that stands has had its site cleared, even while its next order is still locked.
    void SetHarvestables()
    {
        var cleared = buildingController.IsUnlocked() || buildingController.level > 0;
        foreach (var harvestable in HarvestableControllers) harvestable.IfExists()?.Object.Active = !cleared;
        if (cleared) untilCleared?.End();
    }
}
