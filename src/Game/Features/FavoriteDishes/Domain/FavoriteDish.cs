/*
 * Holds the dish a restaurant has chosen and the state that dish is in. The methods put any state
 * after any other; FavoriteDishService decides the order, and it also saves and announces the
 * changes.
 */
namespace Game.Features.FavoriteDishes.Domain;

/// <summary>A restaurant's Dish of the Day.</summary>
public sealed class FavoriteDish(int dishId, int restaurantId, FavoriteDish.States state = FavoriteDish.States.Empty)
{
    /// <summary>
    /// Assigned is the zero value, so a default FavoriteDishSaveData reads as Assigned and not as
    /// Empty.
    /// </summary>
    public enum States { Assigned, Active, Cooldown, Empty }

    public int RestaurantId { get; } = restaurantId;
    public int DishId { get; set; } = dishId;
    public States State { get; set; } = state;

    public void Assign() => State = States.Assigned;

    public void Activate() => State = States.Active;

    public void Cooldown() => State = States.Cooldown;

    public void Empty() => State = States.Empty;

    public void SetDishId(int id) => DishId = id;

    public bool IsActive() => State == States.Active;

    public bool IsCooldown() => State == States.Cooldown;

    public bool IsEmpty() => State == States.Empty;
}
