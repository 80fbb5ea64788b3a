using Game.Features.FavoriteDishes.Providers;

namespace Game.Features.FavoriteDishes.Delivery;

/// <summary>Shows a restaurant's running dish on the map.</summary>
public sealed class FavoriteDishWidget : Component
{
    public required int RestaurantId { get; init; }
    public required Image DishImage { get; init; }

    /// <summary>The picture's backing, which comes and goes with it.</summary>
    public required Node Frame { get; init; }

    public void DrawFavoriteDish(int restaurantId)
    {
        var favorite = FavoriteDishProvider.GetFavoriteDishService().GetFavoriteDish(restaurantId);
        Frame.Active = DishImage.Active = favorite.IsActive();
        if (favorite.IsActive())
            DishImage.Sprite = favorite.Picture();
    }

    protected override void OnCreate() =>
        FavoriteDishProvider.OnChangedStartingNow(RestaurantId).Subscribe(changed => DrawFavoriteDish(changed.RestaurantId)).AddTo(this);
}
