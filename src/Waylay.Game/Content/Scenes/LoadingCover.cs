/*
 * Builds the loading screen with two faces, the logo with a rolling wagon and an advert sign that
 * starts inactive, and gives the LoadingScreen both to switch between.
 */
namespace Waylay.Game.Content;

/// <summary>A root of its own, over everything else.</summary>
public static class LoadingCover
{
    /// <summary>
    /// Below the developer tools' 110, so those stay reachable during loading.
    /// </summary>
    const int Order = 100;

    public static LoadingScreen Build()
    {
        var normal = Theme.Layer(Theme.Art("Art/Story/logo").At(y: 470), Journey().At(y: -190));
        var advert = Theme.Layer(Theme.Glow(Theme.Gold.WithAlpha(0.5f), 700), Theme.Icon("video", 280)).Inactive();
        var cover = Theme.Backdrop(Theme.Plum, normal, advert);
        return new LoadingScreen { Container = cover, NormalContainer = normal, AdContainer = advert, fadeIn = true }
            .On(new WidgetRoot("Loading cover") { Order = Order }.With(cover));
    }

    /// <summary>
    /// RollingWagon overwrites the wagon's Offset in every frame, so the widget around it holds its
    /// resting place.
    /// </summary>
    static Picture Journey()
    {
        var wagon = Theme.Art("Art/Story/loading_wagon");
        Picture[] wheels = [Wheel(-112), Wheel(112)];
        return Theme.Art("Art/Story/loading_backdrop")
            .With(new Widget().At(y: -240).With(wagon.OnItsPivot()))
            .With(new RollingWagon { Body = wagon, Wheels = wheels })
            .With(wheels);
    }

    static Picture Wheel(float x) => Theme.Art("Art/Story/loading_wheel").At(x, -168);
}
