/*
 * Guards the social service, sending commands and setters through Call and reads through Ask. A
 * flag that cannot be read comes back false.
 */
namespace Waylay.Game.Services;

sealed class FailsafeSocial(ISocialService service) : Failsafe<ISocialService>(service), ISocialService
{
    /// <summary>
    /// False on a throw, which makes the ad revenue code skip its social events.
    /// </summary>
    public bool IsInitialised => Ask(inner => inner.IsInitialised);

    public bool CollectsAdvertiserId
    {
        get => Ask(inner => inner.CollectsAdvertiserId);
        set => Call(inner => inner.CollectsAdvertiserId = value);
    }

    public bool LogsEventsAutomatically
    {
        get => Ask(inner => inner.LogsEventsAutomatically);
        set => Call(inner => inner.LogsEventsAutomatically = value);
    }

    public bool TracksForAdvertisers
    {
        get => Ask(inner => inner.TracksForAdvertisers);
        set => Call(inner => inner.TracksForAdvertisers = value);
    }

    /// <summary>
    /// Covers the call alone; if it throws, completed is not called from here.
    /// </summary>
    public void Start(Action completed) => Call(inner => inner.Start(completed));

    public void SetDataProcessingOptions(string[] options) => Call(inner => inner.SetDataProcessingOptions(options));

    public void ReportActivation() => Call(inner => inner.ReportActivation());

    /// <summary>
    /// The value and the parameters are passed on as received, and a null value stays null.
    /// </summary>
    public void LogEvent(string name, float? valueToSum = null, params (string Name, object? Value)[] parameters) =>
        Call(inner => inner.LogEvent(name, valueToSum, parameters));

    public void LogPurchase(float amount, string currency) => Call(inner => inner.LogPurchase(amount, currency));
}
