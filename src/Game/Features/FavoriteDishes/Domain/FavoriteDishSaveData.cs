/*
 * Copies a dish's three values for saving and builds a new FavoriteDish from them after loading.
 */
namespace Game.Features.FavoriteDishes.Domain;

public readonly record struct FavoriteDishSaveData(int RestaurantId, int DishId, FavoriteDish.States State)
{
    public FavoriteDishSaveData(FavoriteDish dish) : this(dish.RestaurantId, dish.DishId, dish.State)
    {
    }

    /// <summary>
    /// The two constructors take the ids in opposite order, and as both are ints a swap would still
    /// compile.
    /// </summary>
    public FavoriteDish ToFavoriteDish() => new(DishId, RestaurantId, State);
}
