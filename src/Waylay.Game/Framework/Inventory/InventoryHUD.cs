/*
 * Builds a counter for each item flagged showOnHUD when the singleton initialises, then refreshes
 * a counter when the inventory reports its item added or removed. ShowOnly feeds a hidden set that
 * every refresh consults, so a later change of stock cannot bring a hidden counter back.
 */
namespace Waylay.Game.Framework;

/// <summary>The row of item counters.</summary>
public sealed class InventoryHUD : SceneSingleton<InventoryHUD>
{
    readonly Dictionary<string, InventoryItemComponent> counters = [];
    readonly HashSet<string> hiddenItems = [];

    public required Widget ParentContainer { get; init; }
    public required Template InventoryItemComponentTemplate { get; init; }

    public IReadOnlyDictionary<string, InventoryItemComponent> itemComponents => counters;

    /// <summary>Hides all other counters, for good.</summary>
    public void ShowOnly(IEnumerable<string> items)
    {
        // The set only grows: showing only wood and later only silver leaves both hidden.
        hiddenItems.UnionWith(counters.Keys.Except(items));
        foreach (var id in counters.Keys) RefreshSpecific(id);
    }

    /// <summary>
    /// The amount is the change, not the total, so the counter reads the stock itself.
    /// </summary>
    public void OnItemUpdated(string id, int amount) => RefreshSpecific(id);

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        foreach (var item in DataLoader.Instance.ItemData.Values.Where(item => item.showOnHUD))
        {
            counters[item.id] = InventoryItemComponentTemplate.Create<InventoryItemComponent>(ParentContainer);
            counters[item.id].Init(item);
        }

        InventoryController.Instance.onItemAdded.Listen(this, OnItemUpdated);
        InventoryController.Instance.onItemRemoved.Listen(this, OnItemUpdated);
    }

    /// <summary>
    /// The inventory also reports items that have no counter; those are passed over.
    /// </summary>
    void RefreshSpecific(string id) => counters.GetValueOrDefault(id)?.Refresh(forceHide: hiddenItems.Contains(id));
}
