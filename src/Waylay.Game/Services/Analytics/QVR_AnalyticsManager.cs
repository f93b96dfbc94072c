using System.Globalization;

namespace Waylay.Game.Services;

/// <summary>The one place that talks to the analytics services. Events sent before the service is ready are dropped.</summary>
public sealed partial class QVR_AnalyticsManager
{
    // Without it the readiness check, on its worker thread, could grant a consent that has just been withdrawn.
    readonly Lock consentGate = new();

    volatile IEventAnalytics? readyService;
    volatile bool waitingCallback;
    bool consentAskedFor;

    /// <summary>None until the readiness check has succeeded.</summary>
    public IEventAnalytics? EventAnalyticsApp => readyService;

    public QVR_AnalyticsManager Initialise()
    {
        App.Current.KeepsScreenAwake = true;
        InitEventAnalytics();
        return this;
    }

    public void InitEventAnalytics()
    {
        var services = GameServices.Current;
        if (waitingCallback || EventAnalyticsApp is not null || services.EventAnalytics is not { } analytics) return;
        waitingCallback = true;

        // The worker thread cannot reach the run, so it is handed all that it needs.
        var (userId, log) = (services.Device?.Id, App.Current.Platform.Log);
        analytics.CheckReadiness(problem =>
        {
            if (problem is null) OnReady(analytics, userId, services.CrashReporter);
            else OnUnavailable(problem, log, services.CrashReporter);
            waitingCallback = false;
        });
    }

    /// <summary>Takes effect now, or as soon as the service is ready.</summary>
    public void SetConsent(bool consent)
    {
        lock (consentGate)
        {
            consentAskedFor = consent;
            if (EventAnalyticsApp is { } analytics) ApplyConsent(analytics);
        }
    }

    public void SetLevelUpEvent(int level, string characterId)
    {
        SendEventAnalyticsLevelUp(level, characterId);
        GameServices.Current.GameAnalytics?.ReportProgressionComplete(level.ToString(CultureInfo.InvariantCulture));
    }

    public void SendEventAnalyticsLevelUp(int level, string characterId) =>
        EventAnalyticsApp?.Send("level_up", ("character", characterId), ("level", (long)level));

    public void SendCurrencyEarn(int value, string currencyId) => SendEventAnalyticsCurrencyEarn(value, currencyId);

    public void SendCurrencySpent(int value, string currencyId) => SendEventAnalyticsCurrencySpent(value, currencyId);

    static void OnUnavailable(string problem, Action<LogEntry> log, ICrashReporter? crashReporter)
    {
        var message = $"Event analytics lacks a dependency: {problem}";
        crashReporter?.Note(message);
        log(new LogEntry(LogLevel.Error, message));
    }

    void OnReady(IEventAnalytics analytics, string? userId, ICrashReporter? crashReporter)
    {
        analytics.SetUserId(userId);
        crashReporter?.TreatsUncaughtAsFatal = true;
        lock (consentGate)
        {
            ApplyConsent(analytics);
            readyService = analytics;
        }
    }

    void ApplyConsent(IEventAnalytics analytics)
    {
        analytics.SetCollecting(consentAskedFor);
        foreach (var type in Enum.GetValues<ConsentType>()) analytics.SetConsent(type, consentAskedFor);
    }

    void SendEventAnalyticsCurrencyEarn(int value, string currencyId) =>
        SendCurrency("earn_virtual_currency", value, currencyId);

    void SendEventAnalyticsCurrencySpent(int value, string currencyId) =>
        SendCurrency("spend_virtual_currency", value, currencyId);

    void SendCurrency(string name, long value, string currencyId) =>
        EventAnalyticsApp?.Send(name, ("value", value), ("virtual_currency_name", currencyId));
}
