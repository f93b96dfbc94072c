/*
 * Writes analytics calls to the EventLog under one service name. Consent is recorded but does not
 * decide what Send lets through: that is the collecting flag, which starts off, so events sent
 * before SetCollecting(true) are dropped.
 */
namespace Waylay.Desktop;

sealed class LocalEventAnalytics(EventLog events) : IEventAnalytics
{
    const string Service = "event_analytics";

    readonly Dictionary<ConsentType, bool> consents = [];
    volatile bool isCollecting;

    public void CheckReadiness(Action<string?> completed) => ThreadPool.QueueUserWorkItem(_ => completed(null));

    public void SetUserId(string? id) => events.Write(Service, "user_id_set", ("id", id));

    public void SetCollecting(bool collecting) => isCollecting = collecting;

    // Every scene grants consent anew; only a change is worth a line.
    public void SetConsent(ConsentType type, bool granted)
    {
        lock (consents)
        {
            // A type not seen yet counts as refused, so a first false writes nothing and a first
            // true does.
            if (consents.GetValueOrDefault(type) == granted) return;
            consents[type] = granted;
            events.Write(Service, "consent_changed", ("type", type.ToString()), ("granted", granted));
        }
    }

    public void Send(string name, params (string Name, object? Value)[] parameters)
    {
        if (isCollecting) events.Write(Service, name, parameters);
    }
}
