using Game.Features.Restaurants.Providers;
using KestruneCore.Upgrades.Providers;

namespace Game.Features.FavoriteDishes.Delivery;

/// <summary>Keeps its target hidden until the player's restaurants serve enough dishes between them.</summary>
public sealed class ShowOnDishUnlock : Component
{
    /// <summary>Lets the dishes hear of their upgrade before they are counted.</summary>
    const double CountDelay = 0.1;

    readonly CompositeDisposable _disposable = [];

    public required int DishCount { get; init; }
    public required Node TargetToShow { get; init; }

    public void TryAndShow()
    {
        var count = RestaurantsProvider.RestaurantService.GetUnlockedRestaurants().Sum(restaurant => restaurant.Dishes.Count(dish => !dish.IsLocked));
        TargetToShow.Active = count >= DishCount;
        if (count > DishCount)
            _disposable.Dispose();
    }

    protected override void OnCreate()
    {
        _disposable.AddTo(this);
        UpgradesProvider.OnUpgradeChanged()
            .Where(changed => changed.Key.Contains("DishCost"))
            .SelectMany(_ => Clock.After(CountDelay))
            .Subscribe(_ => TryAndShow())
            .AddTo(_disposable);
        TryAndShow();
    }
}
