using System.Diagnostics;

namespace Waylay.Desktop;

/// <summary>Plays a game in a window, in real time, until it is closed.</summary>
/// <param name="signals">Taken at the program's start, so that one sent while the window opens also ends in a quit.</param>
sealed class GameLoop(GameWindow window, App app, Renderer renderer, QuitSignals signals)
{
    static readonly TimeSpan NapWhileMinimised = TimeSpan.FromMilliseconds(100);

    readonly FramePacer pacer = new();
    readonly Stopwatch time = new();
    readonly FrameComposer composer = new();
    readonly Action<Viewport> send = _ => renderer.Send();
    bool hasQuit;

    public void Run()
    {
        SessionEnd.Watch(Quit);
        try
        {
            time.Start();
            while (!window.IsCloseRequested && !app.IsQuitRequested && !signals.Arrived && !hasQuit) RunFrame();
        }
        catch
        {
            // After a fault in a step or the drawing too, the game saves as it quits: before the runtime hears of the fault,
            // since the word to the player that follows waits for a click, and a player may end the game there.
            Quit();
            throw;
        }

        Quit();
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

        // The session's end is heard while polling, and the game has saved: nothing may change after that.
        if (hasQuit) return;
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
