/*
 * Defines a notification and the service that schedules it.
 */
namespace Waylay.Game.Services;

public sealed record Notification(
    string Title, string Message, TimeSpan Delay, string SmallIcon, string LargeIcon, string CustomData);

public interface INotificationService
{
    bool IsPermitted { get; }

    /// <summary>Does nothing the second time.</summary>
    void Start();

    void RequestPermission();

    /// <summary>
    /// The delay counts from the moment of the call, as NotificationsManager works it out.
    /// </summary>
    void Schedule(Notification notification);

    void CancelAll();
}
