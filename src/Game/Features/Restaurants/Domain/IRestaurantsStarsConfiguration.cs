/*
 * Gives a restaurant's star thresholds and gem rewards, or null.
 */
namespace Game.Features.Restaurants.Domain;

public interface IRestaurantsStarsConfiguration
{
    RestaurantStarData? GetById(int restaurantId);
}
