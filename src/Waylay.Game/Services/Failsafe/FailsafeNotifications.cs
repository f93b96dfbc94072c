/*
 * Guards the notification service, so that a failed permission check reads as not permitted and a
 * failed command is logged and skipped.
 */
namespace Waylay.Game.Services;

sealed class FailsafeNotifications(INotificationService service) : Failsafe<INotificationService>(service), INotificationService
{
    public bool IsPermitted => Ask(inner => inner.IsPermitted);

    public void Start() => Call(inner => inner.Start());

    public void RequestPermission() => Call(inner => inner.RequestPermission());

    public void Schedule(Notification notification) => Call(inner => inner.Schedule(notification));

    public void CancelAll() => Call(inner => inner.CancelAll());
}
