/*
 * Supplies the two notifications that call the player back: one when the default maximum offline
 * time has run out, the other after a day away. Opening the game from one of them records an
 * analytics event.
 */
using Game.Features.LocalNotifications.Configuration;
using Game.Features.OfflineProgression.Providers;
using KestruneCore.Analytics.Domain;
using KestruneCore.LocalNotifications.Delivery;
using KestruneCore.LocalNotifications.Domain;

namespace Game.Features.LocalNotifications.Delivery;

public sealed class GameNotificationController : LocalNotificationsController
{
    const int SecondsInADay = 86400;
    const int ReportDelay = 5;

    public required GameNotificationsConfig Config { get; init; }

    protected override IReadOnlyList<LocalNotificationData> GenerateLocalNotifications() =>
    [
        Config.OfflineProgressionFull(OfflineProgressionProvider.OfflineSettingsConfig.DefaultMaxOfflineTime),
        Config.OfflineTimePassed(SecondsInADay),
    ];

    /// <summary>
    /// The notification's id is used unchanged as the event name, so renaming an id also renames
    /// its event.
    /// </summary>
    protected override void OnEnteredGameFromNotification(string notificationId) => TrySendAnalytics(notificationId);

    protected override bool CanBeInitialized() => true;

    void TrySendAnalytics(string notificationId) => Node.After(ReportDelay, () => AnalyticsEventsService.RecordEvent(notificationId));
}
