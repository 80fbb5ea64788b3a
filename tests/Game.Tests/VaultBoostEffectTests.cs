/*
 * Checks each vault boost by the ratio between two playthroughs rather than by its stat. Effects
 * gives every kind a measurement, a formula from the card's value to the expected ratio, and a
 * tolerance. The theory takes the measurement in a plain game, then in one where the boost is at
 * its last level, and compares the quotient with the formula. The helpers below play the game by
 * taps and waiting, and read coins, prices or positions.
 */
using Game.Features.Ads.Domain;
using Game.Features.Buildings.Providers;
using Game.Features.Couriers.Configuration;
using Game.Features.Couriers.Delivery;
using Game.Features.Couriers.Providers;
using Game.Features.Restaurants.Providers;
using Game.Features.Vault.Domain;
using Game.Features.Vault.Providers;
using KestruneCore.Upgrades.Providers;
using static Game.Features.Vault.Domain.VaultBoostType;

namespace Game.Tests;

/// <summary>Plays the same city with and without a boost at its last level, and measures what the boost's card promises.</summary>
public class VaultBoostEffectTests
{
    const double Frame = 0.25;
    /// <summary>
    /// Relative tolerance for counts of random events: a promised ratio of 2 passes from 1.1 to
    /// 2.9. The other measurements keep the 2% default of Effect.
    /// </summary>
    const double ByChance = 0.45;

    /// <summary>
    /// A formula turns the card's value into a ratio to the plain game, so it holds the plain
    /// figure where the value is not a share: a multiplier of 3 against the plain 2 gives 1.5, and
    /// a discount of 0.25 leaves 0.75. Minimum and maximum pick comparable samples out of mixed
    /// ones: the lowest price under the ad boost is one without golden food, the highest of 300
    /// seconds is a golden one.
    /// </summary>
    static readonly Dictionary<VaultBoostType, Effect> Effects = new()
    {
        [TipChance] = new(game => CollectTips(game, 1500).Count, value => value / BuildingsProvider.GetBuildingsConfig().TipSpawnChance, ByChance),
        [TipAmount] = new(game => CollectTips(game, 600).Min(), Share),
        [AdBoostMultiplier] = new(game => Prices(Boosted(game), 60).Min(), value => value / 2),
        [AdBoostDuration] = new(SecondsOfRaisedPrices, Share),
        [MaxOfflineTime] = new(game => PaidForAbsence(game, TimeSpan.FromDays(30)), Share),
        [OfflineIncome] = new(game => PaidForAbsence(game, TimeSpan.FromHours(1)), Share),
        [CouriersSpeed] = new(LongestStride, Share),
        [InstantCashAmount] = new(game => PaidBy(game, Awaited(game, "Instant coins")), Share),
        [UpgradesDiscount] = new(PriceOfALevel, value => 1 - value),
        [AdDroneCount] = new(game => WithDrones(game).All<AdCourierView>().Count, value => 1 + value / Resources.Load<AdCourierConfig>().CourierCount),
        [AdDroneDuration] = new(game => SecondsUntil(WithDrones(game), () => CourierProvider.GetAdCourierService().State == TemporaryBonusState.OnCooldown), Share),
        [GoldenFoodChance] = new(game => GoldenShare(Prices(game, 900)), value => value / 0.05, ByChance),
        [GoldenFoodMultiplier] = new(game => Prices(game, 300).Max(), Share),
    };

    /// <summary>
    /// Taken from the enum, so a new kind gets a case of its own, which fails at the lookup until
    /// Effects has an entry for it.
    /// </summary>
    public static TheoryData<VaultBoostType> Kinds => [.. Enum.GetValues<VaultBoostType>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_boost_changes_what_it_names(VaultBoostType kind)
    {
        var effect = Effects[kind];
        double plain;
        // The plain game ends with this block, before the next one starts, because the services
        // are reached through static providers.
        using (var without = Start())
            plain = effect.Measure(without);

        using var game = Start();
        var upgrade = UpgradesProvider.GetUpgradesService().GetUpgrade(VaultService.KeyPrefix + kind)!;
        // Levels are raised directly in the service, without drawing cards. The loop ends because
        // the service raises the same upgrade that is looked up here.
        while (!upgrade.IsAtMaxLevel())
            VaultProvider.GetVaultService().IncreaseBoostLevel(kind);
        var (measured, promised) = (effect.Measure(game) / plain, effect.Factor(upgrade.GetUpgradeValue()));

        Assert.Equal(promised, measured, promised * effect.Tolerance);
        // Needed beside the wide tolerance: for a promised 1.5 at 0.45, the check above passes
        // from 0.825 to 2.175, which would include a boost without effect.
        Assert.NotEqual(1, measured, 0.1);
    }

    static Driver Start() => Driver.Start(Saves.New().WithGuideDone().WithBuildings(3)
        .WithUpgrade("r1.CourierCount", 6).WithUpgrade("r1.CourierSpeed", 15).WithUpgrade("r1.DishCost.1", 20));

    static double Share(double value) => 1 + value;

    /// <summary>
    /// Takes any price above the lowest for golden, so the list needs at least one ordinary
    /// delivery and a price level that does not change meanwhile.
    /// </summary>
    static double GoldenShare(List<double> prices) => prices.Average(price => price > prices.Min() ? 1 : 0);

    static List<double> Prices(Driver game, double seconds)
    {
        List<double> prices = [];
        using var deliveries = RestaurantsProvider.OnDishDelivered.Subscribe(delivery => prices.Add(delivery.Price));
        game.Wait(seconds, Frame);
        return prices;
    }

    static List<double> CollectTips(Driver game, double seconds)
    {
        List<double> tips = [];
        // Tips are gathered every ten seconds, 150 rounds for 1500 seconds. AddRange runs the lazy
        // query at once, so the taps happen before the next wait.
        for (var waited = 0; waited < seconds; waited += 10)
        {
            game.Wait(10, Frame);
            tips.AddRange(game.FindAll("Tip").Where(Driver.CanTap).Select(tip => PaidBy(game, tip)));
        }

        return tips;
    }

    /// <summary>What a tap does to the balance, without the deliveries that arrive meanwhile.</summary>
    static double PaidBy(Driver game, Node button)
    {
        // Starts from the balance and adds each delivery during the tap. With 100 coins, a
        // delivery of 5 and a tip of 20, the result is 125 - 105 = 20; a purchase comes out
        // negative.
        var expected = game.Coins;
        using var deliveries = RestaurantsProvider.OnDishDelivered.Subscribe(delivery => expected += delivery.Price);
        game.TapAt(button.ScreenCenter);
        return game.Coins - expected;
    }

    /// <summary>
    /// Thirty days run into the limit on paid time, so they measure that limit; a single hour stays
    /// below it and measures the income rate.
    /// </summary>
    static double PaidForAbsence(Driver game, TimeSpan absence)
    {
        game.Minimise(absence);
        return PaidBy(game, Awaited(game, "Collect"));
    }

    static double PriceOfALevel(Driver game)
    {
        UpgradeFixture.SetCoins(1e9);
        game.OpenRestaurant(1);
        return -PaidBy(game, game.Find("CourierCount/Buy"));
    }

    static double SecondsOfRaisedPrices(Driver game)
    {
        static double Price() => RestaurantsProvider.RestaurantService.GetDishPrice(1, 1);
        // Has to be read before Boosted activates the boost, as the end is recognised by the price
        // returning to this value.
        var plain = Price();
        return SecondsUntil(Boosted(game), () => Price() == plain);
    }

    static double LongestStride(Driver game)
    {
        var courier = game.All<CourierView>()[0].Node;
        // The longest of 600 steps is one at full speed; standing still or stopping at a waypoint
        // only gives shorter ones.
        return Enumerable.Range(0, 600).Max(_ =>
        {
            var before = courier.Position;
            game.Step();
            return (courier.Position - before).Length();
        });
    }

    static Driver Boosted(Driver game)
    {
        game.Tap("Boost/Activate");
        return game;
    }

    static Driver WithDrones(Driver game)
    {
        game.TapAt(Awaited(game, "Drones").ScreenCenter);
        game.TapAt(Awaited(game, "Popups/Free").ScreenCenter);
        game.Wait(1);
        return game;
    }

    static Node Awaited(Driver game, string path)
    {
        SecondsUntil(game, () => game.CanTap(path));
        game.Wait(0.5);
        return game.Find(path);
    }

    /// <summary>
    /// Counts whole seconds of game time, so a duration is rounded up, and returns 0 if the
    /// condition already holds. An hour without success fails the test instead of looping forever.
    /// </summary>
    static double SecondsUntil(Driver game, Func<bool> condition)
    {
        var seconds = 0;
        for (; !condition(); seconds++, game.Wait(1, Frame))
            Assert.True(seconds < 3600);
        return seconds;
    }

    /// <param name="Factor">By how much the measure should grow, given the value on the card.</param>
    sealed record Effect(Func<Driver, double> Measure, Func<double, double> Factor, double Tolerance = 0.02);
}
