namespace Game.Features.Restaurants.Configuration;

public interface IRestaurantUpgradesViewConfig
{
    /// <summary>The full keys, in the order of the rows.</summary>
    List<string> GetUpgradeKeys(int restaurantId);

    string GetKeyPrefix(int restaurantId);

    UpgradeKeyData? GetUpgradeKeyData(int restaurantId);
}
