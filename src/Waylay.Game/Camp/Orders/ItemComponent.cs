/*
 * Shows a reward's amount and its icon, which is looked up by the item id when the item data or
 * its image is missing.
 */
namespace Waylay.Game.Camp;

/// <summary>One reward in the building panel.</summary>
public sealed class ItemComponent : Component
{
    public required Picture Icon { get; init; }
    public required Label AmountText { get; init; }

    public void Init(string item, int amount)
    {
        Icon.Sprite = Utils.GetIcon(DataLoader.Instance.GetItemData(item)?.image ?? item);
        AmountText.Text = $"+{amount}";
    }
}
