namespace Waylay.Game.Framework;

/// <summary>The player's count of everything but gold: wood, the raid's silver and the camp's goods.</summary>
public sealed class InventoryController : Singleton<InventoryController>
{
    const string SaveKey = "inventory";

    readonly Dictionary<string, int> items = Database.Instance.GetAmounts(SaveKey);

    public delegate void OnItemAdded(string id, int amount);

    public delegate void OnItemRemoved(string id, int amount);

    public Event<OnItemAdded> onItemAdded { get; } = new();
    public Event<OnItemRemoved> onItemRemoved { get; } = new();

    public void AddItem(string id, int amount)
    {
        // A hoard stops at the largest count instead of turning into a debt.
        items[id] = int.CreateSaturating((long)items.GetValueOrDefault(id) + amount);
        Store();
        onItemAdded.Handlers?.Invoke(id, amount);
    }

    /// <returns>How many were removed: no more than there are.</returns>
    public int RemoveItems(string id, int amount)
    {
        if (!items.TryGetValue(id, out var count)) return 0;
        var removed = Math.Min(amount, count);
        items[id] = count - removed;
        onItemRemoved.Handlers?.Invoke(id, removed);
        Store();
        return removed;
    }

    public int GetAmount(string? id) => string.IsNullOrEmpty(id) ? 0 : items.GetValueOrDefault(id);

    public bool HasAmount(string id, int amount) => GetAmount(id) >= amount;

    /// <summary>Raises no event.</summary>
    public void Clear()
    {
        items.Clear();
        Store();
    }

    public Dictionary<string, int> Copy() => new(items);

    void Store() => Database.Instance.SetData(SaveKey, items, save: true);
}
