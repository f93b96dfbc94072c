/*
 * Shows one item's icon and its amount, read from the inventory afresh at each refresh. Init must
 * run first, as Refresh needs ItemData.
 */
namespace Waylay.Game.Framework;

/// <summary>The counter of one item.</summary>
public sealed class InventoryItemComponent : Component
{
    const int Decimals = 2;

    public required Picture Icon { get; init; }
    public required Label AmountText { get; init; }
    public ItemData ItemData { get; private set; } = null!;

    public void Init(ItemData item)
    {
        ItemData = item;
        Icon.Sprite = Utils.GetIcon(item.image);
        Refresh(forceHide: false);
    }

    /// <summary>
    /// Text is left stale while hidden and rewritten on showing. An amount of 0 does not hide the
    /// counter.
    /// </summary>
    public void Refresh(bool forceHide)
    {
        Object.Active = !forceHide;
        if (!forceHide) AmountText.Text = ConversionUtils.ToAA(InventoryController.Instance.GetAmount(ItemData.id), Decimals);
    }
}
