/*
 * Loads units, caravan wagons, chests and arenas from their sheets and answers lookups on them.
 * LoadGame runs one loader per sheet; each turns a row into a data object and files it under its
 * id or index. The getters then read those collections and return null for an unknown key, except
 * where GetWagonData is told to fall back to the last wagon. They return the stored objects, not
 * copies. Row order matters for units, because it becomes the order of the collection screen.
 */
namespace Waylay.Game.Data;

// The sheets of the hub and the raid.
public sealed partial class DataLoader
{
    /// <summary>
    /// Bounds the numbered column groups that ReadExtraItems tries, here items1 to items3 with
    /// their minimum and maximum. A fourth group in the sheet is ignored until this is raised.
    /// </summary>
    const int MaxExtraItems = 3;

    public OrderedDictionary<string, UnitData> UnitDatas { get; } = [];
    public OrderedDictionary<int, WagonData> WagonDatas { get; } = [];
    public OrderedDictionary<string, ChestData> ChestDatas { get; } = [];
    public OrderedDictionary<int, ArenaData> ArenaInfos { get; } = [];

    /// <summary>The units in the order of the collection screen.</summary>
    public List<UnitData> SortedUnitData { get; } = [];

    public UnitData? GetUnitData(string id) => UnitDatas.GetValueOrDefault(id);

    /// <param name="returnLastIfNull">For enemy caravans, which can be longer than the table.</param>
    public WagonData? GetWagonData(int index, bool returnLastIfNull) =>
        WagonDatas.GetValueOrDefault(index) ?? (returnLastIfNull ? WagonDatas[WagonDatas.Count - 1] : null);

    /// <summary>
    /// An absent id is answered before the lookup, because a dictionary throws on a null key.
    /// Callers can thus pass an optional chest id straight on.
    /// </summary>
    public ChestData? GetChestData(string? id) => string.IsNullOrEmpty(id) ? null : ChestDatas.GetValueOrDefault(id);

    public ArenaData? GetArenaInfo(int index) => ArenaInfos.GetValueOrDefault(index);

    /// <summary>
    /// Scans the chests at each call and builds a new list in sheet order, which the caller may
    /// change freely. An arena that no chest names gives an empty list, not null.
    /// </summary>
    public List<ChestData> GetChestsForArena(int arenaIndex) =>
        [.. ChestDatas.Values.Where(chest => chest.ArenaDrop.Contains(arenaIndex))];

    /// <summary>
    /// None of the four loaders reads what another has filled, so their order is free.
    /// </summary>
    void LoadGame()
    {
        LoadUnitData();
        LoadCaravanData();
        LoadChestData();
        LoadArenaData();
    }

    void LoadUnitData()
    {
        foreach (var row in Rows("UNITS"))
        {
            var unit = new UnitData
            {
                Id = row.Text("id"),
                Icon = row.Text("icon"),
                StartStackCount = row.Integer("startStackCount"),
                BaseCost = row.Integer("baseCost"),
                ColorCode = row.Text("colorCode"),
                SpawnCost = row.Integer("spawnCost"),
                CostPerLevel = row.Integer("costPerLevel"),
                Charges = row.Integer("charges"),
                Element = row.Element("element"),
                AttackData = ReadAttack(row),
            };
            // The dictionary and the sorted list hold the same object, so a unit found by id is
            // also the one shown on the collection screen. Nothing sorts the list: moving a row in
            // the sheet moves the unit.
            row.AddTo(UnitDatas, "id", unit.Id, unit);
            SortedUnitData.Add(unit);
        }
    }

    /// <summary>
    /// Reads from the unit's own row, so attack columns sit beside the unit's columns in one sheet
    /// and a unit has exactly one attack.
    /// </summary>
    static UnitAttackData ReadAttack(SheetRow row) => new()
    {
        Projectile = row.Text("projectile"),
        BaseDamage = row.Integer("baseDamage"),
        DamageDelay = row.Number("damageDelay"),
        Range = row.Number("range"),
        AoE = row.Number("AoE"),
        DamagePerLevel = row.Integer("damagePerLevel"),
        DamageDelayPerStar = row.Number("damageDelayPerStar"),
        RangePerStar = row.Number("rangePerStar"),
        SpeedEffector = row.Number("speedEffector"),
        SpeedEffectorDuration = row.Number("speedEffectorDuration"),
        DamagePerStar = row.Integer("damagePerStar"),
        PierceEnemy = row.Flag("pierceEnemy"),
        PierceAlly = row.Flag("pierceAlly"),
        BaseDoT = row.Integer("baseDoT"),
        DoTPerLevel = row.Integer("DoTPerLevel"),
        DoTDuration = row.Number("DoTDuration"),
    };

    void LoadCaravanData()
    {
        foreach (var row in Rows("CARAVAN"))
        {
            var wagon = new WagonData
            {
                Index = row.Integer("index"),
                Template = row.Text("template"),
                UnlockCost = row.Integer("unlockCost"),
                BaseCost = row.Integer("baseCost"),
                CostPerLevel = row.Integer("costPerLevel"),
                BaseHP = row.Integer("baseHP"),
                HpPerLevel = row.Integer("hpPerLevel"),
                UnlockAtCaravanLevel = row.Integer("unlockAtCaravanLevel"),
                MovementSpeed = row.Number("movementSpeed"),
                MovementSpeedPerLevel = row.Number("movementSpeedPerLevel"),
            };
            // Filed by the index column, not by row position. The fallback in GetWagonData looks
            // up the key one below the count, so the indices must run from 0 without gaps: with
            // wagons 0 to 9, a request for 14 gives wagon 9, but a gap could leave that key
            // missing and throw.
            row.AddTo(WagonDatas, "index", wagon.Index, wagon);
        }
    }

    void LoadChestData()
    {
        foreach (var row in Rows("CHEST"))
        {
            // Some columns are named differently from their properties: name fills NameKey, and
            // containsChestDrops fills ContainsChestDrop. ArenaDrop holds the arena indices that
            // GetChestsForArena matches against.
            var chest = new ChestData
            {
                Id = row.Text("id"),
                Template = row.Text("template"),
                OpenImage = row.Text("openImage"),
                CloseImage = row.Text("closeImage"),
                ScReward = row.Integer("scReward"),
                WoodReward = row.Integer("woodReward"),
                CardReward = row.Integer("cardReward"),
                ContainsChestDrop = row.Text("containsChestDrops"),
                ColorCode = row.Text("colorCode"),
                NameKey = row.Text("name"),
                ArenaDrop = row.Indices("arenaDrop"),
                Drops = row.Rewards("drops"),
            };
            row.AddTo(ChestDatas, "id", chest.Id, chest);
        }
    }

    void LoadArenaData()
    {
        foreach (var row in Rows("ARENA"))
        {
            // The spread around ReadExtraItems runs that iterator to its end here, so its cells
            // are read during loading and not at first use.
            var arena = new ArenaData
            {
                Index = row.Integer("index"),
                IsOnboarding = row.OptionalFlag("isOnboarding"),
                Wins = row.Integer("wins"),
                Color = Utils.GetHtmlColor(row.Text("colorCode")),
                BiomeTemplate = row.Text("biomeTemplate"),
                ChestCount = row.Integer("chestCount"),
                TrophyWin = row.Integer("trophyWin"),
                TrophyLose = row.Integer("trophyLose"),
                MaxSC = row.Integer("maxSC"),
                CaravanSize = row.Integer("caravanSize"),
                CaravanAddSizePerTurn = row.Integer("caravanAddSizePerTurn"),
                CaravanBaseLevel = row.Integer("caravanBaseLevel"),
                CaravanAddedLevelPerTurn = row.Integer("caravanAddedLevelPerTurn"),
                MinLineLength = row.Integer("minLineLength"),
                MaxLineLength = row.Integer("maxLineLength"),
                CaravanTime = row.Integer("caravanTime"),
                TotalRounds = row.Integer("totalRounds"),
                ExtraItems = [.. ReadExtraItems(row)],
                Elements = row.Elements("elements"),
            };
            row.AddTo(ArenaInfos, "index", arena.Index, arena);
        }
    }

    static IEnumerable<ExtraItem> ReadExtraItems(SheetRow row)
    {
        // Stops at the first empty item column, so the groups must be filled from 1 upwards: with
        // items1 and items3 set but items2 empty, only the first is read.
        for (var k = 1; k <= MaxExtraItems && row.HasValue($"items{k}"); k++)
        {
            var (min, max) = (row.Integer($"minItems{k}"), row.Integer($"maxItems{k}"));
            // The second value is the distance from the minimum, not the maximum itself: a minimum
            // of 2 and a maximum of 5 are stored as 2 and 3, and equal bounds give a distance of
            // 0.
            yield return new ExtraItem { Id = row.Text($"items{k}"), Range = new(min, max - min) };
        }
    }
}
