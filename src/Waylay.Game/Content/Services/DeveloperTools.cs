/*
 * Builds a scrim with one button per debug option, grouped under category headings, and hands the
 * console a map from button to option. The rows are made once, from the options known at the time
 * of the call.
 */
namespace Waylay.Game.Content;

/// <summary>The debug console and the number keys. Only a Debug build of the program brings them into play.</summary>
public static class DeveloperTools
{
    /// <summary>
    /// Above the loading cover's 100, so the console can be used over it.
    /// </summary>
    const int Order = 110;
    const float RowWidth = 820;

    public static WidgetRoot Build()
    {
        var options = new Dictionary<Button, DebugOption>();
        var list = Theme.Column(8);
        // GroupBy keeps the order in which categories first appear, so the options' order sets the
        // list's.
        foreach (var category in DebugOption.All.GroupBy(option => option.Category))
        {
            list.Add(Theme.Text(category.Key, RowWidth).Tinted(Theme.Gold).Sized(RowWidth, 76));
            foreach (var option in category)
            {
                var button = list.Add(Theme.Button(Tone.Blue, option.Name, 44).Sized(RowWidth, 112));
                options[button] = option;
            }
        }

        var screen = Theme.Dimmer(Theme.Window(960, 1720, out var title, out var close).At(y: -30).With(list.At(y: -20)));
        title.Text = "Developer options";
        return new WidgetRoot("Developer tools") { Order = Order }
            .With(screen, new DebugConsole { Container = screen, CloseButton = close, Options = options }, new NumberKeyInput());
    }
}
