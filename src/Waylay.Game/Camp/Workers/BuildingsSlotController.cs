/*
 * Keeps one record per placed building, with its slots and their workers. The records sit in a
 * stored list and in a dictionary for lookup; both hold the same objects, so a change through one
 * is seen through the other. Records are completed from the game data on loading and created on
 * first request. Assigning moves a worker from the pool into a slot and removing does the reverse,
 * and both then raise events.
 */
namespace Waylay.Game.Camp;

/// <summary>All hired workers: which building's slot each one fills, and the pool of those who have none.</summary>
public sealed partial class BuildingsSlotController : Singleton<BuildingsSlotController>
{
    public const string SlotsKey = "all_slot_data_instance";

    // The very list that is stored.
    readonly List<BuildingSlotDataInstance> allSlotData =
        Database.Instance.GetData(SlotsKey, new List<BuildingSlotDataInstance>());
    /// <summary>
    /// The same records as in allSlotData, found by building id and unique id. A new record must go
    /// into both.
    /// </summary>
    readonly Dictionary<(string BuildingId, uint UniqueId), BuildingSlotDataInstance> allSlotDataCache = [];

    public BuildingsSlotController()
    {
        // Records without a unique id belong to no particular building, so they are dropped before
        // the lookup is built.
        if (allSlotData.RemoveAll(building => building.UniqueId == 0) > 0) Store();
        foreach (var building in allSlotData)
        {
            allSlotDataCache[(building.BuildingId, building.UniqueId)] = building;
            // The dictionary key decides; the index stored inside the slot is brought into line
            // with it.
            foreach (var (key, slot) in building.SlotData) slot.index = key;
            // Adds slots that the game data has and the save lacks. A building without a layout
            // keeps its slots as saved.
            if (DataLoader.Instance.GetBuildingSlotData(building.BuildingId) is { } layout) AddMissingSlots(building, layout);
        }
    }

    public delegate void OnWorkerAssignementChange(
        string buildingId, uint uniqueId, WorkerInstance workerInstance, bool animate, Vector3? overrideSpawnPosition);

    /// <summary>
    /// For one change, the Add or Remove event comes first and the general Change event after it.
    /// </summary>
    public Event<OnWorkerAssignementChange> onWorkerAssignementAdd { get; } = new();
    public Event<OnWorkerAssignementChange> onWorkerAssignementRemove { get; } = new();
    public Event<OnWorkerAssignementChange> onWorkerAssignementChange { get; } = new();

    /// <summary>
    /// Creates, fills and stores the record on first request, so even a query can write to the
    /// save. It throws for a building without a slot layout, before anything has been added.
    /// </summary>
    public BuildingSlotDataInstance GetBuildingSlotData(string buildingId, uint uniqueId)
    {
        if (allSlotDataCache.TryGetValue((buildingId, uniqueId), out var known)) return known;
        var layout = DataLoader.Instance.GetBuildingSlotData(buildingId)
            ?? throw new InvalidOperationException($"The building '{buildingId}' has no worker slots.");

        var building = allSlotDataCache[(buildingId, uniqueId)] = new() { BuildingId = buildingId, UniqueId = uniqueId };
        AddMissingSlots(building, layout);
        allSlotData.Add(building);
        Store();
        return building;
    }

    /// <summary>
    /// Read from the database by unique id, so it needs no building object in the scene.
    /// </summary>
    public int GetBuildingLevel(uint uniqueId) => Database.Instance.GetCount(BuildingController.LevelKey(uniqueId));

    /// <summary>
    /// The level comes first: a slot with unlockLevel 2 does not count at level 1, even with a
    /// worker in it. At level 2 it counts if it is free of charge, bought or occupied. A key that
    /// has no slot counts as purchased.
    /// </summary>
    public bool IsSlotPurchased(string buildingId, uint uniqueId, int slotIndex) =>
        !SlotsOf(buildingId, uniqueId).TryGetValue(slotIndex, out var slot)
        || (GetBuildingLevel(uniqueId) >= slot.unlockLevel
            && (slot.WorkerInstance is not null || slot.cost <= 0 || slot.purchased));

    public bool CanPuchaseSlot(string buildingId, uint uniqueId, int slotIndex) =>
        SlotsOf(buildingId, uniqueId).TryGetValue(slotIndex, out var slot)
        && GetBuildingLevel(uniqueId) >= slot.unlockLevel && slot.cost <= 0;

    /// <summary>
    /// Checks neither level nor cost and does not save, which is left to the caller. The slot must
    /// exist, or the lookup throws.
    /// </summary>
    public BuildingSlotDataInstance ForcePuchaseSlot(string buildingId, uint uniqueId, int slotIndex)
    {
        var building = GetBuildingSlotData(buildingId, uniqueId);
        building.SlotData[slotIndex].purchased = true;
        return building;
    }

    public void PurchaseSlot(string buildingId, uint uniqueId, int slotIndex)
    {
        if (!CanPuchaseSlot(buildingId, uniqueId, slotIndex)) return;
        ForcePuchaseSlot(buildingId, uniqueId, slotIndex);
        PlayerData.Save();
    }

    public List<WorkerInstance> GetAssignedWorkers(string buildingId, uint uniqueId) =>
        [.. WorkersOf(GetBuildingSlotData(buildingId, uniqueId))];

    /// <summary>
    /// A null worker gives false, since no id equals null.
    /// </summary>
    public bool IsWorkerAssigned(string buildingId, uint uniqueId, WorkerInstance? worker) =>
        GetAssignedWorkers(buildingId, uniqueId).Exists(assigned => assigned.uniqueId == worker?.uniqueId);

    /// <summary>The slots that the building's level gives it, taken or not.</summary>
    public int GetFreeWorkerSlotCount(string buildingId, uint uniqueId)
    {
        // A level beyond the last row uses the last row.
        var row = DataLoader.Instance.GetBuildingUpgradeData(buildingId, GetBuildingLevel(uniqueId), returnLastIfNull: true)!;
        // Keys are compared with unitCount: with keys 0, 1 and 2 purchased and a unitCount of 2,
        // the result is 2. Occupied slots are included.
        return PurchasedKeys(buildingId, uniqueId).Count(key => key < row.unitCount);
    }

    public int GetTotalSlotCount(string buildingId, uint uniqueId) => PurchasedKeys(buildingId, uniqueId).Count();

    /// <summary>
    /// Compares workers with usable slots: two workers in three slots give true, three give false.
    /// </summary>
    public bool HasFreeWorkerSlots(string buildingId, uint uniqueId) =>
        GetAssignedWorkers(buildingId, uniqueId).Count < GetFreeWorkerSlotCount(buildingId, uniqueId);

    /// <summary>Does nothing when the building has no empty slot.</summary>
    public void AssignWorkerInstance(
        string buildingId, uint uniqueId, WorkerInstance worker, bool animate, Vector3? overrideSpawnPosition = null)
    {
        var slots = SlotsOf(buildingId, uniqueId);
        // Takes the purchased empty slot with the lowest key. The unitCount limit is not part of
        // this search; HasFreeWorkerSlots applies it.
        var empty =
            PurchasedKeys(buildingId, uniqueId).Select(key => slots[key]).FirstOrDefault(slot => slot.WorkerInstance is null);
        if (empty is null) return;

        empty.WorkerInstance = worker;
        // The slot is filled first, because this raises the pool event, and panels that redraw on
        // it must already find the worker in place.
        RemoveWorkerFromPool(worker);
        onWorkerAssignementAdd.Handlers?.Invoke(buildingId, uniqueId, worker, animate, overrideSpawnPosition);
        onWorkerAssignementChange.Handlers?.Invoke(buildingId, uniqueId, worker, animate, overrideSpawnPosition);
    }

    public void AssignWorkerInstances(string buildingId, uint uniqueId, IEnumerable<WorkerInstance> workers)
    {
        // Copied first, because assigning takes workers out of the pool, and a sequence that reads
        // from the pool would fail if it changed during the loop. Workers for whom no slot is left
        // are passed over.
        foreach (var worker in workers.ToList()) AssignWorkerInstance(buildingId, uniqueId, worker, animate: false);
    }

    public void RemoveWorkerInstance(string buildingId, uint uniqueId, WorkerInstance worker)
    {
        if (SlotsOf(buildingId, uniqueId).Values.FirstOrDefault(slot => slot.WorkerInstance == worker) is not { } held) return;
        // Emptied before the worker joins the pool, so that listeners to the pool event don't see
        // him in both places.
        held.WorkerInstance = null;
        AddWorkerToPool(worker);
        onWorkerAssignementRemove.Handlers?.Invoke(buildingId, uniqueId, worker, false, null);
        onWorkerAssignementChange.Handlers?.Invoke(buildingId, uniqueId, worker, false, null);
    }

    public List<WorkerInstance> GetAllBuildingAssignedWorkers() => [.. allSlotData.SelectMany(WorkersOf)];

    /// <summary>
    /// Null when the worker fills no slot.
    /// </summary>
    public BuildingSlotDataInstance? GetBuildingOfAssignedWorker(WorkerInstance worker) =>
        allSlotData.Find(building => WorkersOf(building).Any(assigned => assigned.uniqueId == worker.uniqueId));

    /// <summary>
    /// TryAdd leaves existing slots untouched, so their workers and purchases survive. A new slot
    /// without a cost starts out purchased.
    /// </summary>
    static void AddMissingSlots(BuildingSlotDataInstance building, BuildingSlotData layout)
    {
        foreach (var (key, slot) in layout.SlotData)
        {
            building.SlotData.TryAdd(
                key, new() { index = key, unlockLevel = slot.unlockLevel, cost = slot.cost, purchased = slot.cost <= 0 });
        }
    }

    /// <summary>
    /// Sorted by key, because a dictionary promises no order. OfType drops the empty slots, whose
    /// worker is null.
    /// </summary>
    static IEnumerable<WorkerInstance> WorkersOf(BuildingSlotDataInstance building) =>
        building.SlotData.OrderBy(slot => slot.Key).Select(slot => slot.Value.WorkerInstance).OfType<WorkerInstance>();

    /// <summary>
    /// Goes through GetBuildingSlotData, so it too may create a record, or throw for a building
    /// without slots.
    /// </summary>
    Dictionary<int, SlotDataInstance> SlotsOf(string buildingId, uint uniqueId) =>
        GetBuildingSlotData(buildingId, uniqueId).SlotData;

    /// <summary>
    /// The rising order is what makes AssignWorkerInstance fill the lowest slot first.
    /// </summary>
    IEnumerable<int> PurchasedKeys(string buildingId, uint uniqueId) =>
        SlotsOf(buildingId, uniqueId).Keys.Order().Where(key => IsSlotPurchased(buildingId, uniqueId, key));

    void Store() => Database.Instance.SetData(SlotsKey, allSlotData, save: true);
}
