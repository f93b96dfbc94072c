/*
 * Shows a chest as a reward, with its closed picture, colour, name and count.
 */
namespace Waylay.Game.Hub;

public sealed class ChestCardReward : BaseOpeningCardReward
{
    public required Picture ChestIcon { get; init; }
    public required Picture BackgroundColor { get; init; }

    /// <summary>Says that the caravan has no room left.</summary>
    public required SceneObject FullContainer { get; init; }

    public required Label ChestName { get; init; }
    public required Label ChestCount { get; init; }

    public void Init(string chestId, int count)
    {
        // The id must be known, as the lookup throws otherwise.
        var chest = DataLoader.Instance.ChestDatas[chestId];
        ChestIcon.Sprite = Utils.GetIcon(chest.CloseImage);
        BackgroundColor.Tint = Utils.GetHtmlColor(chest.ColorCode);
        // Read once, so room gained or lost later does not change the card.
        FullContainer.Active = CaravanController.Instance.IsFull();
        ChestCount.Text = $"+{count}";
        ChestName.Text = chest.Name;
    }
}
