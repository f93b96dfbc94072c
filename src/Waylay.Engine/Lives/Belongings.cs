namespace Waylay.Engine.Lives;

/// <summary>What one life owns, ended together and once when that life ends.</summary>
/// <remarks>Most lives own one thing or none, so the first is kept without a list.</remarks>
public struct Belongings
{
    IBelonging? first;
    List<IBelonging>? more;

    public readonly int Count => (first is null ? 0 : 1) + (more?.Count ?? 0);

    public void Add(IBelonging belonging)
    {
        if (first is null) first = belonging;
        else (more ??= []).Add(belonging);
    }

    /// <summary>For a belonging that has ended by other means, so that the owner's end leaves it be.</summary>
    public void Remove(IBelonging belonging)
    {
        if (first != belonging)
        {
            more?.Remove(belonging);
        }
        else if (more is { Count: > 0 } rest)
        {
            first = rest[0];
            rest.RemoveAt(0);
        }
        else
        {
            first = null;
        }
    }

    /// <summary>In the reverse order of their start, and each once, even when one of them fails.</summary>
    public void EndAll()
    {
        var (ending, rest) = (first, more);
        (first, more) = (null, null);
        for (var i = (rest?.Count ?? 0) - 1; i >= 0; i--) Log.Guard(rest![i], static belonging => belonging.End());
        if (ending is not null) Log.Guard(ending, static belonging => belonging.End());
    }
}
