namespace Waylay.Game.Hub;

/// <summary>An amount of gold that is about to be paid.</summary>
public sealed class SCRewardComponent : Component
{
    [IconName] const string Coin = "sc_icon";
    const int Coins = 5;
    const float BurstSeconds = 0.75f;
    const float FlashSeconds = 0.5f;

    public required Label AmountText { get; init; }
    public int Amount { get; private set; }

    public void Init(int Amount)
    {
        this.Amount = Amount;
        AmountText.Text = $"+{ConversionUtils.ToAA(Amount, 2)}";
    }

    /// <summary>The sound and sight of the gold being paid. The coins fly under a parent that outlasts the panel.</summary>
    public void Celebrate(SceneObject? coinParent)
    {
        AudioController.Instance?.Play2DAudioClip("coin_earn", rangePitch: true);
        Utils.BurstIcons(Coin, Object.Position, coinParent, moveTo: null, Coins, BurstSeconds);
        UIFlasher.FlashAllUIRecursive(Object, Color.White, FlashSeconds, ignoreTarget: false);
    }
}
