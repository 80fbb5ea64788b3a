/*
 * Checks multipliers that are raised for a time and then fall back. Each test registers "rush",
 * worth 3 while raised and 1 otherwise, and notes each rise and fall as "up" or "down". Periods
 * are stored by their end, so they run on while the game is closed.
 */
using KestruneCore.GameMultiplier.Domain;
using KestruneCore.GameMultiplier.Providers;

namespace Core.Tests;

public class MultiplierTests
{
    readonly List<string> _switches = [];

    static GameMultiplierService Multipliers => GameMultiplierProvider.GetGameMultiplierService();

    [Fact]
    public void A_running_period_is_extended_and_an_ended_one_starts_from_now()
    {
        using var game = Driver.Blank();
        Register();

        Multipliers.IncreaseTimedMultiplier("rush", 5);
        Multipliers.IncreaseTimedMultiplier("rush", 5);
        game.Wait(9.5);
        // Two periods of 5 seconds make 10, so at 9.5 the multiplier is still raised.
        Assert.Equal(3, Multipliers.GetMultiplier("rush"));

        game.Wait(10);
        // An extension announces another rise, but the whole period ends in one fall.
        Assert.Equal(["up", "up", "down"], _switches);
        Assert.Equal((1, 0), (Multipliers.GetMultiplier("rush"), Multipliers.GetMultiplierTimeLeft("rush")));

        Multipliers.IncreaseTimedMultiplier("rush", 5);
        Assert.Equal(5, Multipliers.GetMultiplierTimeLeft("rush"));
    }

    /// <summary>
    /// Of 300 seconds, 295 away leaves 5, which run out within the wait of 5.5. After 300 nothing
    /// is left and nothing is announced.
    /// </summary>
    [Theory]
    [InlineData(295, "up down")]
    [InlineData(300, "")]
    public void Registering_restores_what_is_left_of_a_stored_period(int secondsAway, string switches)
    {
        using var game = Driver.Blank();
        Register();
        Multipliers.IncreaseTimedMultiplier("rush", 300);
        game.Restart(TimeSpan.FromSeconds(secondsAway));
        _switches.Clear();

        Register();
        game.Wait(5.5);

        Assert.Equal(switches, string.Join(' ', _switches));
        // The record holds the end in Unix seconds, and stays after the period is over.
        Assert.Equal(Driver.Epoch.ToUnixTimeSeconds() + 300, (long?)game.Saved.Records["TimedMultiplier.rush"]);
    }

    [Fact]
    public void A_key_is_registered_once_and_an_unknown_one_reads_1()
    {
        using var game = Driver.Blank(setup: new Setup { ExpectedErrors = ["[GameMultiplier]"] });
        Register();

        Assert.Throws<ArgumentException>(() => Multipliers.RegisterMultiplier("rush", new Multiplier(9, 9)));
        // Still 3, so the refused registration with 9 changed nothing.
        Assert.Equal((3, 1), (Multipliers.GetMultiplierIncreased("rush"), Multipliers.GetMultiplier("luck")));
        Assert.Equal(["[GameMultiplier] luck not registered"], game.Log.Errors);
    }

    void Register()
    {
        // Subscribed before registering, so that a rise announced while a stored period is
        // restored is not missed.
        GameMultiplierProvider.OnMultiplierIncreased().Subscribe(_ => _switches.Add("up"));
        GameMultiplierProvider.OnMultiplierNormalized().Subscribe(_ => _switches.Add("down"));
        Multipliers.RegisterTimedMultiplier("rush", new Multiplier(increasedValue: 3, defaultValue: 1));
    }
}
