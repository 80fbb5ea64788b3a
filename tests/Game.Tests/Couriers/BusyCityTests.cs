/*
 * Runs the city at full size and looks for faults that show only over time. The first test plays
 * an hour in twelve stretches and, after each, compares couriers, parking and a Ledger built from
 * the order, delivery and wallet streams. The Ledger is made right after the start, before any
 * time passes, since it must know each order before its delivery arrives. The second test measures
 * memory, frame by frame, while couriers are walking.
 */
using Game.Features.Buildings.Domain;
using Game.Features.Couriers.Delivery;
using Game.Features.Couriers.Domain;
using Game.Features.Couriers.Providers;
using Game.Features.Restaurants.Providers;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;

namespace Game.Tests.Couriers;

public class BusyCityTests
{
    const double LongFrame = 0.2;
    const int Checks = 12;
    /// <summary>
    /// Twelve checks of 300 seconds make the hour; at 0.2 seconds a frame each stretch takes 1500
    /// frames.
    /// </summary>
    const int SecondsBetweenChecks = 300;

    [Fact]
    public void In_an_hour_of_the_finished_city_every_portion_is_paid_once_and_nothing_stalls()
    {
        using var game = Driver.Start(Saves.Finished());
        var drones = CourierProvider.GetAdCourierService();
        var ledger = new Ledger();
        HashSet<CourierView> dronesSeen = [];
        // The delay runs on the game's clock, so seven seconds pass in simulated time and each
        // offered drone is accepted without a tap.
        drones.OnBonusAvailable.Delay(TimeSpan.FromSeconds(7), Clock.Scheduler).Subscribe(_ => drones.GrantReward());

        for (var check = 0; check < Checks; check++)
        {
            // Kept to spot stalled couriers: one that is busy and still has a state from before
            // the wait has made no progress in 300 seconds.
            var statesBefore = game.All<CourierView>().Select(view => view.Presenter.State).ToList();
            // Emptied for each stretch, so that every one of the 32 buildings must be served anew
            // within it.
            ledger.Served.Clear();
            game.Wait(SecondsBetweenChecks, LongFrame);

            var couriers = game.All<CourierView>().Select(view => view.Presenter).ToList();
            dronesSeen.UnionWith(game.All<AdCourierView>());
            // Nine restaurants with 25 couriers each; drones come and go and are counted apart.
            Assert.Equal(225, couriers.Count(it => it.Courier is not AdCourier));
            Assert.Equal(32, ledger.Served.Count);
            Assert.DoesNotContain(couriers, it => it.State.Status != CourierStatus.Idle && statesBefore.Contains(it.State));
            Assert.InRange(ledger.OldestOpenOrderAge, 0, SecondsBetweenChecks);
            foreach (var id in Enumerable.Range(1, 9).Append(AdCourier.NoRestaurant))
            {
                // Dismissed couriers are left out, since the parking no longer counts them as
                // idle.
                var crew = couriers.FindAll(it => it.Courier.RestaurantId == id && !it.ShouldBeDestroyed);
                var idle = crew.Count(it => it.State.Status == CourierStatus.Idle);
                Assert.Equal(idle, CourierProvider.CourierParkingService.GetIdleCourierCount(id));
                var unseen = crew.Where(it => it.View.Node.Opacity < 1 && it.State.Status != CourierStatus.WaitingAtQueue);
                // At most three idle couriers of a crew are visible: with five idle, two are
                // hidden, and with two, none. Couriers waiting in line were set aside above
                // because they may be hidden for lack of a place.
                Assert.Equal(Enumerable.Repeat(CourierStatus.Idle, Math.Max(0, idle - 3)), unseen.Select(it => it.State.Status));
            }
        }

        Assert.InRange(dronesSeen.Count, Checks / 2, Checks * 2);
        // Compares amounts and order, so a payment that is missing, doubled or out of turn fails.
        Assert.Equal(ledger.Delivered, ledger.Paid);
        // Compared as a ratio, because rounding in a sum grows with its size and a fixed tolerance
        // would not fit.
        Assert.Equal(1, game.Coins / ledger.Paid.Sum(), tolerance: 1e-9);
    }

    [Fact]
    public void A_frame_in_which_couriers_only_walk_allocates_nothing()
    {
        using var game = Driver.Start(Saves.New().WithRestaurant(9, 24));
        // Orders are put straight on the stream, which sends the crew out without waiting for
        // buildings to ask.
        for (var i = 0; i < 25; i++)
            RestaurantsProvider.OnDishRequested.OnNext(new RequestDishEvent(2, 9, 41));
        game.WaitUntil(() => game.All<CourierView>().Count(view => view.Presenter.State.Status == CourierStatus.GoToBuilding) >= 3);

        // The query is lazy and steps the game while it is counted, so it may be enumerated only
        // once. The counter is read right around Step, which keeps the test's own allocations out.
        var allocations = Enumerable.Range(0, 60).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        // Now and then a frame also ends a pick-up or writes the save.
        Assert.InRange(allocations.Count(bytes => bytes == 0), 50, 60);
    }

    /// <summary>Matches each delivery with an open order; one without fails.</summary>
    sealed class Ledger
    {
        /// <summary>
        /// Holds the times of open orders, oldest first, so a delivery closes the order that has
        /// waited longest for that dish at that building.
        /// </summary>
        readonly Dictionary<(int Building, int Dish), Queue<double>> _open = [];

        public Ledger()
        {
            RestaurantsProvider.OnDishRequested.Subscribe(order => Open(order.BuildingId, order.DishId).Enqueue(Clock.Time));
            PlayerWalletProvider.OnCurrencyCollected().OfType<CoinsCollectedEvent>().Subscribe(coins => Paid.Add(coins.Amount));
            RestaurantsProvider.OnDishDelivered.Subscribe(delivery =>
            {
                // Dequeue throws on an empty queue, before the delivery is entered in the lists
                // below.
                Open(delivery.BuildingId, delivery.DishId).Dequeue();
                Served.Add(delivery.BuildingId);
                Delivered.Add(delivery.Price);
            });
        }

        public HashSet<int> Served { get; } = [];
        public List<double> Delivered { get; } = [];
        public List<double> Paid { get; } = [];
        /// <summary>
        /// Needs at least one open order, as Min throws on an empty sequence.
        /// </summary>
        public double OldestOpenOrderAge => Clock.Time - _open.Values.SelectMany(times => times).Min();

        /// <summary>
        /// Stores a new queue the first time a pair is asked for, so callers can enqueue without a
        /// check.
        /// </summary>
        Queue<double> Open(int building, int dish) => _open.TryGetValue((building, dish), out var times) ? times : _open[(building, dish)] = [];
    }
}
