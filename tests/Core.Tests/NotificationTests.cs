/*
 * Checks reminders that are scheduled when the player leaves and cleared on return. The test
 * leaves the game, moves the clock, and looks at what the device shows; coming back must then
 * report the showing reminder's id and drop those still pending. Without permission nothing is
 * scheduled.
 */
using Engine.Outside;
using KestruneCore.LocalNotifications.Delivery;
using KestruneCore.LocalNotifications.Domain;

namespace Core.Tests;

public class NotificationTests
{
    /// <summary>
    /// Reminders fall due after 1 and 24 hours: none is out at 0.5, "soon" shows at 2, and at 30
    /// "late" has taken its place.
    /// </summary>
    [Theory]
    [InlineData(0.5, false, null, "")]
    [InlineData(2, false, "Soon Come back", "soon")]
    [InlineData(30, false, "Late Come back", "late")]
    [InlineData(30, true, null, "")]
    public void Coming_back_opens_the_notification_that_is_showing_and_cancels_the_rest(double hours, bool isDenied, string? shown, string opened)
    {
        using var game = Driver.Blank();
        StandIns.Notifications.IsPermissionDenied = isDenied;
        var controller = Scene.Active.Screen.Add(new Reminders());

        game.Run.SetFocus(false);
        game.Run.Pause();
        game.ShiftClock(TimeSpan.FromHours(hours));
        StandIns.Notifications.Poll();
        Assert.Equal(shown, game.Device.Attention);
        Assert.Equal(!isDenied, game.Log.Infos.Contains("Schedule notification: Late 1.00:00:00"));

        game.Run.Resume();
        game.Run.SetFocus(true);
        // A second, short absence, in which nothing falls due, must not report the same
        // notification again.
        game.Minimise(TimeSpan.FromMinutes(1));
        Assert.Equal(opened, string.Join(' ', controller.Opened));
        Assert.Null(game.Device.Attention);
        Assert.Empty(StandIns.Notifications.Pending);
    }

    sealed class Reminders : LocalNotificationsController
    {
        public List<string> Opened { get; } = [];

        /// <summary>
        /// The later one is listed first, so the result cannot rest on the list being sorted by
        /// time.
        /// </summary>
        protected override IReadOnlyList<LocalNotificationData> GenerateLocalNotifications() =>
        [
            new("Late", "Come back", null, null, TimeSpan.FromDays(1), "late"),
            new("Soon", "Come back", null, null, TimeSpan.FromHours(1), "soon"),
        ];

        protected override void OnEnteredGameFromNotification(string notificationId) => Opened.Add(notificationId);

        protected override bool CanBeInitialized() => true;
    }
}
