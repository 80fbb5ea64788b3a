/*
 * Damages the game's content in one place at a time and checks that ContentCheck names the fault.
 * Sheet cells are changed through Cell, other files through a regular expression, and
 * ProblemsAfter applies the edit on a blank driver and returns what the check threw. The last two
 * tests boot the real start-up instead and look at what the player sees on the screen. The cases
 * rely on the unedited content passing, since otherwise foreign problems would mix with the
 * expected one.
 */
using System.Text.RegularExpressions;
using Game.Configs.Checks;
using Game.Scenes;

namespace Game.Tests;

public class ContentCheckTests
{
    const string Map = "map/city.json";

    /// <summary>
    /// Rows count from 1 with the header as row 1, so row 3 is the second row of data. The same
    /// numbers serve for the edit and for the report.
    /// </summary>
    [Theory]
    [InlineData("BaseValues", 3, "restaurants_id", "7")]
    [InlineData("BaseValues", 2, "unlock_cost", "10")]
    [InlineData("BaseValues", 4, "pickup_slots", "0")]
    [InlineData("BaseValues", 4, "pickup_slots", "4")]
    [InlineData("BaseValues", 5, "courier_speed", "0")]
    [InlineData("BaseValues", 6, "golden_food_multiplier", "0.5")]
    [InlineData("Dishes", 9, "preparation_time", "")]
    [InlineData("Restaurant_3", 10, "courier_count", "10")]
    [InlineData("Restaurant_9", 12, "speed_cost", "1")]
    [InlineData("Restaurant_1", 7, "dish_4_income", "0")]
    [InlineData("MilestoneSheet", 2, "dish_2", "1")]
    [InlineData("MilestoneSheet", 4, "courier_speed", "3")]
    [InlineData("MilestoneSheet", 6, "courier_count", "26")]
    [InlineData("StarRequirements", 3, "upgrades_restaurant_4", "1")]
    [InlineData("StarRequirements", 6, "upgrades_restaurant_9", "169")]
    [InlineData("BuildingData", 5, "max_dishes", "0")]
    [InlineData("BuildingData", 3, "weight_restaurant_1", "0")]
    [InlineData("BuildingData", 7, "area_id", "1")]
    public void A_bad_cell_is_reported_where_it_stands(string sheet, int row, string column, string value)
    {
        // Single also fails on a second problem, so a new case needs a value that breaks one rule
        // and no other.
        var problem = Assert.Single(ProblemsAfter(SheetFile(sheet), Cell(row, column, value)));

        Assert.Equal((SheetFile(sheet), row, column), (problem.File, problem.Row, problem.Column));
    }

    /// <summary>
    /// The report may point elsewhere than the edit: raising no alarm at row 2, a dish_3_cost of 1
    /// there is reported at row 3, whose cost is now too high beside it. Several columns, separated
    /// by a space, get the same value.
    /// </summary>
    [Theory]
    [InlineData("Restaurant_2", 2, "dish_3_cost", "1", "row 3, column dish_3_cost: must be at most")]
    [InlineData("BuildingData", 2, "building_costs", "5", "area 0 must have a free building")]
    [InlineData("BuildingData", 8, "weight_restaurant_1 weight_restaurant_2", "0", "row 8, column area_id: the building needs weight")]
    [InlineData("BuildingData", 9, "building_id", "99", "row 9, column building_id: is not on the map")]
    public void A_cell_at_odds_with_others_is_reported(string sheet, int row, string columns, string value, string expected) =>
        Assert.Contains(expected, string.Join('\n', ProblemsAfter(SheetFile(sheet), Cell(row, columns, value))));

    /// <summary>
    /// An empty replacement deletes the match, such as all rows below the header in the last case.
    /// In "$1 11" the space restores the one in the pattern and keeps the digits from being read as
    /// part of the group number. A pattern that matches nothing leaves the file intact, so no
    /// exception comes and the case fails.
    /// </summary>
    [Theory]
    [InlineData(Map, @"\[\[0, 59.3\], \[0, 64.4\]\]", "[[0, 59.3], [0, 63]]", "cannot be reached")]
    [InlineData(Map, @"""DronePad"": \[.*?\],", "", "DronePad")]
    [InlineData(Map, @"\{ ""Id"": 9, .*restaurants/.*", "", "every restaurant must have one lot")]
    [InlineData(Map, "buildings/park-1", "buildings/castle", "art/buildings/castle.svg")]
    [InlineData("config/CourierViewConfig.json", @", ""couriers/avatar-24""", "", "one for each of 25 couriers")]
    [InlineData("config/CourierViewConfig.json", @"""4"": \d+,", "", "restaurant 4 needs an entry")]
    [InlineData("config/CourierPhrasesConfig.json", @"""MinLevel"": 0", @"""MinLevel"": 1", "must have MinLevel 0")]
    [InlineData("config/AreaUnlockConfig.json", @"(""AreaId"": 1, ""StarsRequired"":) \d+", "$1 11", "[1].StarsRequired: only 10 stars")]
    [InlineData("config/AreaUnlockConfig.json", @"(""AreaId"": 2,.*""MaxYScroll"":) \d+", "$1 1", "[2].MaxYScroll")]
    [InlineData("config/AreaUnlockConfig.json", @"""AreaId"": 3", @"""AreaId"": 5", "[3].AreaId")]
    [InlineData("config/AdsLimitsConfig.json", @".*""Upgrade"".*", "", "Upgrade needs a limit")]
    [InlineData("config/shop/coins-medium.json", @"""Cost"": \d+", @"""Cost"": 0", "must cost something")]
    [InlineData("config/shop/multiplier-large.json", "Multiplier2", "Multiplier1", "must be a gem multiplier")]
    [InlineData("config/DishViewDataConfig.json", @"""Id"": 12,", @"""Id"": 112,", "dish 12 is missing")]
    [InlineData("config/RestaurantUpgradesViewConfig.json", @"""r4\.""", @"""r5.""", "restaurant 4 must list")]
    [InlineData("config/InputScrollConfig.json", @"\}\s*$", "", "config/InputScrollConfig.json, row")]
    [InlineData("sheets/RestaurantConfig_Restaurant_5.csv", @"(?s)\n.*", "", "has no rows")]
    public void A_broken_file_is_reported(string file, string pattern, string replacement, string expected) =>
        Assert.Contains(expected, string.Join('\n', ProblemsAfter(file, text => Regex.Replace(text, pattern, replacement))));

    [Theory]
    [InlineData("vaultStats", 2, "tipamount_quantity", "2")]
    [InlineData("vaultStats", 5, "addronecount_quantity", "4")]
    [InlineData("vaultStats", 2, "tipchance_stat", "0.104")]
    [InlineData("vaultStats", 3, "offlineincome_stat", "0.14")]
    [InlineData("vaultStats", 11, "upgradediscount_stat", "1")]
    [InlineData("vaultRarities", 4, "rarity", "epic")]
    [InlineData("raritiesProbabilities", 3, "level_1", "0")]
    public void A_bad_cell_of_the_vault_is_reported_where_it_stands(string sheet, int row, string column, string value)
    {
        // Vault sheets carry another prefix than SheetFile adds, so the path is put together here.
        var problem = Assert.Single(ProblemsAfter(Sheet.PathOf($"VaultConfig_{sheet}"), Cell(row, column, value)));

        Assert.Equal((row, column), (problem.Row, problem.Column));
    }

    [Fact]
    public void Broken_content_stops_start_up_with_every_breach_and_leaves_the_save_alone()
    {
        var save = Saves.New().WithCoins(70);
        // Two files are broken in different ways, one as unreadable JSON and one in a single cell,
        // to see that the first breach does not hide the second.
        using var game = Driver.Boot(new Setup
        {
            Save = save,
            ExpectedErrors = ["Broken content"],
            ContentEdits = { ["config/AdsLimitsConfig.json"] = _ => "{", [SheetFile("Restaurant_2")] = Cell(5, "dish_1_income", "-1") },
        });
        // Gives start-up time to move on, so that still being in the boot scene means something.
        game.Wait(3);

        Assert.Equal(BootScene.Name, Scene.Active.Name);
        // One label has to name both breaches.
        Assert.Contains(game.All<Label>(), label => label.Text.Contains("AdsLimitsConfig") && label.Text.Contains("row 5, column dish_1_income"));
        // Quitting comes before the comparison, so anything written on the way out would show as a
        // difference.
        game.Run.Quit();
        Assert.Equal(save.ToJson(), game.Saved.ToJson());
    }

    [Fact]
    public void A_broken_title_picture_is_named_on_the_screen()
    {
        // An empty picture is not fatal to the check of sheets and settings, so this looks at the
        // boot screen and not at an exception.
        using var game = Driver.Boot(new Setup { ExpectedErrors = ["title/logo"], ContentEdits = { ["art/title/logo.svg"] = _ => "" } });

        Assert.Contains(game.All<Label>(), label => label.Text.Contains("title/logo"));
    }

    static string SheetFile(string name) => Sheet.PathOf($"RestaurantConfig_{name}");

    /// <summary>
    /// Returns an edit to be run later on the text of a sheet. Cell(3, "restaurants_id", "7") finds
    /// the column in the header and sets it in lines[2]. A column that is not in the header gives
    /// index -1 and throws. Cells are split at every comma, so it suits sheets without quoted
    /// commas.
    /// </summary>
    static Func<string, string> Cell(int row, string columns, string value) => text =>
    {
        // ToList keeps the split cells; a lazy query would split the text again in the join below
        // and lose the new values.
        var lines = text.Split('\n').Select(line => line.Split(',')).ToList();
        foreach (var column in columns.Split(' '))
            lines[row - 1][Array.IndexOf(lines[0], column)] = value;
        return string.Join('\n', lines.Select(cells => string.Join(',', cells)));
    };

    /// <summary>
    /// Throws fails both when the check passes and when it throws any other type, so a caller
    /// always gets the problems of a real breach.
    /// </summary>
    static IReadOnlyList<ContentProblem> ProblemsAfter(string file, Func<string, string> edit)
    {
        using var game = Driver.Blank(setup: new Setup { ContentEdits = { [file] = edit } });
        return Assert.Throws<ContentException>(ContentCheck.Run).Problems;
    }
}
