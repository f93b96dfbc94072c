namespace Waylay.Desktop;

/// <summary>A stand-in for every outside service. None of them sends anything off the machine.</summary>
static class LocalServices
{
    public static GameServices Create(EventLog events, ICrashReporter crashReporter, TimeProvider clock) => new()
    {
        Publisher = new LocalPublisher(events),
        EventAnalytics = new LocalEventAnalytics(events),
        GameAnalytics = new LocalGameAnalytics(events),
        Social = new LocalSocialService(events),
        CrashReporter = crashReporter,
        Ads = new LocalAdMediation(),
        Notifications = new LocalNotifications(events, clock, DesktopNotifier.TryShow),
        Device = new LocalDeviceIdentity(),
    };
}
