namespace Waylay.Game.Framework;

/// <summary>The one component of its type in the scene: found on first access, forgotten when the scene unloads.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    protected bool initialised;

    /// <summary>None when the scene holds no such component. An inactive one is found too, and initialised then.</summary>
    public static T? Instance
    {
        get
        {
            var cache = PerRun<Cache>.Value;
            if (!cache.instanceSet && Stage.Find<T>() is { } found)
            {
                // One that was forgotten on request has been initialised already, and must still be forgotten with its scene.
                if (found.initialised) found.Remember();
                else found.Initialise();
            }

            return cache.instance;
        }
    }

    /// <summary><see cref="Instance"/> where a scene without one is a fault in the content.</summary>
    public static T Required =>
        Instance ?? throw new InvalidOperationException($"'{Stage.Scene.Name}' holds no {typeof(T).Name}.");

    /// <summary>Whether one is cached; never searches.</summary>
    public static bool HasInstance() => PerRun<Cache>.Value.instanceSet;

    public void Initialise()
    {
        if (initialised) return;
        initialised = true;
        Remember();
        OnSingletonInit();
    }

    public void CleanupInstanceCache()
    {
        Stage.SceneUnloaded.Remove(OnSceneUnloaded);
        PerRun<Cache>.Value.instance = null;
    }

    protected override void OnCreated() => Initialise();

    /// <summary>Runs once, at creation or at the first lookup, whichever comes first.</summary>
    protected virtual void OnSingletonInit() { }

    protected virtual void OnSceneUnloaded(Scene scene) => CleanupInstanceCache();

    void Remember()
    {
        PerRun<Cache>.Value.instance = (T)this;
        Stage.SceneUnloaded.Remove(OnSceneUnloaded);
        Stage.SceneUnloaded.Add(OnSceneUnloaded);
    }

    sealed class Cache
    {
        public T? instance;

        public bool instanceSet => instance is not null;
    }
}
