namespace Waylay.Desktop;

/// <summary>Notifications on timers, so they fall due only while the game is still running behind its minimised window.</summary>
/// <param name="tryShow">Shows a title and a message on the desktop, and tells whether it could.</param>
sealed class LocalNotifications(EventLog events, TimeProvider clock, Func<string, string, bool> tryShow) : INotificationService
{
    const string Service = "notifications";
    const string PermissionKey = "notifications_permitted";

    readonly List<ITimer> timers = [];

    public bool IsPermitted => Preferences.Has(PermissionKey);

    public void Start() { }

    // A desktop has no such question to ask: its own settings decide what it shows.
    public void RequestPermission()
    {
        Preferences.Set(PermissionKey, "yes");
        Preferences.Flush();
        events.Write(Service, "permission_granted");
    }

    public void Schedule(Notification notification)
    {
        events.Write(Service, "scheduled", ("data", notification.CustomData), ("minutes", (int)notification.Delay.TotalMinutes));
        timers.Add(clock.CreateTimer(_ => Deliver(notification), null, notification.Delay, Timeout.InfiniteTimeSpan));
    }

    public void CancelAll()
    {
        if (timers.Count == 0) return;
        timers.ForEach(timer => timer.Dispose());
        timers.Clear();
        events.Write(Service, "cancelled");
    }

    void Deliver(Notification notification) => events.Write(
        Service,
        tryShow(notification.Title, notification.Message) ? "shown" : "not_shown",
        ("data", notification.CustomData),
        ("title", notification.Title),
        ("message", notification.Message));
}
