/*
 * Sets out the social service that receives activation, events and purchases, along with the names
 * its callers share.
 */
namespace Waylay.Game.Services;

public interface ISocialService
{
    const string ActivationEvent = "app_activated";
    const string CurrencyParameter = "currency";

    bool IsInitialised { get; }
    bool CollectsAdvertiserId { get; set; }
    bool LogsEventsAutomatically { get; set; }
    bool TracksForAdvertisers { get; set; }

    /// <param name="completed">Called on the main thread.</param>
    void Start(Action completed);

    void SetDataProcessingOptions(string[] options);

    void ReportActivation();

    /// <summary>
    /// The ad revenue code passes 1 as valueToSum when a dollar has been passed and 0 otherwise.
    /// </summary>
    void LogEvent(string name, float? valueToSum = null, params (string Name, object? Value)[] parameters);

    void LogPurchase(float amount, string currency);
}
