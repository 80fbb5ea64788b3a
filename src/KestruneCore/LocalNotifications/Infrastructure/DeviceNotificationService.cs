/*
 * Passes notification calls on to the device's notification centre. The scheduling and cancelling
 * calls do not check for initialization themselves, so a caller asks IsInitialized first.
 */
using Engine.Outside;
using KestruneCore.LocalNotifications.Domain;

namespace KestruneCore.LocalNotifications.Infrastructure;

public sealed class DeviceNotificationService(INotificationCentre centre) : LocalNotificationService
{
    bool _initialized;

    public override void Initialize()
    {
        // A denial leaves the flag false and raises no error, so the caller learns of it from
        // IsInitialized and may call again.
        if (centre.IsPermissionDenied)
            return;

        centre.Initialize();
        _initialized = true;
    }

    public override void ScheduleNotification(LocalNotificationData data) => centre.Send(data.Title, data.Body, data.TimeDelay, data.NotificationId);

    public override void CancelAllNotifications() => centre.CancelAll();

    public override string CheckIfOpenFromNotifications() => centre.OpeningData;

    public override bool IsInitialized() => _initialized;
}
