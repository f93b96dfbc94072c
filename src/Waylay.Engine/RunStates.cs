namespace Waylay.Engine;

/// <summary>The objects behind <see cref="PerRun{T}"/>, in an array because they are read many times a frame.</summary>
sealed class RunStates : IDisposable
{
    static int slotCount;

    object?[] slots = new object?[64];

    public T Get<T>() where T : class, new()
    {
        var index = Slot<T>.Index;
        return index < slots.Length && slots[index] is T state ? state : Create<T>(index);
    }

    public void Dispose()
    {
        foreach (var state in slots.OfType<IDisposable>()) state.Dispose();
    }

    T Create<T>(int index) where T : class, new()
    {
        var state = new T();
        if (index >= slots.Length) Array.Resize(ref slots, index * 2);
        slots[index] = state;
        return state;
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
