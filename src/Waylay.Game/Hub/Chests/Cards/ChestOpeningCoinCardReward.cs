/*
 * Shows an amount of gold, and scatters gold icons when the card is put away.
 */
namespace Waylay.Game.Hub;

public sealed class ChestOpeningCoinCardReward : BaseOpeningCardReward
{
    public required Label SCText { get; init; }

    public void Init(int amount) => SCText.Text = Utils.Gain(amount);

    public override void AnimateCollection() => ScatterCurrency(HubFeedback.GoldIcon);
}
