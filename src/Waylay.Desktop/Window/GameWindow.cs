using System.Diagnostics;
using Raylib_cs;

namespace Waylay.Desktop;

/// <summary>The program's one window and its GL context. Where none can be opened the process says why and ends.</summary>
sealed class GameWindow : IDisposable
{
    const int FirstWidth = 540, FirstHeight = 960, LeastWidth = 180, LeastHeight = 320;

    // Leaves room for the title bar and the task bar.
    const float LargestShareOfDisplay = 0.9f;

    static readonly TimeSpan LongestResize = TimeSpan.FromSeconds(10);
    static readonly Raylib_cs.Color Bars = new(0x1b, 0x14, 0x29);

    readonly WindowInput input = new();
    readonly Action<LogEntry> log;
    WindowIcon? icon;
    bool isFrameWaiting;

    /// <param name="waitsForDisplay">Off, frames are shown as fast as they are drawn: for measuring.</param>
    public GameWindow(Action<LogEntry> log, bool waitsForDisplay = true)
    {
        this.log = log;
        WindowLibraryLog.Route(log);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow;
        if (waitsForDisplay) flags |= ConfigFlags.VSyncHint;

        // Elsewhere windows are measured in true pixels already, and this flag puts the mouse off after a resize.
        if (OperatingSystem.IsMacOS()) flags |= ConfigFlags.HighDpiWindow;

        GamepadLibrary.KeepLoaded();
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(FirstWidth, FirstHeight, "Waylay");
        if (!Raylib.IsWindowReady()) WindowLibraryLog.GiveUp("the graphics driver did not start");

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        FitToDisplay();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    public bool IsCloseRequested { get; private set; }
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool HasFocus => Raylib.IsWindowFocused();
    public Viewport Viewport => Viewport.Fitting(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Units of the virtual screen to an inch of the display; 0 when the display does not tell its size.</summary>
    public float Dpi
    {
        get
        {
            const float MillimetresPerInch = 25.4f;
            var display = Raylib.GetCurrentMonitor();
            var inches = Raylib.GetMonitorPhysicalHeight(display) / MillimetresPerInch;
            return inches > 0 ? Raylib.GetMonitorHeight(display) * PixelsPerPoint / inches / Viewport.Scale : 0;
        }
    }

    static float PixelsPerPoint => (float)Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());

    /// <summary>The icon is painted in the background and appears a few frames later.</summary>
    public void ShowIcon(ResourceLibrary resources) => icon = new WindowIcon(resources, log);

    public void Resize(int width, int height) => Raylib.SetWindowSize(width, height);

    /// <summary>Resizes the window and shows empty frames until its pictures are that size.</summary>
    /// <exception cref="TimeoutException">When they are not after a while, as where the display is smaller.</exception>
    public void ResizeAndSettle(int width, int height)
    {
        var waiting = Stopwatch.StartNew();
        Resize(width, height);
        while (Viewport != Viewport.Fitting(width, height))
        {
            if (waiting.Elapsed > LongestResize) throw new TimeoutException($"The window will not be {width} x {height}.");

            // The frame buffer follows the window only once a frame has been shown.
            Poll(new InputQueue());
            Present(_ => { });
        }
    }

    /// <summary>Takes in what has happened to the window and passes the player's input on.</summary>
    public void Poll(InputQueue queue)
    {
        input.WatchForReleases();
        Raylib.PollInputEvents();
        IsCloseRequested |= Raylib.WindowShouldClose();

        var mouse = Raylib.GetMousePosition() * PixelsPerPoint;
        queue.MoveTo(Viewport.ToScreen(mouse with { Y = Raylib.GetRenderHeight() - mouse.Y }));
        input.Report(queue);
        if (icon?.TryApply() == true) icon = null;
    }

    /// <summary>
    /// Shows the frame before, paints the bars and lets the caller draw between them. The new frame goes to the driver
    /// at once and shows at the next call, so that a driver in software paints it while the game steps and prepares
    /// the frame after it.
    /// </summary>
    public void Present(Action<Viewport> draw)
    {
        ShowWaitingFrame();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Bars);
        draw(Viewport);

        // In place of EndDrawing, which would poll the input a wait too early and save a picture on F12.
        Rlgl.DrawRenderBatchActive();
        DriverQueue.Start();
        isFrameWaiting = true;
    }

    /// <summary>Closes the window once the driver has painted what it was given, which ends with its context.</summary>
    public void Dispose()
    {
        icon?.Dispose();
        DriverQueue.Drain();
        Raylib.CloseWindow();
    }

    /// <summary>Shows the last frame drawn, if it is not on the screen yet, once it is painted.</summary>
    void ShowWaitingFrame()
    {
        if (!isFrameWaiting) return;
        isFrameWaiting = false;
        Raylib.SwapScreenBuffer();
    }

    void FitToDisplay()
    {
        var display = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(display), Raylib.GetMonitorHeight(display));
        if (room.X <= 0 || room.Y <= 0) return;

        var wanted = new Vector2(FirstWidth, FirstHeight) * (OperatingSystem.IsMacOS() ? 1 : Raylib.GetWindowScaleDPI().Y);
        var fit = room * LargestShareOfDisplay / wanted;
        var size = Vector2.Round(wanted * MathF.Min(1, MathF.Min(fit.X, fit.Y)));
        var corner = Raylib.GetMonitorPosition(display) + (room - size) / 2;
        Resize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
