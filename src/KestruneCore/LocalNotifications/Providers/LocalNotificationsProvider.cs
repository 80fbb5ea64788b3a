/*
 * Builds a new service on each call, with an initialized flag of its own, so a caller must keep
 * the one it initialized.
 */
using Engine.Outside;
using KestruneCore.LocalNotifications.Domain;
using KestruneCore.LocalNotifications.Infrastructure;

namespace KestruneCore.LocalNotifications.Providers;

public static class LocalNotificationsProvider
{
    public static LocalNotificationService GetLocalNotificationService() => new DeviceNotificationService(StandIns.Notifications);
}
