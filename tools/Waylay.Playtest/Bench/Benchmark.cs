using System.Globalization;
using System.Text.Json;
using Waylay.Desktop;

namespace Waylay.Playtest;

/// <summary>Prints a line of figures for each scene, and says on the error stream which of them miss their bar.</summary>
sealed class Benchmark : IDisposable
{
    const int WarmUpSteps = 1200, TimedSteps = 1800, StepsInTurn = 100;
    const int WarmUpFrames = 180, TimedFrames = 600, FramesInTurn = 10;
    const int WindowWidth = 540, WindowHeight = 960;

    readonly int seed;
    readonly SystemFonts fonts = new(CultureInfo.InvariantCulture);
    readonly GameWindow? window;
    readonly Renderer? renderer;
    readonly BareLoop? bareLoop;
    readonly List<string> misses = [];

    public Benchmark(int seed)
    {
        this.seed = seed;
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        // The window library's chatter would drown the figures; why the window cannot open must still be said.
        window = new GameWindow(entry => { if (entry.Level >= LogLevel.Error) Console.Error.WriteLine(entry.Message); }, waitsForDisplay: false);
        window.ResizeAndSettle(WindowWidth, WindowHeight);
        renderer = new Renderer(new Rasteriser(fonts), isLive: true);
        bareLoop = new BareLoop();
    }

    public static IReadOnlyList<BenchScene> Scenes => [HubBench.Scene, RaidBench.Scene, CampBench.Scene, GridBench.Scene];

    /// <param name="arguments">Names of scenes, or none for all, and then the options.</param>
    /// <returns>The exit code; none when the arguments make no sense.</returns>
    public static int? Run(string[] arguments)
    {
        var names = arguments.TakeWhile(argument => Scenes.Any(scene => scene.Name == argument)).ToList();
        if (Options.Read(arguments[names.Count..], ("seed", 1)) is not [var seed]) return null;

        using var benchmark = new Benchmark(seed);
        foreach (var scene in Scenes.Where(scene => names.Count == 0 || names.Contains(scene.Name)))
        {
            Console.WriteLine(Json.Write(line => benchmark.Measure(scene, line)));
        }

        benchmark.misses.ForEach(Console.Error.WriteLine);
        return benchmark.misses.Count == 0 ? 0 : 1;
    }

    public void Dispose()
    {
        bareLoop?.Dispose();
        renderer?.Dispose();
        window?.Dispose();
    }

    void Measure(BenchScene scene, Utf8JsonWriter line)
    {
        line.WriteString("scene", scene.Name);
        using var game = scene.Start(new TestSetup { Seed = seed, FallbackFont = fonts });
        var steps = TimeSteps(scene, game);
        Record("step_p50_ms", steps.Median, scene.Bars.Step);
        Record("step_p99_ms", steps.Slow, scene.Bars.SlowStep);
        Record("bytes_per_step", steps.Bytes, scene.Bars.BytesPerStep);
        if (TimeFrames(scene, game) is var (frames, bare))
        {
            line.WriteNumber("frame_p50_ms", Math.Round(frames.Median, 3));
            line.WriteNumber("frame_p99_ms", Math.Round(frames.Slow, 3));
            line.WriteNumber("bare_p50_ms", Math.Round(bare.Median, 3));
            line.WriteNumber("bare_p99_ms", Math.Round(bare.Slow, 3));
            Record("frame_p50_ratio", frames.Median / bare.Median, scene.Bars.FrameRatio);
            Record("frame_p99_ratio", frames.Slow / bare.Slow, scene.Bars.SlowFrameRatio);
            Record("resident_mb", Environment.WorkingSet / 1_000_000, SpeedBars.ResidentMegabytes);
        }

        if (scene.Fourfold is { } fourfold)
        {
            var (single, crowded) = TimeStepsBeside(scene, game, fourfold);
            Record("fourfold_step_ratio", crowded.Median / single.Median, SpeedBars.FourfoldRatio);
        }

        void Record(string name, double figure, double bar)
        {
            line.WriteNumber(name, Math.Round(figure, 3));
            if (figure > bar) misses.Add($"{scene.Name}: {name} is {figure:0.###}, over its bar of {bar}");
        }
    }

    /// <summary>The scene's frames and the bare loop's, a few of each in turn. A frame is timed as the game runs it.</summary>
    (Timing Scene, Timing Bare)? TimeFrames(BenchScene scene, TestGame game)
    {
        if (window is null || renderer is null || bareLoop is null) return null;
        var composer = new FrameComposer();
        var (keepUp, idle) = ((Action)(() => scene.BeforeStep(game)), (Action)(() => { }));
        for (var i = 0; i < WarmUpFrames; i++)
        {
            keepUp();
            Frame();
            BareFrame();
        }

        // Each turn starts with a frame that is not timed, since a frame also pays for painting the one before it.
        var timings = Timing.Alternating(
            (samples, runs) => samples.Take(Frame, keepUp, untimed: 1, runs),
            (samples, runs) => samples.Take(BareFrame, idle, untimed: 1, runs),
            TimedFrames,
            FramesInTurn);
        return EnsureBusy(scene, game, timings);

        void Frame()
        {
            game.Step();
            renderer.Prepare(composer.Compose(), window.Viewport);
            window.Present(_ => renderer.Send());
        }

        void BareFrame() => window.Present(_ => bareLoop.Draw(scene.IsThreeDimensional));
    }

    static Timing TimeSteps(BenchScene scene, TestGame game) =>
        EnsureBusy(scene, game, Timing.Of(() => game.Step(), () => scene.BeforeStep(game), WarmUpSteps, TimedSteps));

    /// <summary>Steps of the game and of a game of the crowded scene on a thread of its own, a hundred of each in turn.</summary>
    (Timing Single, Timing Crowded) TimeStepsBeside(BenchScene scene, TestGame game, BenchScene crowdedScene)
    {
        using var thread = new GameThread();
        var crowded = thread.Run(() => crowdedScene.Start(new TestSetup { Seed = seed, FallbackFont = fonts }));
        try
        {
            thread.Run(() => new Timing.Samples(0).Take(() => crowded.Step(), () => crowdedScene.BeforeStep(crowded), WarmUpSteps, 0));
            var timings = Timing.Alternating(
                (samples, runs) => samples.Take(() => game.Step(), () => scene.BeforeStep(game), untimed: 0, runs),
                (samples, runs) => thread.Run(
                    () => samples.Take(() => crowded.Step(), () => crowdedScene.BeforeStep(crowded), untimed: 0, runs)),
                TimedSteps,
                StepsInTurn);
            thread.Run(() => EnsureBusy(crowdedScene, crowded, true));
            return EnsureBusy(scene, game, timings);
        }
        finally
        {
            thread.Run(crowded.Dispose);
        }
    }

    static T EnsureBusy<T>(BenchScene scene, TestGame game, T timing) => scene.IsBusy(game) && !Gameplay.IsPaused
        ? timing
        : throw new InvalidOperationException($"The {scene.Name} calmed down while it was being timed.");
}
