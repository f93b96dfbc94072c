namespace Waylay.Game.Content;

/// <summary>The item counters along the top of the screen.</summary>
public static class InventoryRow
{
    const float CounterWidth = 210;
    const int CountersToALine = 3;

    /// <summary>In the top left corner; move its <see cref="InventoryHUD.ParentContainer"/> to have it elsewhere.</summary>
    /// <param name="onlyItems">Without any, every item that has a counter shows.</param>
    public static InventoryHUD Build(params IReadOnlyList<string> onlyItems) =>
        Build(onlyItems, onlyItems.Count is > 0 and < CountersToALine ? onlyItems.Count : CountersToALine, CounterWidth);

    public static InventoryHUD Build(IReadOnlyList<string> onlyItems, int columns, float counterWidth)
    {
        var row = new WidgetGrid(columns)
        {
            Spacing = new(48, 28),
            Alignment = Anchor.TopLeft,
            FitsWidth = true,
            FitsHeight = true,
        };
        return new InventoryHUD { ParentContainer = row, InventoryItemComponentTemplate = new(() => Counter(counterWidth)) }.On(Theme.Layer(
            row.Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 60, -44),
            new ShowOnlyInventoryItemsController { ShowOnlyItems = onlyItems }));
    }

    static InventoryItemComponent Counter(float width)
    {
        var counter = Theme.Counter("wood", out var icon, out var amount, width);
        return new InventoryItemComponent { Icon = icon, AmountText = amount }.On(counter);
    }
}
