using System.Globalization;
using Waylay.Desktop;
using Waylay.Game;
using Waylay.Game.Content;

// Only what the player reads follows the device's culture; a stray decimal comma must never reach a file.
// The texts follow the language the system is shown in, the numbers its formats: the two may differ.
var (deviceFormats, deviceLanguage) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

// From the first moment, so that a request to end while the window opens also ends in the orderly way below.
using var signals = new QuitSignals();

var dataFolder = UserFolders.Data;
var isOnlyCopy = SingleCopyLock.TryTake(dataFolder, out var taken);
using var singleCopy = taken;
using var log = new DesktopLog(UserFolders.Logs, startsAfresh: isOnlyCopy);
if (!isOnlyCopy) return ExitCode.AlreadyRunning.Explain("Waylay is already running.", log.Write);

// Opening the window is mostly waiting, so the art is read meanwhile.
var resources = WaylayGame.Resources;
var systemFonts = new SystemFonts(deviceLanguage);
var rasteriser = new Rasteriser(systemFonts);
var readingArt = rasteriser.ReadAhead(resources, log.Write, "Art/Story/logo", "Art/Story/loading", "Art/Ui/", "Art/Hub/");

using var events = new EventLog(UserFolders.Logs, TimeProvider.System);
using var crashReporter = new LocalCrashReporter(events);
using var window = new GameWindow(log.Write);
using var renderer = new Renderer(rasteriser, isLive: true);
window.ShowIcon(resources);
using var sound = new SoundDevice(Sounds.All.SelectMany(entry => entry.Clips), log.Write);

var web = new Web(log.Write);

// The same fonts measure the letters ours lacks and draw them.
var platform = DesktopPlatform.Create(dataFolder, resources, web, Record, deviceFormats, deviceLanguage) with
{
    ScreenDpi = window.Dpi,
    Sound = sound.Output,
    FallbackFont = systemFonts,
};
using var app = WaylayGame.Start(platform, LocalServices.Create(events, crashReporter, platform.WallClock));
#if DEBUG
Stage.AddPersistent(DeveloperTools.Build());
#endif
var precompiling = Precompiler.Start(log.Write, typeof(Jitter2.World).Assembly, typeof(App).Assembly, typeof(WaylayGame).Assembly);
try
{
    new GameLoop(window, app, renderer, signals).Run();
}
finally
{
    // The loop has saved on its way out. What still runs on other cores ends here, before the sound device, the drawing
    // and the window close in the reverse of their opening.
    precompiling.Dispose();
    readingArt.Dispose();
    web.Dispose();
}

return (int)ExitCode.Success;

void Record(LogEntry entry)
{
    log.Write(entry);
    crashReporter.Inspect(entry);
}
