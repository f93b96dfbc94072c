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
        hiddenItems.UnionWith(counters.Keys.Except(items));
        foreach (var id in counters.Keys) RefreshSpecific(id);
    }

    public void OnItemUpdated(string id, int amount) => RefreshSpecific(id);

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        foreach (var item in DataLoader.Instance.ItemData.Values.Where(item => item.showOnHUD))
        {
            counters[item.id] = InventoryItemComponentTemplate.Create<InventoryItemComponent>(ParentContainer);
            counters[item.id].Init(item);
        }

        InventoryController.Instance.onItemAdded.Add(OnItemUpdated);
        InventoryController.Instance.onItemRemoved.Add(OnItemUpdated);
    }

    protected override void OnSceneUnloaded(Scene scene)
    {
        base.OnSceneUnloaded(scene);
        StopListening();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        StopListening();
    }

    void RefreshSpecific(string id) => counters.GetValueOrDefault(id)?.Refresh(forceHide: hiddenItems.Contains(id));

    void StopListening()
    {
        InventoryController.Instance.onItemAdded.Remove(OnItemUpdated);
        InventoryController.Instance.onItemRemoved.Remove(OnItemUpdated);
    }
}
