/*
 * Runs a game on the desktop's local services, with their log in a temporary folder of its own and
 * a notification clock that stands still until a test advances it. Play starts the scene, waits
 * for analytics and discards the lines of the start. After that a test acts and calls TakeLines,
 * which remembers how far it has read.
 */
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using Waylay.Desktop;

namespace Waylay.Tests;

/// <summary>The desktop's own stand-ins, with a log that the test can read and a notifier that shows nothing.</summary>
sealed class StandIns : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("waylay-");
    int linesTaken;

    public StandIns()
    {
        Events = new EventLog(LogFolder, NotificationClock);
        CrashReporter = new LocalCrashReporter(Events);
        // The replacement notifier shares the log and clock with the other services, and its
        // refusal to show makes a due notification leave a line instead of appearing on screen.
        Services = LocalServices.Create(Events, CrashReporter, NotificationClock) with
        {
            Notifications = new LocalNotifications(Events, NotificationClock, tryShow: (_, _) => false),
        };
    }

    public FakeTimeProvider NotificationClock { get; } = new();
    public EventLog Events { get; }
    public LocalCrashReporter CrashReporter { get; }
    public GameServices Services { get; set; }
    public LocalAdMediation Ads => (LocalAdMediation)Services.Ads!;
    /// <summary>
    /// Services is read when the game calls the delegate, so a test can replace it after taking the
    /// setup.
    /// </summary>
    public TestSetup Setup => new() { Services = () => Services };
    public string LogFolder => Path.Combine(folder.FullName, "logs");

    public static QVR_AnalyticsManager Analytics => StaticScriptable<QVR_AnalyticsManager>.Required;

    public static void AwaitAnalytics() =>
        Assert.True(SpinWait.SpinUntil(() => Analytics.EventAnalyticsApp is not null, TimeSpan.FromSeconds(30)));

    /// <summary>A bare gameplay scene with the services started, and the lines of their start taken.</summary>
    public TestGame Play(TestSetup? setup = null, Func<SceneMember>? extra = null)
    {
        var game = TestGame.InSceneOf(
            () =>
            [
                SceneKit.Interface(extra?.Invoke() ?? new Widget(), Modals.Build()),
                LoadingCover.Build(),
                SceneKit.Connectivity(),
                SceneKit.Main(returnTo: Stage.Scene.Name),
            ],
            setup ?? Setup);
        // The wait must precede the taking, or lines from a start still under way could turn up in
        // the test's first reading.
        AwaitAnalytics();
        TakeLines();
        return game;
    }

    /// <summary>The lines written since the last call, each as "service event {parameters}" with single quotes.</summary>
    public List<string> TakeLines()
    {
        var path = Path.Combine(LogFolder, EventLog.FileName);
        using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // Text ending in a newline splits into a last empty piece, which ^1 drops: with one line
        // taken, "a\nb\n" yields only "b". A line still without its newline is left for the next
        // call.
        var lines = new StreamReader(file).ReadToEnd().Split('\n')[linesTaken..^1];
        linesTaken += lines.Length;
        return
        [
            .. from text in lines
               let line = JsonElement.Parse(text)
               let heading = $"{line.GetProperty("service")} {line.GetProperty("event")}"
               select $"{heading} {line.GetProperty("parameters")}".Replace('"', '\''),
        ];
    }

    public void Dispose()
    {
        // The reporter writes to the log, so it closes before it, and the folder goes last, once
        // its log file is closed.
        CrashReporter.Dispose();
        Events.Dispose();
        folder.Delete(recursive: true);
    }
}
