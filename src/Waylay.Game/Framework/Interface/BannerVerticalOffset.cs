/*
 * Compares its own flag with the banner's on each frame and moves the widget only when they
 * disagree, measuring from the offset it had at creation so that lifts never add up.
 */
namespace Waylay.Game.Framework;

/// <summary>Lifts its widget clear of the banner ad while that is shown.</summary>
public sealed class BannerVerticalOffset : Component
{
    const float BaselineDpi = 160;

    bool lifted;
    Vector2 startPosition;

    /// <summary>In the interface's units.</summary>
    public float GetEffectiveBannerHeight()
    {
        // A reported density of 0 or less counts as 160. At 320, a height of 50 becomes 100 before
        // the root's scale divides it.
        var dpi = App.Current.Platform.ScreenDpi is > 0 and var reported ? reported : BaselineDpi;
        var height = GameServices.Current.Ads?.BannerHeight ?? 0;
        return height * (dpi / BaselineDpi) / (InterfaceRoot.Current?.LocalScale.Y ?? 1);
    }

    protected override void OnCreated() => startPosition = Require<Widget>().Offset;

    protected override void OnFrame()
    {
        // Equal flags mean work to do: lifted under a hidden banner, or not lifted under a shown
        // one.
        if (!BannerController.BannerLoaded || BannerController.Instance is not { } banner || lifted != banner.BannerHide) return;
        lifted = !banner.BannerHide;
        Require<Widget>().Offset = startPosition + new Vector2(0, lifted ? GetEffectiveBannerHeight() : 0);
    }
}
