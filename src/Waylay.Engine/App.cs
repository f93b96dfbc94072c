namespace Waylay.Engine;

/// <summary>
/// One run of a game, from start to quit. Whoever hosts it (a window or a test) feeds <see cref="Input"/> and calls
/// <see cref="Step"/>. All state of the run hangs off this object, so a new one starts from nothing.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    static App? current;

    readonly RunStates states = new();

    /// <summary>Becomes the calling thread's current run. The first scene loads with the first step.</summary>
    public App(Platform platform, IReadOnlyList<SceneDefinition> scenes)
    {
        current = this;
        Platform = platform;
        Random = new Random(platform.Seed);
        Scenes = new SceneDirector(scenes);
    }

    public static App Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Platform Platform { get; }
    public InputQueue Input { get; } = new();
    public bool HasFocus { get; set; } = true;
    public bool IsPaused { get; private set; }
    public bool IsQuitRequested { get; private set; }

    /// <summary>The most frames a second that the host should draw.</summary>
    public int FrameRateLimit { get; set; } = Clock.StepsPerSecond;

    /// <summary>Asks the host to keep the display from going to sleep.</summary>
    public bool KeepsScreenAwake { get; set; }

    internal Random Random { get; }
    internal SceneDirector Scenes { get; }
    internal StepClock Time { get; } = new();
    internal Callbacks Callbacks { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal Ownership Ownership { get; } = new();
    internal PhysicsWorld Physics { get; } = new();

    /// <summary>What is alive right now; none of it should grow from one visit of a scene to the next.</summary>
    public (int Members, int Tweens, int Routines) Census => (Scenes.Population.Total, Tweens.Count, Routines.Count);

    /// <summary>Advances the game by one frame of 1/60 s.</summary>
    public void Step()
    {
        Time.Advance();
        Scenes.LoadRequestedScene();
        Input.Advance();
        InputDispatcher.Current?.Dispatch();

        Callbacks.RunFirstFrames();
        while (Time.BeginPhysicsStep())
        {
            Physics.BeginStep();
            Callbacks.PhysicsStep.Run();
            Physics.Step();
        }

        Physics.ShowBodies(Time.PhysicsFraction);
        Callbacks.RunFirstFrames();
        Callbacks.Frame.Run();
        Tweens.Advance(Time);
        Routines.ResumeDue(endOfFrame: false);

        Callbacks.RunFirstFrames();
        Callbacks.AfterUpdates.Run();
        Routines.ResumeDue(endOfFrame: true);
        Scenes.RemoveDoomed();
        WidgetLayout.ArrangePending();
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        Platform.Sound?.IsPaused = paused;
        Scenes.Broadcast(member => member.NotifyPause(paused));
    }

    /// <summary>Asks the host to end the run after this frame.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Tells the game that it is ending. No step follows.</summary>
    public void Quit() => Scenes.Broadcast(member => member.NotifyQuit());

    public void Dispose()
    {
        states.Dispose();
        Physics.Dispose();
        if (current == this) current = null;
    }

    internal T State<T>() where T : class, new() => states.Get<T>();
}
