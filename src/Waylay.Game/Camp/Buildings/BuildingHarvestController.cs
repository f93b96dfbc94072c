/*
 * Keeps a building's workers in step with the assignments held by the shared slots controller, and
 * sets up its storage box from the current upgrade row. Assignments arrive as events that
 * OnWorkerAssigned turns into spawned workers, while loading spawns straight from the saved
 * records. A completed upgrade grants workers by assigning new records, so they come in through
 * the same event. SpawnWorker skips a record that already has its worker, which lets these paths
 * overlap.
 */
namespace Waylay.Game.Camp;

/// <summary>A building whose workers gather its item into a storage box.</summary>
public sealed class BuildingHarvestController : BuildingController
{
    readonly List<NPCWorkerController> workers = [];

    public delegate void OnWorkerAssignmentChange();

    public Event<OnWorkerAssignmentChange> onWorkerAssignmentChange { get; } = new();

    public StackBox? StackBox { get; init; }

    /// <summary>The most workers that the building's upgrades grant.</summary>
    public int StartUnitCount { get; init; }

    [DialogId] public string SpawnStartUnitDialogId { get; init; } = "";

    public IReadOnlyList<NPCWorkerController> ActiveWorkerControllers => workers;

    static BuildingsSlotController Slots => BuildingsSlotController.Instance;

    /// <summary>
    /// Keyed by the unique id, so two buildings of the same kind count their grants apart.
    /// </summary>
    string GrantedKey => "added_so_far_building_" + UniqueID.ID;

    public int GetActualStackMaxSize() => CurrentBuildingUpgradeData.stackMaxSize;

    /// <summary>Takes in a worker who is already in the world.</summary>
    public void ForceAssignOutsideWorker(WorkerInstance record, NPCWorkerController worker)
    {
        ForceLoadSaveData();
        worker.Init(this, record, workers.Count - 1);
        // Joins the list before the slots are told, so if the assignment comes back as an event,
        // SpawnWorker finds the record and makes no second body.
        workers.Add(worker);
        Slots.AssignWorkerInstance(Id, UniqueID.ID, record, animate: false);
        AnnounceUpgrade();
        onWorkerAssignmentChange.Handlers?.Invoke();
    }

    protected override void OnCreated()
    {
        // First, since an upgrade may complete and grant a worker as the building loads.
        Slots.onWorkerAssignementAdd.Listen(this, OnWorkerAssigned);
        Slots.onWorkerAssignementRemove.Listen(this, OnWorkerRemoved);
        base.OnCreated();
        UpdateStackBoxData();
    }

    protected override void LoadSavedData()
    {
        base.LoadSavedData();
        foreach (var record in Slots.GetAssignedWorkers(Id, UniqueID.ID))
        {
            if (DataLoader.Instance.GetWorkerData(record.id) is null)
            {
                // A record without worker data is reported, then changed in place to the current
                // row's template, so the slot still yields a worker.
                Database.ReportLoss(BuildingsSlotController.SlotsKey, $"there is no worker '{record.id}' for the {Id}");
                record.id = CurrentBuildingUpgradeData.unitTemplate;
            }

            SpawnWorker(record, animate: false, null);
        }
    }

    protected override void UpdateLevelUnlock()
    {
        base.UpdateLevelUnlock();
        ShowStackBox();
    }

    protected override void CompleteUpgradeInternal()
    {
        base.CompleteUpgradeInternal();
        // The base call may have removed the building, and then nothing is granted or announced.
        // Otherwise workers come before the box, whose offline multiplier is their count.
        if (IsGone) return;
        GrantWorkers();
        UpdateStackBoxData();
        RaiseOnUpgrade();
    }

    void OnWorkerAssigned(string buildingId, uint uniqueId, WorkerInstance record, bool animate, Vector3? overrideSpawnPosition)
    {
        // The slots controller reports for other buildings too, so both ids must match.
        if (buildingId != Id || uniqueId != UniqueID.ID) return;
        SpawnWorker(record, animate, overrideSpawnPosition);
        onWorkerAssignmentChange.Handlers?.Invoke();
    }

    void OnWorkerRemoved(string buildingId, uint uniqueId, WorkerInstance record, bool animate, Vector3? overrideSpawnPosition)
    {
        if (buildingId != Id || uniqueId != UniqueID.ID) return;
        if (FindWorker(record) is { } worker)
        {
            workers.Remove(worker);
            worker.Object.Destroy();
        }

        onWorkerAssignmentChange.Handlers?.Invoke();
    }

    /// <summary>
    /// Matches by the record's uniqueId, as several workers can share one template id.
    /// </summary>
    NPCWorkerController? FindWorker(WorkerInstance record) =>
        workers.Find(worker => worker.WorkerInstance?.uniqueId == record.uniqueId);

    void SpawnWorker(WorkerInstance record, bool animate, Vector3? overrideSpawnPosition)
    {
        if (FindWorker(record) is not null) return;
        var worker = TemplateConfig.GetTemplate(record.id).Create<NPCWorkerController>();
        worker.Init(this, record, workers.Count - 1);
        worker.Object.Position = overrideSpawnPosition ?? worker.GetIdlePosition();
        workers.Add(worker);
        if (!animate) return;

        worker.Object.FacePoint(Object.Position);
        worker.SetHighlightAction(_ => DialogPanelController.Instance?.PlayDialog(SpawnStartUnitDialogId));
        CameraHighlightController.Instance?.Highlight(worker);
    }

    void GrantWorkers()
    {
        var row = CurrentBuildingUpgradeData;
        var granted = Database.Instance.GetCount(GrantedKey);
        if (granted >= row.unitCount || workers.Count >= StartUnitCount || row.unitTemplate == "") return;

        // unitCount is a running total, not an addition. With unitCount 3, StartUnitCount 5, 1
        // granted and 2 workers present, due is min(3 - 2, 5 - 1) = 1, and 2 is saved as granted.
        // The loop reads the worker count again because an assignment can add to it.
        var due = Math.Min(row.unitCount - workers.Count, StartUnitCount - granted);
        for (var i = 0; i < due && workers.Count < StartUnitCount; i++, granted++)
        {
            Slots.AssignWorkerInstance(Id, UniqueID.ID, Slots.CreateWorkerInstance(row.unitTemplate), animate: true);
        }

        // The last upgrade gives no second chance, so the new hands must be in the file with it.
        Database.Instance.SetData(GrantedKey, granted, save: true);
        PlayerData.Save();
    }

    void UpdateStackBoxData()
    {
        if (StackBox is null) return;
        StackBox.MaxSize = GetActualStackMaxSize();
        StackBox.OfflineCollectProduceId = CurrentBuildingUpgradeData.harvestId;
        StackBox.OfflineEarningsMult = workers.Count;
        StackBox.SetContextUI(level > 0);
        ShowStackBox();
    }

    /// <summary>
    /// A row with a stackMaxSize of 0 hides the box and stops its offline collecting.
    /// </summary>
    void ShowStackBox()
    {
        var hasRoom = CurrentBuildingUpgradeData.stackMaxSize > 0;
        StackBox?.SetOfflineCollect(hasRoom);
        StackBox?.Object.Active = hasRoom;
    }
}
