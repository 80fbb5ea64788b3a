/*
 * Gives restaurants by id, or null, and says how many exist.
 */
namespace Game.Features.Restaurants.Domain;

public interface IRestaurantsConfiguration
{
    Restaurant? GetById(int id);

    int GetRestaurantCount();
}
