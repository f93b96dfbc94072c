namespace Waylay.Tests;

/// <summary>The bare engine without a window. An exception in any callback, routine or tween fails the test.</summary>
public sealed class TestApp : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("waylay-");

    public TestApp(params SceneDefinition[] scenes) => App = new App(
        new Platform
        {
            DataFolder = folder.FullName,
            Resources = ResourceLibrary.EmbeddedIn(System.Reflection.Assembly.Load("Waylay.Game")),
            WallClock = new ManualClock(),
            Seed = 1,
            Log = Logged.Add,
            WebRequest = _ => Task.FromResult(false),
            AppVersion = "1.0.0",
        },
        scenes);

    public App App { get; }

    /// <summary>A test that expects an exception removes its entry.</summary>
    public List<LogEntry> Logged { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) App.Step();
    }

    public void Run(float seconds) => Step(Scalar.Round(seconds * Clock.StepsPerSecond));

    public void Dispose()
    {
        App.Dispose();
        folder.Delete(recursive: true);
        if (Logged.Find(entry => entry.Exception is not null).Exception is { } failure) Assert.Fail(failure.ToString());
    }
}
