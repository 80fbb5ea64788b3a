/*
 * Reads the star requirements sheet once, in the constructor, into one entry per restaurant id,
 * which GetById then searches.
 */
using Game.Configs;
using Game.Features.Restaurants.Domain;
using Game.Features.Upgrades.Infrastructure;

namespace Game.Features.Restaurants.Infrastructure;

public sealed class AssetRestaurantStarsConfiguration : IRestaurantsStarsConfiguration
{
    readonly List<RestaurantStarData> _restaurantsData = [];

    public AssetRestaurantStarsConfiguration()
    {
        var sheet = Resources.LoadSheet<RestaurantConfig_StarRequirements>();
        foreach (var id in AssetUpgradesConfigurations.RestaurantIds)
        {
            // Zip pairs star counts with upgrades by position and stops at the shorter list, so
            // surplus values drop out.
            var stars = sheet.StarCount.Zip(sheet.UpgradesOf(id), (star, upgrades) => new StarData(star, upgrades));
            _restaurantsData.Add(new RestaurantStarData(id, [.. stars], sheet.GemsOf(id)));
        }
    }

    public RestaurantStarData? GetById(int restaurantId) => _restaurantsData.Find(data => data.RestaurantId == restaurantId);
}
