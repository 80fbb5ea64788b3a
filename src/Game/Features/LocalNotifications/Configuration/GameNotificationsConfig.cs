/*
 * Holds the content of the game's two notifications and turns each into a schedulable one, with
 * the delay in seconds chosen by the caller.
 */
using KestruneCore.LocalNotifications.Domain;

namespace Game.Features.LocalNotifications.Configuration;

public sealed class GameNotificationsConfig
{
    public required LocalNotificationDataConfig OfflineProgressionFullData { get; init; }
    public required LocalNotificationDataConfig OfflineTimePassedData { get; init; }

    public LocalNotificationData OfflineProgressionFull(int delaySeconds) => OfflineProgressionFullData.DueIn(delaySeconds);

    public LocalNotificationData OfflineTimePassed(int delaySeconds) => OfflineTimePassedData.DueIn(delaySeconds);
}
