namespace KestruneCore.LocalNotifications.Domain;

public abstract class LocalNotificationService
{
    public abstract void Initialize();

    public abstract void ScheduleNotification(LocalNotificationData data);

    public abstract void CancelAllNotifications();

    /// <summary>The id of the notification that opened the application; empty if none did.</summary>
    public abstract string CheckIfOpenFromNotifications();

    public abstract bool IsInitialized();
}
