using KestruneCore.LocalNotifications.Domain;

namespace Game.Features.LocalNotifications.Configuration;

public sealed record LocalNotificationDataConfig()
{
    public LocalNotificationDataConfig(TimeSpan timeDelay) : this() => TimeDelay = timeDelay;

    public required string Title { get; init; }
    public required string Body { get; init; }
    public Sprite? SmallIcon { get; init; }
    public Sprite? BigIcon { get; init; }

    /// <summary>The game's notifications ignore it: their delays are given when they are scheduled.</summary>
    public TimeSpan TimeDelay { get; init; }

    /// <summary>Also the name of the analytics event that reports its opening.</summary>
    public required string NotificationId { get; init; }

    public LocalNotificationData DueIn(int seconds) => new(Title, Body, SmallIcon, BigIcon, TimeSpan.FromSeconds(seconds), NotificationId);
}
