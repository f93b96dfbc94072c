namespace Waylay.Game.Content;

/// <summary>The item counters along the top of the screen.</summary>
public static class InventoryRow
{
    const float CounterWidth = 210;
    const int CountersToALine = 3;

    /// <summary>In the top left corner; move its <see cref="InventoryHUD.ParentContainer"/> to have it elsewhere.</summary>
    /// <param name="onlyItems">Without any, every item that has a counter shows.</param>
    public static InventoryHUD Build(params IReadOnlyList<string> onlyItems) =>
        Build(onlyItems, onlyItems.Count is > 0 and < CountersToALine ? onlyItems.Count : CountersToALine, gap: 48, Counter);

    /// <summary>Up to five items on one line.</summary>
    public static InventoryHUD Narrow(params IReadOnlyList<string> items) => Build(items, items.Count, gap: 20, NarrowCounter);

    static InventoryHUD Build(IReadOnlyList<string> onlyItems, int columns, float gap, Func<InventoryItemComponent> counter)
    {
        var row = new WidgetGrid(columns)
        {
            Spacing = new(gap, 28),
            Alignment = Anchor.TopLeft,
            FitsWidth = true,
            FitsHeight = true,
        };
        return new InventoryHUD { ParentContainer = row, InventoryItemComponentTemplate = new(counter) }.On(Theme.Layer(
            row.Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 60, -44),
            new ShowOnlyInventoryItemsController { ShowOnlyItems = onlyItems }));
    }

    static InventoryItemComponent Counter() =>
        Counting(Theme.Counter("wood", out var icon, out var amount, CounterWidth), icon, amount);

    static InventoryItemComponent NarrowCounter() =>
        Counting(Theme.NarrowCounter("wood", out var icon, out var amount), icon, amount);

    static InventoryItemComponent Counting(Widget counter, Picture icon, Label amount) =>
        new InventoryItemComponent { Icon = icon, AmountText = amount }.On(counter);
}
