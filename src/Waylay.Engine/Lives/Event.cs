namespace Waylay.Engine.Lives;

/// <summary>
/// A list of handlers to call when something happens. A member that listens with <see cref="Listen"/> is taken off the list
/// when it is removed, or with its scene; <see cref="Add"/> and <see cref="Remove"/> are for handlers whose time on the
/// list someone else decides.
/// </summary>
/// <typeparam name="THandler">The handlers' delegate type.</typeparam>
public sealed class Event<THandler> where THandler : Delegate
{
    /// <summary>None while nobody listens, so that raising is <c>Handlers?.Invoke(…)</c> and costs nothing then.</summary>
    public THandler? Handlers { get; private set; }

    public int Count
    {
        get
        {
            var count = 0;
            foreach (var _ in this) count++;
            return count;
        }
    }

    /// <summary>The handlers as they stand now, one at a time, without garbage: for calling each on its own.</summary>
    public Delegate.InvocationListEnumerator<THandler> GetEnumerator() => Delegate.EnumerateInvocationList(Handlers);

    public void Add(THandler handler) => Handlers = (THandler?)Delegate.Combine(Handlers, handler);

    /// <summary>Takes off the first equal handler: of a callback listed twice, the later stays, in its place.</summary>
    public void Remove(THandler handler)
    {
        if (Handlers is not { } handlers) return;
        Handlers = IsListedTwice(handlers, handler) ? WithoutFirst(handlers, handler) : (THandler?)Delegate.Remove(handlers, handler);
    }

    /// <summary>
    /// Calls the handler each time until its owner ends: for a member, when it is removed or its scene unloads, whichever
    /// comes first. An owner that has ended already does not listen at all.
    /// </summary>
    public void Listen(IOwner owner, THandler handler)
    {
        Add(handler);
        owner.Own(new Listening(this, handler));
    }

    // Without garbage: members come and go all the time, and a handler is hardly ever listed twice.
    static bool IsListedTwice(THandler handlers, THandler handler)
    {
        var seen = 0;
        foreach (var entry in Delegate.EnumerateInvocationList(handlers))
        {
            if (entry.Equals(handler) && ++seen == 2) return true;
        }

        return false;
    }

    static THandler? WithoutFirst(THandler handlers, THandler handler)
    {
        var entries = handlers.GetInvocationList();
        var first = Array.FindIndex(entries, entry => entry.Equals(handler));
        return (THandler?)Delegate.Combine([.. entries[..first], .. entries[(first + 1)..]]);
    }

    sealed class Listening(Event<THandler> source, THandler handler) : IBelonging
    {
        public void End() => source.Remove(handler);
    }
}
