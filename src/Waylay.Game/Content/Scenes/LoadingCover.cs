namespace Waylay.Game.Content;

public static class LoadingCover
{
    public static LoadingScreen Build(bool startsCovered = true)
    {
        var cover = new Widget("Cover").Stretched().With(new Widget("Scene change").As(out var normal), new Widget("Advert").As(out var advert));
        return new LoadingScreen { Container = cover, NormalContainer = normal, AdContainer = advert, fadeIn = startsCovered }
            .On(new Widget("Loading screen").Stretched().With(cover));
    }
}
