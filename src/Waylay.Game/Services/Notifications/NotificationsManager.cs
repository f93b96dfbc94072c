/*
 * Schedules local notifications when the game pauses and cancels them on a reset. InitLocal must
 * come first, because until then Service is null and the other methods have no effect. Retention
 * entries and custom messages both end in ClampTimeAndSend, which moves a delivery out of the
 * quiet hours before handing it to the service.
 */
namespace Waylay.Game.Services;

/// <summary>Invites the player back some time after the game went to the background, but not at night.</summary>
public sealed class NotificationsManager
{
    const string AskedKey = "notif_req_permission";
    const int HoursADay = 24;
    [IconName] const string SmallIcon = "icon_small", LargeIcon = "icon_large";

    public required LocalNotification[] RetentionNotifications { get; init; }
    public int QuietHourStart { get; init; } = 23;
    public int QuietHourEnd { get; init; } = 8;
    public bool isInitialized { get; private set; }

    /// <summary>
    /// Hides the service until InitLocal has run.
    /// </summary>
    INotificationService? Service => isInitialized ? GameServices.Current.Notifications : null;
    bool IsPermitted => Service is { IsPermitted: true };

    public void InitLocal()
    {
        GameServices.Current.Notifications?.Start();
        // Has to be set before ResetLocal, which would otherwise see no service and cancel
        // nothing.
        isInitialized = true;
        ResetLocal();
    }

    /// <summary>Asks at most once a save, whatever the answer.</summary>
    public void RequestPermission()
    {
        // A player who has already given permission is not asked, and the save is not marked.
        if (Service is not { IsPermitted: false } service || Database.Instance.GetData(AskedKey, false)) return;
        service.RequestPermission();
        Database.Instance.SetData(AskedKey, true, save: true);
    }

    public void ResetLocal()
    {
        if (IsPermitted) Service?.CancelAll();
    }

    public void OnPauseScheduleLocal()
    {
        if (!IsPermitted) return;
        foreach (var entry in RetentionNotifications)
        {
            // An entry without content is skipped and the rest still go out.
            if (!entry.TryGetRandom(out var title, out var message)) continue;
            var delay = new TimeSpan(entry.DelayHours, entry.DelayMinutes, 0);
            // The tag carries hours only, so entries that differ just in minutes share it.
            ClampTimeAndSend(title, message, delay, $"retention_{entry.DelayHours}");
        }
    }

    public void ScheduleCustomLocal(string title, string message, TimeSpan delay, string customData)
    {
        if (IsPermitted) ClampTimeAndSend(title, message, delay, customData);
    }

    /// <summary>What would arrive in the quiet hours arrives when they end tomorrow. Minutes do not count.</summary>
    public void ClampTimeAndSend(string title, string message, TimeSpan delay, string customData)
    {
        var now = Clock.Now;
        // Hours is the part below a full day: 30 hours count as 6, so from 10:00 the hour is 16.
        var fireHour = (now.Hour + delay.Hours) % HoursADay;
        // The two tests are joined by "or" because the quiet span crosses midnight. At 20:50 a
        // delay of 4 hours gives hour 0, which is below 8, so the delay becomes 11 hours 10
        // minutes, until 08:00 tomorrow.
        if (fireHour < QuietHourEnd || fireHour >= QuietHourStart) delay = now.Date.AddDays(1).AddHours(QuietHourEnd) - now;
        Service?.Schedule(new Notification(title, message, delay, SmallIcon, LargeIcon, customData));
    }

    public sealed record LocalNotification
    {
        public int DelayHours { get; init; }
        public int DelayMinutes { get; init; }
        public required NotificationContentOption[] ContentOptions { get; init; }

        /// <summary>One of the options, in the player's language.</summary>
        public bool TryGetRandom(out string title, out string message)
        {
            (title, message) = ("", "");
            // Both texts are already empty strings here, so the out values are set even on
            // failure.
            if (ContentOptions.Length == 0) return false;
            var option = Rng.Pick(ContentOptions);
            (title, message) = (Texts.Get(option.Title), Texts.Get(option.Message));
            return true;
        }
    }

    /// <summary>
    /// Holds keys, which TryGetRandom looks up in Texts when it picks this option.
    /// </summary>
    public readonly record struct NotificationContentOption(
        [property: LocalizedString] string Title,
        [property: LocalizedString] string Message);
}
