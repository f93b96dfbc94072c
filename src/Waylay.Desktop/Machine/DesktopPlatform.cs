/*
 * Gathers the data folder, clock, random seed, web access and cultures into the Platform that the
 * game starts from; the main program then adds the screen's density, the sound output and the
 * fallback font.
 */
using System.Globalization;
using System.Reflection;

namespace Waylay.Desktop;

static class DesktopPlatform
{
    public static Platform Create(string folder, ResourceLibrary resources, Web web, Action<LogEntry> log, CultureInfo formats, CultureInfo language) => new()
    {
        DataFolder = folder,
        Resources = resources,
        WallClock = TimeProvider.System,
        Seed = Random.Shared.Next(),
        Log = log,
        WebRequest = web.Request,
        OpenInBrowser = Web.OpenInBrowser,
        AppVersion = Assembly.GetExecutingAssembly().GetName().Version!.ToString(fieldCount: 3),
        Culture = formats,
        Language = language,
    };
}
