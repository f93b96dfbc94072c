namespace Waylay.Engine.Lives;

/// <summary>What one life owns, ended together and once when that life ends.</summary>
public struct Belongings
{
    List<IBelonging>? owned;

    public readonly int Count => owned?.Count ?? 0;

    public void Add(IBelonging belonging) => (owned ??= []).Add(belonging);

    /// <summary>For a belonging that has ended by other means, so that the owner's end leaves it be.</summary>
    public readonly void Remove(IBelonging belonging) => owned?.Remove(belonging);

    /// <summary>In the reverse order of their start, and each once, even when one of them fails.</summary>
    public void EndAll()
    {
        if (owned is not { Count: > 0 } ending) return;
        owned = null;
        for (var i = ending.Count - 1; i >= 0; i--) Log.Guard(ending[i], static belonging => belonging.End());
    }
}
