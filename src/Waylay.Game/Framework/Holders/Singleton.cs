using System.Reflection;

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
        // "new T()" would bury a constructor's failure, such as a bad table, inside an exception that says nothing.
        var constructor = typeof(T).GetConstructor(Type.EmptyTypes)!;
        var created = PerRun<State>.Value.instance = (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null);
        created.Initialize();
        return created;
    }

    sealed class State
    {
        public T? instance;
    }
}
