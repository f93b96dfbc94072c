/*
 * Creates items from their data records and keeps a list of living ones for each id, which the
 * highlights and the merge hint read. SpawnItem has the item initialise itself, and that in turn
 * calls AddToCache; RemoveFromCache is called when the item is removed.
 */
namespace Waylay.Game.Grid;

/// <summary>Makes items, and keeps the living ones by id.</summary>
public sealed class ItemSpawnController : Singleton<ItemSpawnController>
{
    public delegate void OnItemSpawn(GridItem item);

    public Event<OnItemSpawn> onItemSpawn { get; } = new();

    public Dictionary<string, List<GridItem>> CachedGridItems { get; } = [];

    /// <summary>None when the id names no item.</summary>
    public GridItem? SpawnItem(string? id, Vector3 position)
    {
        if (string.IsNullOrEmpty(id) || !DataLoader.Instance.GridItemData.TryGetValue(id, out var data)) return null;
        var template = StaticScriptable<TemplateConfig>.Required.GetTemplate(data.templateId);
        var item = template.Create(position, Quaternion.Identity).Require<GridItem>();
        item.Initialise(data);
        // Listeners get an item that has its data and is in the cache, but that has not been given
        // a cell here.
        onItemSpawn.Handlers?.Invoke(item);
        return item;
    }

    public void AddToCache(GridItem item)
    {
        if (!CachedGridItems.TryGetValue(item.GridItemData.id, out var alike)) CachedGridItems[item.GridItemData.id] = alike = [];
        alike.Add(item);
    }

    public void RemoveFromCache(GridItem item)
    {
        // An emptied list stays under its id, so a later lookup by that id still succeeds.
        CachedGridItems.GetValueOrDefault(item.GridItemData.id)?.Remove(item);
        GridController.Instance.RemoveFromGrid(item);
    }
}
