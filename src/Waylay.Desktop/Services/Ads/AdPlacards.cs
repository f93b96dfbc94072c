/*
 * Builds the widgets for test ads: a full-screen card that tells a callback what the player does,
 * and a banner strip that reports nothing. Neither puts itself on the stage or takes itself away;
 * LocalAdMediation does both, and clears the card once it hears Hidden.
 */
namespace Waylay.Desktop;

static class AdPlacards
{
    /// <summary>Over the game and the debugger, under the curtain that opens on it.</summary>
    const int Order = 90;

    const float SecondsToReward = 3;

    /// <param name="report">Hears of a click, the reward and the closing.</param>
    public static WidgetRoot FullScreen(AdFormat format, string placementId, Action<AdEvent> report)
    {
        var placard = new WidgetRoot("Ad") { Order = Order }.With(Theme.Backdrop(
            Theme.Ink,
            Theme.Tappable(Theme.Card(860, 700).With(
                Theme.Title("Test ad", 760).Inked().At(y: 110),
                Theme.Text($"{format}, {placementId}", 760).Inked().At(y: -10),
                Theme.Text("", 760).Inked().At(y: -110).As(out var reward))).At(y: 120).As(out var ad),
            Theme.Button(Tone.Red, "Close").At(y: -400).As(out var close)));
        ad.Clicked.Add(() => report(AdEvent.Clicked));
        close.Clicked.Add(() => report(AdEvent.Hidden));
        if (format != AdFormat.RewardedVideo) return placard;

        reward.Text = "Wait for the reward";
        // The wait runs from the building of the card, not from a tap. Close works meanwhile, so
        // Hidden can be reported before any reward.
        Tween.After(placard, SecondsToReward, () =>
        {
            reward.Text = "Reward granted";
            report(AdEvent.RewardReceived);
        }).InRealTime();
        return placard;
    }

    public static WidgetRoot Banner(Rect area, Color background) => new WidgetRoot("Banner") { Order = Order }.With(
        new Picture().Tinted(background).Sized(area.Width, area.Height).At(Anchor.BottomLeft, area.Centre.X, area.Centre.Y)
            .With(Theme.Caption("Test banner")));
}
