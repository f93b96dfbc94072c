namespace Waylay.Game.Hub;

/// <summary>An amount of gold that is about to be paid.</summary>
public sealed class SCRewardComponent : Component
{
    public required Label AmountText { get; init; }
    public int Amount { get; private set; }

    public void Init(int Amount)
    {
        this.Amount = Amount;
        AmountText.Text = Utils.Gain(Amount);
    }

    /// <summary>The sound and sight of the gold being paid.</summary>
    public void Celebrate(SceneObject? coinParent)
    {
        HubFeedback.ScatterCurrency(HubFeedback.GoldIcon, Object, coinParent);
        UIFlasher.FlashWhite(Object);
    }
}
