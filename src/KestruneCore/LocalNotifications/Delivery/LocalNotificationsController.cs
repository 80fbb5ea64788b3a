/*
 * Ties the notification service to the focus of the game. A subclass supplies the notifications,
 * decides whether the service may be initialized, and reacts when a notification opened the game.
 * OnCreate fetches the service and may initialize it; each focus change then goes to OnLeft or
 * OnReturned.
 */
using KestruneCore.LocalNotifications.Domain;
using KestruneCore.LocalNotifications.Providers;

namespace KestruneCore.LocalNotifications.Delivery;

/// <summary>Notifications exist only while the game is out of focus: leaving schedules them, and coming back cancels them.</summary>
public abstract class LocalNotificationsController : Component
{
    LocalNotificationService _service = null!;

    protected abstract IReadOnlyList<LocalNotificationData> GenerateLocalNotifications();

    protected abstract void OnEnteredGameFromNotification(string notificationId);

    protected abstract bool CanBeInitialized();

    protected override void OnCreate()
    {
        _service = LocalNotificationsProvider.GetLocalNotificationService();
        // No later step here tries again, so if this does not succeed, focus changes have no
        // effect.
        if (!_service.IsInitialized() && CanBeInitialized())
            _service.Initialize();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!_service.IsInitialized())
            return;

        if (hasFocus)
            OnReturned();
        else
            OnLeft();
    }

    void OnLeft()
    {
        // Generated anew at each departure, so a subclass can work out the delays from the moment
        // of leaving.
        foreach (var notification in GenerateLocalNotifications())
        {
            Log.Info($"Schedule notification: {notification.Title} {notification.TimeDelay}");
            _service.ScheduleNotification(notification);
        }
    }

    void OnReturned()
    {
        // An empty id is an ordinary return: the callback is skipped, but the cancelling still
        // runs.
        if (_service.CheckIfOpenFromNotifications() is { Length: > 0 } notificationId)
            OnEnteredGameFromNotification(notificationId);
        _service.CancelAllNotifications();
    }
}
