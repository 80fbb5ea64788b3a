/*
 * Checks how a stat folds its modifiers by category under three calculators, and how the stat
 * service registers, publishes, stores and restores them. The theory works on a bare Stat, while
 * the other tests start a blank game and then go through the service. Register subscribes and then
 * registers "Speed" with base 1, and has to run again after a restart before the stat can be read.
 */
using System.Text.Json.Nodes;
using CoreCandidate.Stats.Domain;
using CoreCandidate.Stats.Providers;

namespace Core.Tests;

public class StatTests
{
    static StatService Stats => StatsProvider.GetStatService();

    /// <summary>
    /// The base is 2, with 0.5 in Shoes and then 0.25 in Bikes. DefaultCalculator scales the base
    /// by one plus the sum, so 2 * 1.75 = 3.5, and SumCalculator adds, so 2 + 0.75 = 2.75.
    /// FlatCalculator drops the base once a modifier was added: it stays at 0.5 when Bikes joins,
    /// and gives 0 when Shoes is emptied although Bikes still holds 0.25.
    /// </summary>
    [Theory]
    [InlineData(typeof(DefaultCalculator), 3, 3.5, 2.5)]
    [InlineData(typeof(SumCalculator), 2.5, 2.75, 2.25)]
    [InlineData(typeof(FlatCalculator), 0.5, 0.5, 0)]
    public void A_calculator_folds_the_categories(Type calculator, double withOne, double withTwo, double withFirstEmptied)
    {
        var stat = new Stat("Speed", 2, (ICalculator)Activator.CreateInstance(calculator)!);
        var first = new Modifier("a", "Shoes", 0.5, false);
        Assert.Equal(2, stat.Value);

        stat.AddModifier(first);
        Assert.Equal(withOne, stat.Value);
        stat.AddModifier(new Modifier("b", "Bikes", 0.25, false));
        Assert.Equal(withTwo, stat.Value);
        stat.RemoveModifier(first);
        Assert.Equal(withFirstEmptied, stat.Value);
    }

    [Fact]
    public void Only_permanent_modifiers_come_back_and_with_their_latest_value()
    {
        using var game = Driver.Blank();
        var published = Register();
        Stats.AddModifier("Speed", new Modifier("Vault", "Gems_Boost", 0.25, isPermanent: true));
        Stats.AddModifier("Speed", new Modifier("Wind", "Weather", 2, isPermanent: false));
        Stats.UpdateModifier("Speed", "Vault", "Gems_Boost", 0.5);
        // 1 * (1 + 0.25), then 2 more from Wind, then Vault raised to 0.5.
        Assert.Equal([1.25, 3.25, 3.5], published);

        game.Restart();

        // This call also registers the stat that the next line reads. Its list stays empty because
        // restoring stored modifiers publishes nothing.
        Assert.Empty(Register());
        Assert.Equal(1.5, Stats.GetValueForStat("Speed"));
        Assert.Equal(
            """{"Stats.ModifiersSpeed":[{"Id":"Vault","Category":"Gems_Boost","Value":0.5,"IsPermanent":true}]}""",
            game.Saved.Records.ToJsonString());
    }

    [Fact]
    public void What_is_unknown_costs_a_log_line()
    {
        using var game = Driver.Blank(setup: new Setup { ExpectedErrors = ["[Stats]"] });
        Register();
        // The second registration draws the warning and replaces the first stat.
        var published = Register();

        Assert.Equal(0, Stats.GetValueForStat("Luck"));
        // Wind does not exist yet, so this logs an error and publishes nothing, which is why the
        // values begin at 1 + 2 = 3.
        Stats.UpdateModifier("Speed", "Wind", "Weather", 1);
        Stats.AddModifier("Speed", new Modifier("Wind", "Weather", 2, isPermanent: false));
        Stats.UpdateModifier("Speed", "Wind", "Weather", 4);

        Assert.Equal([3, 5], published);
        Assert.Equal(["[Stats] Stat with id [Speed] already registered, overwriting"], game.Log.Warnings);
        Assert.Equal(
            ["[Stats] Stat with id [Luck] not found", "[Stats] Modifier with id [Wind] not found", "[Stats] Modifier with id Wind not found"],
            game.Log.Errors);
    }

    /// <summary>
    /// The entries lack a category, exceed the range of a double, or are null. Each leaves the stat
    /// at its base of 1.
    /// </summary>
    [Theory]
    [InlineData("""[{"Id":"Vault","Value":3}]""")]
    [InlineData("""[{"Id":"Vault","Category":"Gems_Boost","Value":1e999}]""")]
    [InlineData("[null]")]
    public void A_damaged_modifier_is_passed_over(string stored)
    {
        using var game = Driver.Blank(setup: new Setup { Save = new SaveData().WithRecord("Stats.ModifiersSpeed", JsonNode.Parse(stored)!) });
        Register();

        Assert.Equal(1, Stats.GetValueForStat("Speed"));
    }

    /// <returns>The values published from now on.</returns>
    static List<double> Register()
    {
        List<double> published = [];
        StatsProvider.GetOnStatUpdated().Subscribe(stat => published.Add(stat.Value));
        Stats.RegisterStat(new Stat("Speed", 1, new DefaultCalculator()));
        return published;
    }
}
