/*
 * Reads and writes which restaurants are unlocked, each known by its id.
 */
namespace Game.Features.Restaurants.Domain;

public interface IRestaurantsRepository
{
    bool GetRestaurantUnlocked(int restaurantId);

    void SetRestaurantUnlocked(int restaurantId, bool unlocked);

    /// <summary>Their ids, ascending.</summary>
    List<int> GetUnlockedRestaurants();
}
