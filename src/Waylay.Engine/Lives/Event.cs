namespace Waylay.Engine.Lives;

/// <summary>
/// A list of handlers to call when something happens. A member that listens with <see cref="Listen"/> is taken off the list
/// when it is removed, or with its scene; <c>+=</c> and <c>-=</c> are for handlers whose time on the list their owner
/// decides.
/// </summary>
/// <typeparam name="THandler">The handlers' delegate type.</typeparam>
public sealed class Event<THandler> where THandler : Delegate
{
    /// <summary>None while nobody listens, so that raising is <c>Handlers?.Invoke(…)</c> and costs nothing then.</summary>
    public THandler? Handlers { get; private set; }

    public int Count => Handlers?.GetInvocationList().Length ?? 0;

    public void operator +=(THandler handler) => Handlers = (THandler?)Delegate.Combine(Handlers, handler);

    /// <summary>Takes off the last equal handler, as an event does.</summary>
    public void operator -=(THandler handler) => Handlers = (THandler?)Delegate.Remove(Handlers, handler);

    /// <summary>Calls the handler each time until the owner is removed or its scene unloads, whichever comes first.</summary>
    public void Listen(SceneMember owner, THandler handler)
    {
        if (owner.IsGone) return;
        Handlers = (THandler?)Delegate.Combine(Handlers, handler);
        owner.Own(new Listening(this, handler));
    }

    sealed class Listening(Event<THandler> source, THandler handler) : IBelonging
    {
        public void End() => source.Handlers = (THandler?)Delegate.Remove(source.Handlers, handler);
    }
}
