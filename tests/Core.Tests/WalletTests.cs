/*
 * Checks the wallet's stored balances and announcements, and the counter label that runs up to
 * them. The test class is created anew for each test: the field initialisers start a blank game
 * and then fetch the service, and the constructor initializes it. Grant, Spend and
 * OnBalanceUpdated are the provider's static members, and balances are kept as text in the
 * preferences.
 */
using System.Globalization;
using Game.Theme;
using KestruneCore.PlayerWallet.Delivery;
using KestruneCore.PlayerWallet.Domain;
using static KestruneCore.PlayerWallet.Domain.CurrencyType;
using static KestruneCore.PlayerWallet.Providers.PlayerWalletProvider;

namespace Core.Tests;

public sealed class WalletTests : IDisposable
{
    const string CoinsKey = "PlayerInventory.Coins";

    readonly Driver _game = Driver.Blank();
    readonly PlayerWalletService _wallet = GetPlayerWalletService();

    public WalletTests() => _wallet.Initialize();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_change_is_stored_invariantly_and_announced_and_none_is_refused()
    {
        // With a decimal comma in force, a stored "-0.5" shows that the writing ignores the
        // current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var coins = new List<double>();
        OnBalanceUpdated(Coins).Subscribe(coins.Add);

        Grant(Coins, 100);
        Grant(Gems, 1.5e15);
        // Spending more than is there goes through and leaves 100 - 100.5 = -0.5.
        Spend(Coins, 100.5);

        Assert.Equal([100, -0.5], coins);
        Assert.Equal(("-0.5", "1.5E+15"), (Preferences.GetString(CoinsKey), Preferences.GetString("PlayerInventory.Gems")));
    }

    /// <summary>
    /// Reading accepts a point or a comma as the decimal sign. Text that is no number, or no finite
    /// one, counts as 0.
    /// </summary>
    [Theory]
    [InlineData("1250.5", 1250.5)]
    [InlineData("1250,5", 1250.5)]
    [InlineData("1,5E+15", 1.5e15)]
    [InlineData("plenty", 0)]
    [InlineData("NaN", 0)]
    [InlineData("1E+999", 0)]
    public void The_balance_is_whatever_the_store_holds_now(string stored, double expected)
    {
        Grant(Coins, 7);
        Preferences.SetString(CoinsKey, stored);

        Assert.Equal(expected, _wallet.GetCoinsAmount());
    }

    /// <summary>
    /// The balance keeps 15 significant digits, so 0.1 + 0.2 reads as 0.3. A sum that overflows
    /// ends at the largest double cut to 15 digits, as rounding it up would overflow again.
    /// Granting NaN leaves the 5 untouched.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0.2, 0.3)]
    [InlineData(1e20, 123_456_789, 1.00000000000123e20)]
    [InlineData(1e308, 1e308, 1.79769313486231e308)]
    [InlineData(5, double.PositiveInfinity, 1.79769313486231e308)]
    [InlineData(5, double.NaN, 5)]
    public void A_balance_stays_finite_and_can_be_spent_to_exactly_nothing(double first, double second, double expected)
    {
        var announced = 0.0;
        OnBalanceUpdated(Coins).Subscribe(balance => announced = balance);
        Grant(Coins, first);
        Grant(Coins, second);
        Assert.Equal(expected, _wallet.GetCoinsAmount());
        // A finite sum is announced unrounded, as 0.30000000000000004 for the first row, while the
        // wallet reads 0.3.
        Assert.Equal(double.IsFinite(first + second) ? first + second : expected, announced);

        Spend(Coins, _wallet.GetCoinsAmount());

        Assert.Equal("0", Preferences.GetString(CoinsKey));
    }

    [Fact]
    public void A_counter_waits_before_it_runs_up_but_not_for_a_second_grant()
    {
        var (coins, gems) = (Counter(Coins), Counter(Gems));
        Grant(Coins, 100);
        _game.Wait(0.2);
        Assert.Equal("0", coins.Text);

        Grant(Coins, 100.9);
        _game.Wait(0.2);
        // At 0.4 seconds the label is already running towards the first 100. Had the second grant
        // restarted the delay, it would still show 0.
        Assert.InRange(int.Parse(coins.Text), 50, 100);
        _game.Wait(1);
        // The balance is 200.9, and the label drops the fraction.
        Assert.Equal(("200", "0"), (coins.Text, gems.Text));
    }

    [Fact]
    public void A_spending_stops_the_run_up()
    {
        var coins = Counter(Coins);
        Grant(Coins, 900);
        _game.Wait(0.8);

        Spend(Coins, 895);
        _game.Step(2);

        // Two frames are enough to show the new balance, so a spending neither waits nor counts
        // down.
        Assert.Equal("5", coins.Text);
    }

    [Fact]
    public void A_counter_keeps_up_with_a_grant_in_every_frame()
    {
        var coins = Counter(Coins);
        Clock.Every(Driver.FrameSeconds).Subscribe(_ => Grant(Coins, 5));

        _game.Wait(3);

        // Three seconds of 5 coins a frame come to about 900, and the label may trail by half at
        // most.
        Assert.InRange(int.Parse(coins.Text), 450, 900);
    }

    [Fact]
    public void A_grant_is_shown_within_its_delay_and_second_although_others_follow_in_every_frame()
    {
        var coins = Counter(Coins);
        Clock.Every(Driver.FrameSeconds).Subscribe(_ => Grant(Coins, 5));
        _game.Wait(2);

        Grant(Coins, 100_000);
        _game.Wait(1.55);

        // Only the small grants of the last moments may still be on their way.
        Assert.InRange(_wallet.GetCoinsAmount() - double.Parse(coins.Text.TrimEnd('K'), CultureInfo.InvariantCulture) * 1000, 0, 500);
    }

    static Label Counter(CurrencyType type)
    {
        var label = Text.Light();
        // The display is attached to the very label it writes to, and joins the active screen so
        // that frames update it.
        Scene.Active.Screen.Containing(label.With(new CurrencyDisplay { Text = label, CurrencyType = type }));
        return label;
    }
}
