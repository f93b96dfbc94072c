using System.Runtime.CompilerServices;

namespace Waylay.Harness;

/// <summary>
/// A run without a window, on a manual clock and a throwaway data folder. An exception in any callback, routine or tween
/// surfaces from the step that met it, and a logged error that nobody took surfaces at disposal.
/// </summary>
public abstract partial class TestRun : IDisposable
{
    static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1) / Clock.StepsPerSecond;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("waylay-");
    readonly List<LogEntry> errors = [];

    /// <summary>After every frame, whoever asked for it.</summary>
    public Event<Action> Stepped { get; } = new();

    public App App { get; protected set; } = null!;
    public ManualClock WallClock { get; } = new();
    public List<string> Warnings { get; } = [];
    public List<HapticTap> Vibrations { get; } = [];
    public List<Uri> OpenedAddresses { get; } = [];
    /// <summary>The throwaway folder, or the place within it that the setup chose.</summary>
    public string DataFolder { get; private set; } = "";
    public string SceneName => Stage.Scene.Name;

    /// <summary>While set, exceptions are collected like other errors and do not stop the test.</summary>
    public bool ExpectsFailures { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Move(StepLength);
            App.Step();
            if (errors.Count > 0 && !ExpectsFailures && errors.Exists(error => error.Exception is not null)) ThrowLoggedErrors();
            Stepped.Handlers?.Invoke();
        }
    }

    public void Run(float seconds) => Step(Scalar.Round(seconds * Clock.StepsPerSecond));

    /// <returns>The seconds it took.</returns>
    public float RunUntil(Func<bool> condition, float limit = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames >= limit * Clock.StepsPerSecond)
            {
                throw new TimeoutException($"After {limit} s in {SceneName}, still not: {what}");
            }

            Step();
        }

        return frames * Clock.RealDelta;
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

    protected Platform PlatformFor(TestSetup setup)
    {
        DataFolder = setup.DataFolderWithin?.Invoke(folder.FullName) ?? folder.FullName;
        return new()
        {
            DataFolder = DataFolder,
            Resources = setup.Resources,
            WallClock = WallClock,
            Seed = setup.Seed,
            Log = Record,
            WebRequest = setup.WebRequest,
            AppVersion = WaylayGame.Version,
            Culture = setup.Culture,
            Language = setup.Language ?? setup.Culture,
            OpenInBrowser = OpenedAddresses.Add,
            Vibrate = Vibrations.Add,
            Sound = setup.Sound,
            FallbackFont = setup.FallbackFont,
        };
    }

    void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) errors.Add(entry);
        else if (entry.Level == LogLevel.Warning) Warnings.Add(entry.Message);
    }

    void ThrowLoggedErrors() =>
        throw new InvalidOperationException("The game logged:\n" + string.Join('\n', TakeErrors().Distinct()));
}
