namespace Waylay.Game.Framework;

/// <summary>Limits the row of counters to the items that matter in this scene.</summary>
public sealed class ShowOnlyInventoryItemsController : Component
{
    /// <summary>When empty, all counters stay.</summary>
    [ItemId] public IReadOnlyList<string> ShowOnlyItems { get; init; } = [];

    protected override void OnFirstFrame()
    {
        if (ShowOnlyItems.Count > 0) InventoryHUD.Instance?.ShowOnly(ShowOnlyItems);
    }
}
