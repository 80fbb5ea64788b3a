/*
 * One notification to schedule; its id tells later which one opened the game.
 */
namespace KestruneCore.LocalNotifications.Domain;

public readonly record struct LocalNotificationData(string Title, string Body, Sprite? SmallIcon, Sprite? BigIcon, TimeSpan TimeDelay, string NotificationId);
