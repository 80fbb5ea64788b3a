/*
 * Drives single couriers through pick-up, line, delivery and dismissal on waypoints built for the
 * test. Hire makes a courier with its view and ties it to the entrance and the shared queue; Send
 * gives it an order with a chosen preparation time, and the test then steps the clock and reads
 * positions and states. The test framework creates the class anew for each test, so every test has
 * its own game, street and queue, and Dispose ends the game.
 */
using Game.Features.Couriers.Domain;
using Game.Features.Couriers.Presentation;
using Game.Features.Couriers.Providers;
using Game.Features.Couriers.Templates;
using Game.Features.Dishes.Providers;
using Game.Features.Waypoints.Domain;
using KestruneCore.Upgrades.Providers;

namespace Game.Tests.Couriers;

/// <summary>On a street of their own, off the map: parking, entrance and door in a row, and two pick-up spots off the entrance.</summary>
public sealed class CourierTests : IDisposable
{
    static readonly Vector3 QueueStep = new(0, -1, 0);

    /// <summary>
    /// Field initialisers run from top to bottom, so the game is running before the first waypoint
    /// is made.
    /// </summary>
    readonly Driver _game = Driver.Start();
    readonly Waypoint _parking = At(100, 0), _entrance = At(101, 0), _door = At(121, 0);
    readonly Waypoint[] _spots = [At(101, 1), At(101, 2)];
    readonly CourierRestaurantQueueService _queue;

    public CourierTests()
    {
        _queue = new CourierRestaurantQueueService(2, QueueStep, _spots);
        _entrance.ConnectedWaypoints.AddRange([_parking, _door, .. _spots]);
        // Paths are linked in both directions, so a courier can also walk back; the entrance joins
        // all the ends.
        _entrance.ConnectedWaypoints.ForEach(end => end.ConnectedWaypoints.Add(_entrance));
    }

    static int IdleCount => CourierProvider.CourierParkingService.GetIdleCourierCount(2);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_line_has_three_places_and_moves_up_oldest_first()
    {
        // ToList sends the couriers here and once. Couriers 0 and 1 take the two spots, and only 0
        // is done within the test.
        var couriers = Enumerable.Range(0, 6).Select(id => Send(Hire(id), preparation: id == 0 ? 5 : 50)).ToList();

        _game.Wait(4);
        // Couriers 2 to 4 fill places 1 to 3. Courier 5 finds no place left and stays hidden at
        // the height of place 2.
        Assert.Equal([1, 2, 3, 2], couriers[2..].Select(PlaceInLine));
        Assert.Equal([couriers[5]], couriers.Where(it => it.View.Node.Opacity < 1));

        // The first courier has finished by now: courier 2 has its spot, the others have moved up
        // by one, and courier 5 is visible in place 3.
        _game.Wait(6);
        Assert.Equal(_spots[0].Position, couriers[2].View.Node.Position);
        Assert.Equal([1, 2, 3], couriers[3..].Select(PlaceInLine));
        Assert.DoesNotContain(couriers, it => it.View.Node.Opacity < 1);
    }

    [Fact]
    public void A_finished_pick_up_frees_the_spot_that_was_taken_first()
    {
        var (slow, _, waiting) = (Send(Hire(0), preparation: 50), Send(Hire(1), preparation: 1), Send(Hire(2), preparation: 50));

        _game.Wait(6);

        // The second courier finishes first, yet the third goes to the spot of the slow one, which
        // is still standing there.
        Assert.Equal(slow.View.Node.Position, waiting.View.Node.Position);
    }

    [Fact]
    public void A_courier_walks_at_its_speed_with_its_dish_and_stands_still_when_time_does()
    {
        var courier = Hire(0);
        _game.Step(frameSeconds: 0);
        courier.Deliver(7, 0, isGolden: true, _door, null);
        // Frames without time must not move the courier, even with an order in hand.
        _game.Step(3, frameSeconds: 0);
        Assert.Equal(_parking.Position, courier.View.Node.Position);

        // The current waypoint is the one being walked to. The door lies 20 units from the
        // entrance in a straight line along X, so the change of X in one second is the speed.
        _game.WaitUntil(() => courier.View.CurrentWaypoint == _door);
        var before = courier.View.Node.Position.X;
        _game.Wait(1);

        Assert.Equal(courier.Courier.GetSpeed(), courier.View.Node.Position.X - before, tolerance: 0.001);
        Assert.Equal((true, false), (courier.View.GolderFoodCloud.Node.Active, courier.View.DefaultFoodCloud.Node.Active));
        Assert.Same(DishesProvider.DishViewConfig.GetViewData(7).Sprite, courier.View.GolderFoodCloud.FoodIcon.Sprite);
    }

    [Fact]
    public void An_order_placed_on_arrival_is_not_lost()
    {
        var (courier, deliveries) = (Hire(0), 0);
        // The second order is placed inside the callback of the first, while the courier is still
        // finishing its arrival. If that finish reset the state afterwards, the courier would go
        // idle with a count of 0.
        courier.Deliver(6, 0, false, _door, () => courier.Deliver(6, 0, false, _door, () => deliveries++));

        _game.WaitUntil(() => courier.State.Status == CourierStatus.Idle);

        Assert.Equal(1, deliveries);
    }

    [Fact]
    public void A_dismissed_courier_delivers_first_and_shows_no_dish_afterwards()
    {
        // Taken before hiring, so the last check shows that neither courier remains in the
        // parking's count.
        var idleBefore = IdleCount;
        var (idle, busy, deliveries) = (Hire(0), Hire(1), 0);
        busy.Deliver(6, 1, false, _door, () => deliveries++);
        // Both are dismissed after the order is given: the idle one may go at once, the busy one
        // has to deliver first.
        idle.SetShouldBeDestroyed();
        busy.SetShouldBeDestroyed();

        _game.WaitUntil(() => deliveries == 1);
        CourierProvider.GetOnCourierClicked().OnNext((1, 0));
        Assert.False(busy.View.DefaultFoodCloud.Node.Active);
        Assert.False(idle.View.Exists());

        _game.Wait(1.1);
        Assert.False(busy.View.Exists());
        Assert.Equal(idleBefore, IdleCount);
    }

    [Fact]
    public void A_courier_passes_one_waypoint_a_frame_also_where_two_lie_on_one_spot()
    {
        // Closer than a frame's travel, and the third on top of the second.
        Waypoint[] street = [At(121.01f, 0), At(121.02f, 0), At(121.02f, 0), At(121.03f, 0)];
        // Zipping the street with itself shifted by the door gives the neighbours: door and 0, 0
        // and 1, 1 and 2, 2 and 3.
        foreach (var (from, to) in street.Prepend(_door).Zip(street))
        {
            from.ConnectedWaypoints.Add(to);
            to.ConnectedWaypoints.Add(from);
        }

        var (courier, delivered) = (Hire(0), false);
        courier.Deliver(6, 0, false, street[^1], () => delivered = true);
        _game.WaitUntil(() => courier.View.CurrentWaypoint == street[0]);

        // The frame without time turns the courier onto the waypoint that it already stands on.
        List<Waypoint> passed = [];
        foreach (var frameSeconds in new[] { Driver.FrameSeconds, 0, Driver.FrameSeconds })
        {
            _game.Step(frameSeconds: frameSeconds);
            passed.Add(courier.View.CurrentWaypoint);
        }

        // Three frames pass three waypoints, one each, although a single frame's travel would
        // cover them all; the arrival follows only in the next frame.
        Assert.Equal(street[1..], passed);
        _game.Step();
        Assert.True(delivered);
    }

    [Fact]
    public void A_speech_ends_with_its_courier()
    {
        var courier = Hire(0);
        courier.View.OnOpenSpeechCloudClicked();
        courier.SetShouldBeDestroyed();
        _game.Wait(1.1);
        Assert.False(courier.View.Exists());

        // The phrase has run its full time after this wait, so a timer that was still alive would
        // have closed the cloud.
        _game.Wait(CourierProvider.CourierPhrasesConfig.CourierPhraseDuration);

        Assert.True(courier.View.SpeechCloud.Active, "The closing timer outlived the courier.");
    }

    [Fact]
    public void The_ride_changes_at_each_milestone_of_speed()
    {
        var (courier, rides) = (Hire(0), "");
        for (var level = 0; level < 25; level++)
        {
            rides += courier.View.CourierBackgroundIcon.Sprite!.Name[^1];
            // The sprite is read before upgrading, so 25 readings need 24 upgrades.
            if (level < 24)
                UpgradesProvider.GetUpgradesService().IncreaseOrUnlockUpgrade("r2.CourierSpeed");
        }

        // One digit for each level from 0 to 24: the picture changes on reaching levels 4, 9, 14,
        // 19 and 24.
        Assert.Equal("0000111112222233333444445", rides);
    }

    static Waypoint At(float x, float y) => Node.Point("Waypoint", new Vector3(x, y, 0)).Add(new Waypoint());

    /// <summary>
    /// Projects the way from the entrance onto the step of the line. As the step has length 1, a
    /// courier two units below the entrance gives 2; rounding absorbs float error.
    /// </summary>
    int PlaceInLine(CourierPresenter courier) => (int)MathF.Round(Vector3.Dot(courier.View.Node.Position - _entrance.Position, QueueStep));

    /// <summary>
    /// The presenter is attached to the entrance and queue before the view is initialised with it,
    /// so the view starts with a complete presenter.
    /// </summary>
    CourierPresenter Hire(int id)
    {
        var view = CourierTemplate.Walker.Instantiate();
        var presenter = new CourierPresenter(new Courier(2, id, 2), view, _parking);
        presenter.AttachToRestaurant(_entrance, _queue);
        view.Init(presenter);
        return presenter;
    }

    /// <summary>
    /// Returns the courier so that hiring and sending fit in one expression; the null means that
    /// nothing is called on arrival.
    /// </summary>
    CourierPresenter Send(CourierPresenter courier, double preparation)
    {
        courier.Deliver(6, preparation, false, _door, null);
        return courier;
    }
}
