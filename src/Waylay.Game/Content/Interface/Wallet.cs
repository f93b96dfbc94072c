namespace Waylay.Game.Content;

public static class Wallet
{
    /// <summary>The gold counter, in the top left corner.</summary>
    public static WalletHUD Build()
    {
        var counter = Theme.Counter("sc_icon", out var icon, out var figure).Named("Wallet").At(Anchor.TopLeft, 185, -82);
        return new WalletHUD { Icon = icon, SCText = figure }.On(counter);
    }
}
