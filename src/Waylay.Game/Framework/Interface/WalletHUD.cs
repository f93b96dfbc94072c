/*
 * Rewrites its label whenever the gold balance is reported changed, and fills in the starting
 * balance on the first frame, so that the counter need not wait for a change to be right.
 */
namespace Waylay.Game.Framework;

/// <summary>The gold counter.</summary>
public sealed class WalletHUD : SceneSingleton<WalletHUD>
{
    const int FractionalDigits = 2;

    public required Picture Icon { get; init; }
    public required Label SCText { get; init; }

    public void OnSCWalletChange(long newWallet) => SCText.Text = ConversionUtils.ToAA(newWallet, FractionalDigits);

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        PlayerData.onSCWalletChange.Listen(this, OnSCWalletChange);
    }

    protected override void OnFirstFrame() => OnSCWalletChange(PlayerData.scWallet);
}
