/*
 * Finds a restaurant's colours by its id, giving null for an unlisted one and the first entry
 * among duplicates.
 */
namespace Game.Features.Restaurants.Configuration;

public sealed class RestaurantViewConfig
{
    public required List<RestaurantViewData> RestaurantViewDatas { get; init; }

    public RestaurantViewData? GetRestaurantViewData(int restaurantId) => RestaurantViewDatas.Find(data => data.RestaurantId == restaurantId);
}
