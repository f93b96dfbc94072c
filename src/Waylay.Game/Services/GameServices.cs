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

    /// <summary>Makes these the run's services, each behind a failsafe that logs what throws.</summary>
    internal void Install() => PerRun<State>.Value.Services = this with
    {
        Publisher = Publisher is null ? null : new FailsafePublisher(Publisher),
        EventAnalytics = EventAnalytics is null ? null : new FailsafeEventAnalytics(EventAnalytics),
        GameAnalytics = GameAnalytics is null ? null : new FailsafeGameAnalytics(GameAnalytics),
        Social = Social is null ? null : new FailsafeSocial(Social),
        CrashReporter = CrashReporter is null ? null : new FailsafeCrashReporter(CrashReporter),
        Ads = Ads is null ? null : new FailsafeAds(Ads),
        Notifications = Notifications is null ? null : new FailsafeNotifications(Notifications),
        Device = Device is null ? null : new FailsafeDevice(Device),
    };

    sealed class State
    {
        public GameServices Services = new();
    }
}
