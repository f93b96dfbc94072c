/*
 * Guards event analytics by passing each command through Call, which logs a throw and returns
 * normally.
 */
namespace Waylay.Game.Services;

sealed class FailsafeEventAnalytics(IEventAnalytics service) : Failsafe<IEventAnalytics>(service), IEventAnalytics
{
    /// <summary>
    /// A throw here is logged without calling completed, and one raised later on the worker thread
    /// is outside this guard.
    /// </summary>
    public void CheckReadiness(Action<string?> completed) => Call(inner => inner.CheckReadiness(completed));

    public void SetUserId(string? id) => Call(inner => inner.SetUserId(id));

    public void SetCollecting(bool collecting) => Call(inner => inner.SetCollecting(collecting));

    public void SetConsent(ConsentType type, bool granted) => Call(inner => inner.SetConsent(type, granted));

    public void Send(string name, params (string Name, object? Value)[] parameters) => Call(inner => inner.Send(name, parameters));
}
