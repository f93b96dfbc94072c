/*
 * Shows an amount of wood, and scatters the wood item's own image when the card is put away.
 */
namespace Waylay.Game.Hub;

public sealed class ChestOpeningWoodCardReward : BaseOpeningCardReward
{
    public required Label WoodText { get; init; }

    public void Init(int amount) => WoodText.Text = Utils.Gain(amount);

    public override void AnimateCollection() => ScatterCurrency(DataLoader.Instance.ItemData[GameConfig.Wood].image);
}
