namespace Waylay.Game.Content;

public static class Wallet
{
    /// <summary>The gold counter, at an offset from the top left of the screen.</summary>
    public static WalletHUD Build(float x = 185, float y = -82)
    {
        var counter = Theme.Counter("sc_icon", out var icon, out var figure).Named("Wallet").At(Anchor.TopLeft, x, y);
        return new WalletHUD { Icon = icon, SCText = figure }.On(counter);
    }
}
