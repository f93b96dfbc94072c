namespace Waylay.Game.Framework;

/// <summary>A plain object that is created on first access and kept for the whole run.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    public static T Instance => PerRun<State>.Value.instance ?? CreateInstance();

    public static void ForceInitialize() => _ = Instance;

    /// <summary>Runs once, right after creation; <see cref="Instance"/> already gives this object.</summary>
    protected virtual void Initialize() { }

    static T CreateInstance()
    {
        var created = PerRun<State>.Value.instance = new T();
        created.Initialize();
        return created;
    }

    sealed class State
    {
        public T? instance;
    }
}
