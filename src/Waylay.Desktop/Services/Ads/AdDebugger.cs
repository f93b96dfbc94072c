/*
 * Builds a window over LocalAdMediation: lines of facts, a row for each ad unit, and switches that
 * write straight to the service's failure flags. The buttons only call the service and hear
 * nothing back; the labels read its state again on a timer instead. The unit rows are made once,
 * so a unit first loaded later appears only when the window is built anew.
 */
namespace Waylay.Desktop;

/// <summary>Shows the ad service's state, never its key, and lets a developer try each ad and make it fail.</summary>
static class AdDebugger
{
    const int Order = 80;
    const float RowWidth = 860;
    const float RefreshTime = 0.1f;

    public static WidgetRoot Build(LocalAdMediation ads)
    {
        var screen = new WidgetRoot("Ad debugger") { Order = Order }.With(Theme.Dimmer(
            Theme.Window(980, 1400, out var title, out var close).With(Theme.Column(
                14,
                [
                    Fact(() => $"Started: {ads.IsInitialised}"),
                    Fact(() => $"Consent: {ads.HasUserConsent}, do not sell: {ads.DoNotSell}"),
                    .. ads.Units.Select(unit => Unit(ads, unit)),
                    Switch("Loading fails", ads.FailsToLoad, on => ads.FailsToLoad = on),
                    Switch("Displaying fails", ads.FailsToDisplay, on => ads.FailsToDisplay = on),
                ]).At(y: -30))));
        title.Text = "Ad mediation";
        close.Clicked.Add(screen.Destroy);
        return screen;
    }

    static Picture Fact(Func<string> text) => Row(Live(Theme.Text(width: RowWidth - 60), text));

    static Picture Unit(LocalAdMediation ads, AdUnit unit)
    {
        var button = Theme.Button(Tone.Blue, "Try", 44).Sized(200, 110).At(Anchor.Right, x: -125);
        button.Clicked.Add(() => Advance(ads, unit));
        return Row(Live(Theme.Text(width: 580), () => $"{unit.Format}: {unit.State}"), button);
    }

    /// <summary>
    /// The state picks the step: an Empty unit loads, otherwise a full-screen ad is shown and a
    /// banner is toggled. While a unit is Loading, Show clears it and reports DisplayFailed,
    /// whereas ShowBanner does nothing.
    /// </summary>
    static void Advance(LocalAdMediation ads, AdUnit unit)
    {
        if (unit.State == AdState.Empty) ads.Load(unit.Format, unit.Id);
        else if (unit.Format != AdFormat.Banner) ads.Show(unit.Id, "debugger");
        else if (unit.State == AdState.Showing) ads.HideBanner(unit.Id);
        else ads.ShowBanner(unit.Id, Color.Black);
    }

    static Picture Switch(string name, bool isOn, Action<bool> changed)
    {
        var toggle = Theme.Toggle().At(Anchor.Right, x: -125);
        // Set before the handler is added, so that showing the present value cannot call it.
        toggle.SwitchedOn = isOn;
        toggle.Changed.Add(changed);
        return Row(Theme.Text(name, 580), toggle);
    }

    static Picture Row(Label label, params Widget[] controls) =>
        Theme.Well(RowWidth, 150).With(label.Aligned(Anchor.Left).Pivoted(Anchor.Left).At(Anchor.Left, x: 30)).With(controls);

    /// <summary>
    /// Each call sets the text and books the next one 0.1 seconds later, so the text function runs
    /// about ten times a second and must stay cheap.
    /// </summary>
    static Label Live(Label label, Func<string> text)
    {
        label.Text = text();
        Tween.After(label, RefreshTime, () => Live(label, text)).InRealTime();
        return label;
    }
}
