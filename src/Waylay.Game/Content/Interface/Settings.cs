/*
 * Builds the settings window with three switches, a button to delete the player's data and the
 * version line, and gives the controls to a SettingsPanel. The opening button lives outside the
 * window: a scene makes it with MenuButton, places it in its own interface and passes it to Build,
 * which only hands it on.
 */
namespace Waylay.Game.Content;

public static class Settings
{
    const float RowWidth = 760;

    /// <summary>The button that opens the settings, for the top right of a scene's own interface.</summary>
    public static Button MenuButton() => Theme.IconButton(Tone.Blue, "menu", 116).Named("Settings").At(Anchor.TopRight, -86, -82);

    public static SettingsPanel Build(Button menuButton)
    {
        // Three rows of 144 with two gaps of 20 take 472 of the window's 900; a further row needs
        // 164 more, so the window or the delete button would have to give way.
        var screen = Theme.Dimmer(Theme.Window(880, 900, "Settings.Title", out var close).With(
            Theme.Column(
                20,
                Switch("music", "Settings.Music", out var music),
                Switch("sound", "Settings.Sound", out var sound),
                Switch("vibration", "Settings.Vibration", out var vibration)).At(y: 90),
            Theme.Button(Tone.Red, Theme.Row(14, Theme.Icon("trash", 64), Theme.Text().Hugging().Localized("Settings.Delete")))
                .Sized(680, 124).At(Anchor.Bottom, y: 186).As(out var delete),
            Theme.Caption($"Waylay {App.Current.Platform.AppVersion}", RowWidth).Tinted(Theme.Lilac).At(Anchor.Bottom, y: 76)));

        return new SettingsPanel
        {
            Container = screen,
            AnimationTime = 0.15f,
            SettingsHUDButton = menuButton,
            SettingsCloseButton = close,
            DeleteDataButton = delete,
            MusicToggle = music,
            SoundEffectsToggle = sound,
            VibrationToggle = vibration,
        }.On(Theme.Layer(screen));
    }

    /// <summary>
    /// In a row 760 wide the icon ends at -380 + 80 + 44 = -256 and the label runs from -230 to
    /// 150, which keeps it clear of the toggle centred at 260.
    /// </summary>
    static Picture Switch(string icon, string key, out Toggle toggle) => Theme.Well(RowWidth, 144).With(
        Theme.Icon(icon, 88).At(Anchor.Left, x: 80),
        Theme.Lettering(50, width: 380).Aligned(Anchor.Left).Localized(key).At(x: -40),
        Theme.Toggle().At(Anchor.Right, x: -120).As(out toggle));
}
