namespace Waylay.Game.Hub;

/// <summary>The player's own caravan: its wagons here, its chests and trips in the other half.</summary>
public sealed partial class CaravanController : Singleton<CaravanController>
{
    public const string WagonsKey = "active_caravan";

    public delegate void OnChange();

    /// <summary>A wagon was added, or chests were loaded or taken off.</summary>
    public Event<OnChange> onChange { get; } = new();

    /// <summary>By wagon index. The database holds this very list, so every change to it goes into the next save.</summary>
    public List<ActiveWagonData> ActiveCaravan { get; private set; } = [];

    static int RowCount => DataLoader.Instance.WagonDatas.Count;

    public void BuildStarting()
    {
        foreach (var row in DataLoader.Instance.WagonDatas.Values)
        {
            if (row.IsUnlocked()) ActiveCaravan.Add(new() { WagonData = row });
        }

        Database.Instance.SetData(WagonsKey, ActiveCaravan, save: true);
    }

    /// <summary>
    /// Puts the table's records in place of the saved copies, which may come from an older version. Wagons past the
    /// table's last are let go: the stats saved with them would make a caravan that no upgrade could have built. The
    /// chests they carried are the player's, so they move onto the kept wagons' free slots, in order.
    /// </summary>
    public void PopulateData()
    {
        var known = 0;
        for (; known < ActiveCaravan.Count && DataLoader.Instance.GetWagonData(known, false) is { } row; known++)
        {
            ActiveCaravan[known].WagonData = row;
        }

        if (known == ActiveCaravan.Count) return;
        var surplus = ActiveCaravan[known..];
        ActiveCaravan.RemoveRange(known, surplus.Count);
        var unplaced = new List<string>();
        foreach (var wagon in surplus)
        {
            if (wagon.CarriesChest() && !Reload(wagon.ChestId!)) unplaced.Add(wagon.ChestId!);
        }

        var chests = unplaced.Count == 1 ? "the chest" : "the chests";
        var cargo = unplaced.Count == 0 ? "" : $"; no wagon had room for {chests} {string.Join(", ", unplaced)}";
        Database.ReportLoss(WagonsKey, $"{surplus.Count} wagons more than the caravan can have are let go{cargo}");
    }

    // Unlike a won chest, a moved one neither saves nor tells the hub: the caravan is still being read.
    bool Reload(string chestId)
    {
        if (ActiveCaravan.FirstOrDefault(wagon => wagon.CanCarryReward()) is not { } wagon) return false;
        wagon.AddChestReward(chestId);
        return wagon.CarriesChest();
    }

    /// <summary>All upgrades together; buying a wagon counts as one.</summary>
    public int GetCaravanLevel() => Total(static wagon => wagon.GetLevel() + (wagon.UnlockAtCaravanLevel == 0 ? 0 : 1));

    public int GetTotalHP() => Total(static wagon => wagon.GetHealth(wagon.GetLevel(), 1));

    public float GetTotalMovementSpeed() => Total(static wagon => wagon.GetMovementSpeed(wagon.GetLevel(), 1));

    public ActiveWagonData? GetWagon(WagonData data)
    {
        foreach (var wagon in ActiveCaravan)
        {
            if (wagon.WagonData.Index == data.Index) return wagon;
        }

        return null;
    }

    /// <summary>Upgrades go to each wagon in turn. None when the next step is to buy one.</summary>
    public ActiveWagonData? GetUpgradeFocusWagon()
    {
        var (level, owned) = (GetCaravanLevel(), 0);
        for (var i = 0; i < RowCount; i++)
        {
            if (GetWagon(Row(i)) is not null) owned++;
            else if (Row(i).UnlockAtCaravanLevel == level) return null;
        }

        for (int i = 0, passed = 0; i < RowCount; i++)
        {
            if (GetWagon(Row(i)) is { } wagon && passed++ == level % owned) return wagon;
        }

        return null;
    }

    /// <summary>
    /// The caravan level that unlocks the next wagon, or the one so many places from it; -1 when there is none.
    /// </summary>
    public int GetNextSlotUnlockLevel(int offset)
    {
        var level = GetCaravanLevel();
        for (var i = 0; i < RowCount; i++)
        {
            if (Row(i).UnlockAtCaravanLevel == 0 || Row(i).UnlockAtCaravanLevel < level) continue;
            return DataLoader.Instance.GetWagonData(Row(i).Index + offset, false)?.UnlockAtCaravanLevel ?? -1;
        }

        return -1;
    }

    public void AddWagon(int index)
    {
        if (DataLoader.Instance.GetWagonData(index, false) is not { } row) return;
        ActiveCaravan.Insert(index, new() { WagonData = row });
        onChange.Handlers?.Invoke();
    }

    protected override void Initialize()
    {
        base.Initialize();
        ActiveCaravan = Database.Instance.GetData(WagonsKey, ActiveCaravan);
        if (ActiveCaravan.Count == 0) BuildStarting();
        ForgetUnknownChests();
        PopulateData();
        ActiveCaravan.RemoveAll(wagon => wagon.WagonData is null);
        MoveChestOffTheLead();
        ReconcileWithUnlocks();
    }

    // The lead wagon carries none, so a chest that a damaged save put there could be neither shown nor opened.
    void MoveChestOffTheLead()
    {
        if (ActiveCaravan is not [{ } lead, ..] || !lead.CarriesChest()) return;
        var chest = lead.ChestId!;
        lead.ChestId = "";
        var outcome = Reload(chest) ? "it moves to the first free slot" : "no wagon had room for it";
        Database.ReportLoss(WagonsKey, $"the lead wagon carried the chest {chest}; {outcome}");
    }

    // Whatever the game no longer knows could be neither shown nor opened. Forgotten first, so that its slot is free
    // for a chest from a wagon that is let go.
    void ForgetUnknownChests()
    {
        foreach (var wagon in ActiveCaravan)
        {
            if (!wagon.CarriesChest() || DataLoader.Instance.ChestDatas.ContainsKey(wagon.ChestId!)) continue;
            Database.ReportLoss(WagonsKey, $"there is no chest '{wagon.ChestId}'");
            wagon.ChestId = "";
        }
    }

    // A wagon that is only in the list, or only marked as bought, could be neither bought nor upgraded, and nor could the next.
    void ReconcileWithUnlocks()
    {
        for (var i = 0; i < RowCount; i++)
        {
            if (i == ActiveCaravan.Count && Row(i).IsUnlocked()) ActiveCaravan.Add(new() { WagonData = Row(i) });
            else if (i < ActiveCaravan.Count && !Row(i).IsUnlocked()) Row(i).Unlock();
        }
    }

    static WagonData Row(int position) => DataLoader.Instance.WagonDatas.GetAt(position).Value;

    T Total<T>(Func<WagonData, T> share) where T : INumber<T>
    {
        var total = T.Zero;
        foreach (var wagon in ActiveCaravan) total += share(wagon.WagonData);
        return total;
    }
}
