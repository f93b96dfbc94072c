using System.Diagnostics;
using Waylay.Desktop;

namespace Waylay.Playtest;

static class Benchmark
{
    const int WarmUpSteps = 1200, TimedSteps = 1800;
    const int WarmUpFrames = 180, TimedFrames = 600;
    const int WindowWidth = 540, WindowHeight = 960;

    static IReadOnlyList<BenchScene> Scenes =>
    [
        HubBench.Scene,
        RaidBench.Scene,
        CampBench.Scene,
        GridBench.Scene,
    ];

    static bool HasDisplay => !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <param name="names">Without any, every scene.</param>
    public static int Run(IReadOnlyList<string> names)
    {
        if (names.Except(Scenes.Select(scene => scene.Name)).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no scene '{unknown}' to time.");
            return 2;
        }

        using var window = HasDisplay ? new GameWindow(_ => { }, waitsForDisplay: false) : null;
        using var renderer = window is null ? null : new Renderer();
        window?.Resize(WindowWidth, WindowHeight);
        foreach (var scene in Scenes.Where(scene => names.Count == 0 || names.Contains(scene.Name)))
        {
            Report(scene, window, renderer);
        }

        return 0;
    }

    static void Report(BenchScene scene, GameWindow? window, Renderer? renderer)
    {
        using var game = scene.Start();
        Console.WriteLine(Json.Write(line =>
        {
            var steps = Time(scene, game, WarmUpSteps, TimedSteps, () => game.Step());
            line.WriteString("scene", scene.Name);
            line.WriteNumber("step_p50_ms", steps.Median);
            line.WriteNumber("step_p99_ms", steps.Worst);
            line.WriteNumber("bytes_per_step", steps.Bytes);
            if (window is null || renderer is null) return;

            var composer = new FrameComposer();
            var frames = Time(scene, game, WarmUpFrames, TimedFrames, () =>
            {
                game.Step();
                window.Present(viewport => renderer.Draw(composer.Compose(), viewport));
            });
            line.WriteNumber("frame_p50_ms", frames.Median);
            line.WriteNumber("frame_p99_ms", frames.Worst);
        }));
    }

    /// <returns>Milliseconds at the median and the 99th percentile, and the garbage of one run.</returns>
    static (double Median, double Worst, long Bytes) Time(BenchScene scene, TestGame game, int warmUp, int runs, Action run)
    {
        var (times, bytes) = (new double[runs], 0L);
        for (var i = -warmUp; i < runs; i++)
        {
            scene.BeforeStep?.Invoke(game);
            var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            run();
            if (i < 0) continue;
            times[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        Array.Sort(times);
        return (Math.Round(times[runs / 2], 3), Math.Round(times[runs * 99 / 100], 3), bytes / runs);
    }
}
