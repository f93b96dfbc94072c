/*
 * Loads the camp's items, player levels, workers and building levels from their sheets and answers
 * lookups on them. LoadIdleArcade fills the collections, and the getters read what it left there,
 * so before it has run they find nothing. Worker slots have no sheet of their own: they are
 * derived from the building rows, which must therefore be loaded first. The getters hand out the
 * stored objects and lists themselves, so a change made by one caller is seen by all.
 */
using System.Diagnostics.CodeAnalysis;

namespace Waylay.Game.Data;

// The sheets of the camp.
public sealed partial class DataLoader
{
    public List<LevelXPData> LevelXPData { get; } = [];
    public OrderedDictionary<string, ItemData> ItemData { get; } = [];
    public OrderedDictionary<string, WorkerData> WorkerData { get; } = [];
    public OrderedDictionary<string, List<BuildingUpgradeData>> BuildingUpgradeData { get; } = [];

    /// <summary>Only the buildings that have a slot.</summary>
    public OrderedDictionary<string, BuildingSlotData> BuildingSlotData { get; } = [];

    public ItemData? GetItemData(string id) => ItemData.GetValueOrDefault(id);

    /// <summary>
    /// Compares the level column rather than using it as a position, so the sheet may start at any
    /// level or skip some. The first match wins, and a level without a row gives null.
    /// </summary>
    public LevelXPData? GetLevelXPData(int level)
    {
        foreach (var row in LevelXPData)
        {
            if (row.level == level) return row;
        }

        return null;
    }

    public WorkerData? GetWorkerData(string id) => WorkerData.GetValueOrDefault(id);

    public bool TryGetWorkerData(string id, [NotNullWhen(true)] out WorkerData? data) => WorkerData.TryGetValue(id, out data);

    public WorkerData GetRandomWorkerData() => Rng.Pick(WorkerData.Values);

    /// <summary>
    /// A known id gives the stored list itself, in sheet order; an unknown one gives a new empty
    /// list, so callers can loop without a null check.
    /// </summary>
    public List<BuildingUpgradeData> GetBuildingUpgradeData(string id) => BuildingUpgradeData.GetValueOrDefault(id) ?? [];

    /// <summary>
    /// An unknown building gives null whatever the flag says; the flag matters only when the
    /// building exists but lacks the level.
    /// </summary>
    public BuildingUpgradeData? GetBuildingUpgradeData(string id, int level, bool returnLastIfNull)
    {
        if (!BuildingUpgradeData.TryGetValue(id, out var rows)) return null;
        foreach (var row in rows)
        {
            if (row.level == level) return row;
        }

        // The last row in sheet order, not a search for the highest level: with rows for levels 1
        // to 5, asking for 8 gives level 5. The index can't fail on loaded data, because a
        // building's list is created just when its first row is added.
        return returnLastIfNull ? rows[^1] : null;
    }

    public BuildingSlotData? GetBuildingSlotData(string id) => BuildingSlotData.GetValueOrDefault(id);

    /// <summary>
    /// Meant to run once per loader: a second run would append the player levels again, and adding
    /// a building's slots again throws on the duplicate id.
    /// </summary>
    void LoadIdleArcade()
    {
        LoadItemData();
        LoadLevelXPData();
        LoadWorkerData();
        LoadBuildingUpgradeData();
        foreach (var (id, rows) in BuildingUpgradeData) DeriveSlots(id, rows);
    }

    void LoadItemData()
    {
        foreach (var row in Rows("ITEM_DATA"))
        {
            var item = new ItemData
            {
                id = row.Text("id"),
                image = row.Text("image"),
                produceTemplate = row.Text("produceTemplate"),
                harvestTemplate = row.Text("harvestTemplate"),
                showOnHUD = row.OptionalFlag("showOnHUD"),
            };
            row.AddTo(ItemData, "id", item.id, item);
        }
    }

    void LoadLevelXPData() => LevelXPData.AddRange(Rows("LEVEL_XP").Select(row => new LevelXPData
    {
        level = row.Integer("level"),
        xpThreshold = row.Integer("xpThreshold"),
        expandCircleBy = row.Number("expandCircleBy"),
        resourceTimeRegeMult = row.Number("resourceTimeRegeMult"),
    }));

    void LoadWorkerData()
    {
        foreach (var row in Rows("WORKERS"))
        {
            var worker = new WorkerData
            {
                id = row.Text("id"),
                icon = row.Text("icon"),
                harvestCarry = row.Integer("harvestCarry"),
                movementSpeed = row.Number("movementSpeed"),
                harvestSpeed = row.Number("harvestSpeed"),
            };
            row.AddTo(WorkerData, "id", worker.id, worker);
        }
    }

    void LoadBuildingUpgradeData()
    {
        foreach (var row in Rows("BUILDING_UPGRADE"))
        {
            // The name becomes a localization key by its prefix. Orders reuse the reward syntax of
            // id and amount, with the amount as target; their current amount stays 0, since these
            // are the shared originals that CopyOrders duplicates.
            var upgrade = new BuildingUpgradeData
            {
                level = row.Integer("level"),
                id = row.Text("id"),
                name = "Buildings." + row.Text("name"),
                harvestId = row.Text("harvestId"),
                unitTemplate = row.Text("unitTemplate"),
                xp = row.OptionalInteger("xp"),
                unitCount = row.OptionalInteger("unitCount"),
                stackMaxSize = row.OptionalInteger("stackMaxSize"),
                minPlayerLevel = row.OptionalInteger("minPlayerLevel"),
                unlockLevel = row.OptionalInteger("unlockLevel"),
                upgradeTime = row.OptionalInteger("upgradeTime"),
                rewards = row.Rewards("rewards"),
                orders = row.Rewards("order").ConvertAll(entry => new Order { itemId = entry.id, targetAmount = entry.amount }),
            };
            // Keeps the list if an earlier row of the building made it, so the rows of one
            // building need not be adjacent.
            BuildingUpgradeData.TryAdd(upgrade.id, []);
            BuildingUpgradeData[upgrade.id].Add(upgrade);
        }
    }

    /// <summary>Each rise in a building's number of workers adds that many slots, which open at the row's level.</summary>
    void DeriveSlots(string buildingId, List<BuildingUpgradeData> rows)
    {
        var building = new BuildingSlotData { BuildingId = buildingId };
        var slots = building.SlotData;
        // Remembers the count of the row before, not the highest so far. Worker counts of 1, 1 and
        // 3 at levels 1, 2 and 3 give slot 0 at level 1, nothing at level 2, and slots 1 and 2 at
        // level 3. The rows must be in rising order of level for this to hold.
        var previousCount = 0;
        foreach (var row in rows)
        {
            for (var count = previousCount; count < row.unitCount; count++)
            {
                // The number of slots so far serves as both key and index, which keeps them equal
                // and without gaps from 0.
                slots.Add(slots.Count, new SlotData { index = slots.Count, unlockLevel = row.level });
            }

            previousCount = row.unitCount;
        }

        // A building without workers gets no entry, so GetBuildingSlotData returns null for it
        // rather than an empty set.
        if (slots.Count > 0) BuildingSlotData.Add(buildingId, building);
    }
}
