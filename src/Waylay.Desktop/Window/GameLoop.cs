using System.Diagnostics;

namespace Waylay.Desktop;

/// <summary>Plays a game in a window, in real time, until it is closed.</summary>
sealed class GameLoop(GameWindow window, App app, Renderer renderer)
{
    static readonly TimeSpan NapWhileMinimised = TimeSpan.FromMilliseconds(100);

    readonly FramePacer pacer = new();
    readonly Stopwatch time = new();
    readonly FrameComposer composer = new();
    readonly Action<Viewport> send = _ => renderer.Send();
    bool hasQuit;

    public void Run()
    {
        using var signals = new QuitSignals();
        SessionEnd.Watch(Quit);
        try
        {
            time.Start();
            while (!window.IsCloseRequested && !app.IsQuitRequested && !signals.Arrived && !hasQuit) RunFrame();
        }
        finally
        {
            // After a crash in the drawing too: the game saves when it quits.
            Quit();
        }
    }

    void Quit()
    {
        if (hasQuit) return;
        hasQuit = true;
        app.Quit();
    }

    void RunFrame()
    {
        var wait = app.IsPaused ? NapWhileMinimised : pacer.WaitBeforeFrame(time.Elapsed, app.FrameRateLimit);
        if (wait > TimeSpan.Zero) Thread.Sleep(wait);

        window.Poll(app.Input);
        app.HasFocus = window.HasFocus;
        app.SetPaused(window.IsMinimised);
        if (app.IsPaused)
        {
            pacer.SkipTo(time.Elapsed);
            return;
        }

        for (var steps = pacer.TakeSteps(time.Elapsed); steps > 0 && !app.IsQuitRequested; steps--) app.Step();
        renderer.Prepare(composer.Compose(), window.Viewport);
        window.Present(send);
    }
}
