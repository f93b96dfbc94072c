namespace Waylay.Engine;

/// <summary>
/// What would otherwise be static fields: one <typeparamref name="T"/> for the current run, made on first use and
/// disposed with it. Static members keep their state here, so that nothing leaks from one start to the next.
/// </summary>
public static class PerRun<T> where T : class, new()
{
    public static T Value => App.Current.State<T>();
}
