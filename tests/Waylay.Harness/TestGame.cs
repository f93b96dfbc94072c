namespace Waylay.Harness;

/// <summary>
/// The whole game without a window, on a manual clock, a seed and a throwaway data folder. An exception in any callback,
/// routine or tween surfaces from the step that met it, and a logged error that nobody took surfaces at disposal.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1) / Clock.StepsPerSecond;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("waylay-");
    readonly List<LogEntry> errors = [];
    readonly TestSetup setup;
    int starts;

    /// <summary>Starts a new player's game and takes no step yet.</summary>
    public TestGame(TestSetup? setup = null)
    {
        this.setup = setup ?? new TestSetup();
        App = Launch();
        foreach (var (key, value) in this.setup.Save) Database.Instance.SetData(key, value, save: true);
    }

    public App App { get; private set; }
    public ManualClock WallClock { get; } = new();
    public List<string> Warnings { get; } = [];
    public List<HapticTap> Vibrations { get; } = [];
    public List<Uri> OpenedAddresses { get; } = [];
    public string DataFolder => folder.FullName;
    public string SaveFile => DataFolder + Database.FILENAME;
    public string SceneName => Stage.Scene.Name;

    /// <summary>While set, exceptions are collected like other errors and do not stop the test.</summary>
    public bool ExpectsFailures { get; set; }

    /// <summary>A player who has seen the intro, booted into a scene whose cover has lifted.</summary>
    public static TestGame In(string scene, TestSetup? setup = null)
    {
        var game = new TestGame(setup);
        Database.Instance.SetData(BootLoader.IntroSeenKey, true, save: true);
        Database.Instance.SetData(PlayerData.LAST_PLAYED_SCENE, scene, save: true);
        game.RunUntilIn(scene);
        return game;
    }

    /// <summary>A scene made for the test, beside the systems that every scene has.</summary>
    public static TestGame InSceneOf(Func<SceneMember[]> build, TestSetup? setup = null)
    {
        const string Name = "Test_Scene";
        return In(Name, (setup ?? new TestSetup()) with { ExtraScenes = [new(Name, () => [SceneKit.Systems(), .. build()])] });
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Move(StepLength);
            App.Step();
            if (errors.Count > 0 && !ExpectsFailures && errors.Exists(error => error.Exception is not null)) ThrowLoggedErrors();
        }
    }

    public void Run(float seconds) => Step(Scalar.Round(seconds * Clock.StepsPerSecond));

    /// <returns>The seconds it took.</returns>
    public float RunUntil(
        Func<bool> condition,
        float limit = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames >= limit * Clock.StepsPerSecond) throw new TimeoutException($"After {limit} s in {SceneName}, still not: {what}");
            Step();
        }

        return frames * Clock.RealDelta;
    }

    /// <summary>Runs until a scene is loaded and its cover has lifted.</summary>
    public void RunUntilIn(string scene) =>
        RunUntil(() => SceneName == scene && LoadingScreen.Instance is not { Container.Active: true }, what: $"in {scene}");

    /// <summary>Closes the window as a player would and starts again on the same save, taking no step yet.</summary>
    /// <param name="whileClosed">Runs between the two.</param>
    public void Restart(Action? whileClosed = null)
    {
        App.Quit();
        KillAndRestart(whileClosed);
    }

    /// <summary>Like <see cref="Restart"/> after a power cut: the game gets no notice.</summary>
    public void KillAndRestart(Action? whileClosed = null)
    {
        App.Dispose();
        whileClosed?.Invoke();
        App = Launch();
    }

    /// <summary>The errors logged so far, which then no longer count against the test.</summary>
    public List<string> TakeErrors()
    {
        var taken = errors.ConvertAll(error => error.Exception?.ToString() ?? error.Message);
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        App.Dispose();
        folder.Delete(recursive: true);
        if (errors.Count > 0) ThrowLoggedErrors();
    }

    App Launch() => WaylayGame.Start(
        new Platform
        {
            DataFolder = DataFolder,
            Resources = setup.Resources,
            WallClock = WallClock,
            Seed = setup.Seed + starts++,
            Log = Record,
            WebRequest = setup.WebRequest,
            AppVersion = WaylayGame.Version,
            Culture = setup.Culture,
            OpenInBrowser = OpenedAddresses.Add,
            Vibrate = Vibrations.Add,
            Sound = setup.Sound,
        },
        setup.Services(),
        setup.ExtraScenes);

    void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) errors.Add(entry);
        else if (entry.Level == LogLevel.Warning) Warnings.Add(entry.Message);
    }

    void ThrowLoggedErrors() => throw new InvalidOperationException("The game logged:\n" + string.Join('\n', TakeErrors().Distinct()));
}
