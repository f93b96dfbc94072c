/*
 * Adds worker slots and two "no worker" signs to the building panel. Setup listens for changes in
 * the building's assignments and in the worker pool. Both lead to UpdateWorkerSlots, as does
 * RefreshUI, so the slot widgets follow the records in BuildingsSlotController. SubUpdateContextUI
 * decides separately which of the two signs is on.
 */
namespace Waylay.Game.Camp;

/// <summary>The panel of a production building, which also shows who works there.</summary>
public sealed class BuildingInfoHarvestContextUI : BuildingInfoContextUI
{
    readonly List<WorkerSlotController> workerSlotControllers = [];
    BuildingHarvestController? buildingHarvestController;

    public required SceneObject WorkerSlotContainer { get; init; }
    public required Template WorkerSlotControllerTemplate { get; init; }

    /// <summary>Says that nobody works here while the panel is closed.</summary>
    public required SceneObject IdleNoWorkerAssignedContainer { get; init; }

    public required SceneObject ExpandedNoWorkerAssignedContainer { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        // Becomes null for a building of another kind, and then UpdateWorkerSlots returns at once
        // and both signs stay off.
        buildingHarvestController = BuildingController as BuildingHarvestController;
        buildingHarvestController?.onWorkerAssignmentChange.Listen(WhileSetUp, UpdateWorkerSlots);
        BuildingsSlotController.Instance.onPopulationPoolChange.Listen(WhileSetUp, UpdateWorkerSlots);
        IdleNoWorkerAssignedContainer.Active = false;
        UpdateWorkerSlots();
    }

    /// <summary>
    /// The idle sign shows while the container is closed, so it has to count as visible by itself.
    /// </summary>
    public override bool IsVisible() => base.IsVisible() || IdleNoWorkerAssignedContainer.Active;

    public bool ShowWorkerSlots() => BuildingController.CurrentBuildingUpgradeData is { unitCount: > 0, stackMaxSize: > 0 };

    protected override void RefreshUI()
    {
        base.RefreshUI();
        UpdateWorkerSlots();
    }

    /// <summary>
    /// At the top level the panel is not hidden, whatever the base class says.
    /// </summary>
    protected override bool IsHidden() => !BuildingController.isMaxLevel && base.IsHidden();

    /// <summary>
    /// At the top level there is no next upgrade to show, so the container stays open just for the
    /// worker slots.
    /// </summary>
    protected override void UpdateUnlockedContainer() =>
        UnlockedContainer.Active = (IsLevelUnlocked() && !BuildingController.isMaxLevel) || ShowWorkerSlots();

    protected override void SubUpdateContextUI()
    {
        var unstaffed = buildingHarvestController is { ActiveWorkerControllers.Count: 0 } && ShowWorkerSlots();
        IdleNoWorkerAssignedContainer.Active = unstaffed && !IsHidden() && !Container!.Active && !Gameplay.IsInterrupted;
        ExpandedNoWorkerAssignedContainer.Active = unstaffed;
    }

    // The open slots and the next one to open.
    void UpdateWorkerSlots()
    {
        if (buildingHarvestController is not { } building) return;
        var record = BuildingsSlotController.Instance.GetBuildingSlotData(building.Id, building.UniqueID.ID);
        foreach (var (i, slot) in record.SlotData.Values.Index())
        {
            // Widgets are reused by position and created when the list is one short, so repeated
            // updates do not pile up copies.
            if (i == workerSlotControllers.Count)
            {
                workerSlotControllers.Add(WorkerSlotControllerTemplate.Create<WorkerSlotController>(WorkerSlotContainer));
            }

            workerSlotControllers[i].Init(slot.WorkerInstance, record, slot.unlockLevel, slot.index);
            // Stops after the first slot that is still locked. At level 1, unlock levels 0, 1, 2,
            // 3 give three widgets, the last one locked. This relies on the slots coming in rising
            // order of unlock level.
            if (slot.unlockLevel > building.level) break;
        }
    }
}
