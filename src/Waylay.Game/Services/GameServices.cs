namespace Waylay.Game.Services;

/// <summary>The outside services of a run. The game plays the same without any of them, and with any that throws.</summary>
public sealed record GameServices
{
    public static GameServices Current => PerRun<State>.Value.Services;

    public IPublisherService? Publisher { get; init; }
    public IEventAnalytics? EventAnalytics { get; init; }
    public IGameAnalytics? GameAnalytics { get; init; }
    public ISocialService? Social { get; init; }
    public ICrashReporter? CrashReporter { get; init; }
    public IAdMediation? Ads { get; init; }
    public INotificationService? Notifications { get; init; }
    public IDeviceIdentity? Device { get; init; }

    /// <summary>Makes these the run's services, each behind a <see cref="Failsafe"/>.</summary>
    internal void Install() => PerRun<State>.Value.Services = this with
    {
        Publisher = Failsafe.Around(Publisher),
        EventAnalytics = Failsafe.Around(EventAnalytics),
        GameAnalytics = Failsafe.Around(GameAnalytics),
        Social = Failsafe.Around(Social),
        CrashReporter = Failsafe.Around(CrashReporter),
        Ads = Failsafe.Around(Ads),
        Notifications = Failsafe.Around(Notifications),
        Device = Failsafe.Around(Device),
    };

    sealed class State
    {
        public GameServices Services = new();
    }
}
