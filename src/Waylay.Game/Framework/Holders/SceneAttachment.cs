namespace Waylay.Game.Framework;

/// <summary>
/// The one object that survives scene loads. It hosts routines that must outlive whoever asked for them, and passes the
/// pause and quit notices on to its listeners.
/// </summary>
public sealed class SceneAttachment : Component
{
    public const string OBJECT_NAME = "_sceneAttachment";

    readonly Event<Action<bool>> pauseListeners = new();
    readonly Event<Action> quitListeners = new();
    bool booted;

    SceneAttachment() { }

    public int ListenerCount => pauseListeners.Count + quitListeners.Count;

    public static SceneAttachment GetInstance() =>
        PerRun<State>.Value.instance ??= Stage.AddPersistent(new SceneAttachment().On(new SceneObject(OBJECT_NAME)));

    public static bool HasInstance() => PerRun<State>.Value.instance is not null;

    public static Routine AttachRoutine(IEnumerator<Wait> routine) => GetInstance().Run(routine);

    public static void StopOneRoutine(Routine? handle) => handle?.Stop();

    public static new void StopRoutines() => ((SceneMember)GetInstance()).StopRoutines();

    /// <summary>Starts a routine on the host and ends when that one has finished.</summary>
    public static IEnumerator<Wait> WaitRoutine(IEnumerator<Wait> routine)
    {
        yield return Wait.For(AttachRoutine(routine));
    }

    public static void ListenPause(Action<bool> callback) => GetInstance().pauseListeners.Add(callback);

    /// <summary>Until the owner ends.</summary>
    public static void ListenPause(IOwner owner, Action<bool> callback) => GetInstance().pauseListeners.Listen(owner, callback);

    public static void RemovePause(Action<bool> callback) => GetInstance().pauseListeners.Remove(callback);

    public static void ListenQuit(Action callback) => GetInstance().quitListeners.Add(callback);

    /// <summary>Until the owner ends.</summary>
    public static void ListenQuit(IOwner owner, Action callback) => GetInstance().quitListeners.Listen(owner, callback);

    public static void RemoveQuit(Action callback) => GetInstance().quitListeners.Remove(callback);

    // On the object rather than on this component, so that StopRoutines cannot leave the host deaf for good.
    protected override void OnFirstFrame() => Object.Run(Boot());

    // Each listener is guarded on its own: the save is among them.
    protected override void OnAppPaused(bool paused)
    {
        if (!booted) return;
        foreach (var listener in pauseListeners) Log.Guard(paused, listener);
    }

    protected override void OnAppQuit()
    {
        if (!booted) return;
        foreach (var listener in quitListeners) Log.Guard(listener);
    }

    IEnumerator<Wait> Boot()
    {
        yield return Wait.EndOfFrame;
        booted = true;
    }

    sealed class State
    {
        public SceneAttachment? instance;
    }
}
