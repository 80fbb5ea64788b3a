using System.Globalization;
using System.Text.Json;
using Game;

namespace Playing;

/// <summary>Saves to start from, written in the stored format: <c>Saves.New().WithCoins(50).WithArea(1)</c>.</summary>
public static class Saves
{
    const int TopLevel = 24;

    public static readonly IReadOnlyList<string> UpgradeKinds = ["CourierCount", "CourierSpeed", .. Enumerable.Range(1, 5).Select(dish => $"DishCost.{dish}")];

    /// <summary>A new game whose player has accepted the consent popup.</summary>
    public static SaveData New() => new SaveData().With("AnalyticsConsent", 1).With("Migrations.Version", PendrakeGame.Blueprint.Version);

    /// <summary>Everything open, bought and fully upgraded, except for the vault's boosts.</summary>
    public static SaveData Finished() => Enumerable.Range(1, 9)
        .Aggregate(New().WithArea(4).WithBuildings(32).WithGuideDone(), (save, id) => save.WithRestaurant(id, TopLevel));

    public static SaveData With(this SaveData save, string preference, long value)
    {
        save.Preferences[preference] = value;
        return save;
    }

    public static SaveData With(this SaveData save, string preference, string value)
    {
        save.Preferences[preference] = value;
        return save;
    }

    public static SaveData WithRecord(this SaveData save, string key, object value)
    {
        save.Records[key] = JsonSerializer.SerializeToNode(value);
        return save;
    }

    public static SaveData WithCoins(this SaveData save, double coins) => save.With("PlayerInventory.Coins", coins.ToString(CultureInfo.InvariantCulture));

    public static SaveData WithGems(this SaveData save, double gems) => save.With("PlayerInventory.Gems", gems.ToString(CultureInfo.InvariantCulture));

    public static SaveData WithUpgrade(this SaveData save, string key, int level) => save.WithRecord(key, new { Key = key, Level = level, IsLocked = false });

    /// <summary>Unlocks the restaurant and, given a level, puts all seven of its upgrades there.</summary>
    public static SaveData WithRestaurant(this SaveData save, int id, int? level = null)
    {
        foreach (var kind in level is null ? [] : UpgradeKinds)
            save.WithUpgrade($"r{id}.{kind}", level.GetValueOrDefault());
        return save.With($"Restaurant.Unlocked.{id}", 1);
    }

    /// <summary>Gives the restaurants, from the first on, just the levels that earn this many stars, and some levels more or fewer in the last.</summary>
    public static SaveData WithStars(this SaveData save, int stars, int spareLevels = 0)
    {
        var sheet = File.ReadAllLines(Path.Combine(ContentFolder.ShippedPath, "sheets", "RestaurantConfig_StarRequirements.csv"));
        for (var id = 1; stars > 0; id++, stars -= 5)
        {
            var column = Array.IndexOf(sheet[0].Split(','), $"upgrades_restaurant_{id}");
            var levels = int.Parse(sheet[Math.Min(stars, 5)].Split(',')[column], CultureInfo.InvariantCulture) + (stars <= 5 ? spareLevels : 0);
            foreach (var (index, kind) in UpgradeKinds.Index())
                save.WithRestaurant(id).WithUpgrade($"r{id}.{kind}", (levels + UpgradeKinds.Count - 1 - index) / UpgradeKinds.Count);
        }

        return save;
    }

    /// <summary>Unlocks the buildings from 1 to the count.</summary>
    public static SaveData WithBuildings(this SaveData save, int count) =>
        Enumerable.Range(1, count).Aggregate(save, (it, id) => it.With($"Building.Unlocked.{id}", 1));

    public static SaveData WithArea(this SaveData save, int area) => save.With("AreaUnlocked.0", area);

    public static SaveData WithGuideDone(this SaveData save) => save.WithRecord("Ftue.VaultStage", 3);
}
