using Game.Features.Upgrades.Infrastructure;

namespace Game.Features.Upgrades.Domain;

/// <summary>Keys such as "r2.CourierSpeed" and "r2.DishCost.3". Each call builds a string, so keep the result of a frequent one.</summary>
public static class RestaurantUpgradeKeys
{
    public const string DishKindPrefix = "DishCost.";

    public static string Of(int restaurantId, string kind) => $"r{restaurantId}.{kind}";

    public static string CourierCount(int restaurantId) => Of(restaurantId, AssetUpgradesConfigurations.CourierCountKey);

    public static string CourierSpeed(int restaurantId) => Of(restaurantId, AssetUpgradesConfigurations.CourierSpeedKey);

    /// <param name="dishIndex">From 1 to 5.</param>
    public static string Dish(int restaurantId, int dishIndex) => Of(restaurantId, DishKindPrefix + dishIndex);

    /// <summary>What the keys of all five dishes of the restaurant begin with.</summary>
    public static string DishPrefix(int restaurantId) => Of(restaurantId, DishKindPrefix);

    public static int DishIndexOf(string dishKey) => dishKey[^1] - '0';
}
