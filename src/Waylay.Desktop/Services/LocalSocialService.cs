/*
 * Writes activations, purchases and other events to the event log under one service name. The
 * settings are only held until an activation is reported, which logs their values at that moment.
 */
namespace Waylay.Desktop;

sealed class LocalSocialService(EventLog events) : ISocialService
{
    const string Service = "social";

    string[] dataProcessingOptions = [];

    public bool IsInitialised { get; private set; }
    public bool CollectsAdvertiserId { get; set; }
    public bool LogsEventsAutomatically { get; set; } = true;
    public bool TracksForAdvertisers { get; set; }

    public void Start(Action completed)
    {
        // Set first, so that the callback already sees it as true.
        IsInitialised = true;
        completed();
    }

    /// <summary>
    /// Keeps the caller's array itself, so later changes to its elements show in the next
    /// activation.
    /// </summary>
    public void SetDataProcessingOptions(string[] options) => dataProcessingOptions = options;

    public void ReportActivation() => events.Write(
        Service,
        "activation",
        ("advertiser_id", CollectsAdvertiserId),
        ("automatic_events", LogsEventsAutomatically),
        ("advertiser_tracking", TracksForAdvertisers),
        ("data_processing", string.Join(',', dataProcessingOptions)));

    /// <summary>
    /// A value to sum goes ahead of the caller's parameters; 0 is still written, and only null
    /// leaves it out.
    /// </summary>
    public void LogEvent(string name, float? valueToSum = null, params (string Name, object? Value)[] parameters) =>
        events.Write(Service, name, valueToSum is null ? parameters : [("value_to_sum", valueToSum), .. parameters]);

    public void LogPurchase(float amount, string currency) =>
        events.Write(Service, "purchase", ("amount", amount), (ISocialService.CurrencyParameter, currency));
}
