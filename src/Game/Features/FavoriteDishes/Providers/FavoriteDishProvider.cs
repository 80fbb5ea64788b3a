/*
 * Wires the feature together and hands out its shared objects. The service publishes to the same
 * subject that views subscribe to through OnFavoriteDishChanged, so a change made in the service
 * reaches them without either side knowing the other.
 */
using Game.Features.FavoriteDishes.Domain;
using Game.Features.FavoriteDishes.Infrastructure;
using Game.Features.Restaurants.Providers;

namespace Game.Features.FavoriteDishes.Providers;

public static class FavoriteDishProvider
{
    static readonly PerRun<Subject<FavoriteDishChangedEvent>> _onFavoriteDishChanged = new(() => new());
    static readonly PerRun<FavoriteDishRepository> _favoriteDishRepository = new(() => new());

    /// <summary>
    /// The service reads the unlocked restaurants in its constructor, so they have to be loaded
    /// before it is first built. A restaurant unlocked later enters the service through
    /// AssignFavoriteDish.
    /// </summary>
    static readonly PerRun<FavoriteDishService> _favoriteDishService =
        new(() => new(GetFavoriteDishRepository(), RestaurantsProvider.RestaurantService, OnFavoriteDishChanged, FavoriteDishConfig));

    public static Subject<FavoriteDishChangedEvent> OnFavoriteDishChanged => _onFavoriteDishChanged.Value;
    public static FavoriteDishConfig FavoriteDishConfig => Resources.Load<FavoriteDishConfig>();

    public static FavoriteDishService GetFavoriteDishService() => _favoriteDishService.Value;

    public static IFavoriteDishRepository GetFavoriteDishRepository() => _favoriteDishRepository.Value;

    /// <summary>One restaurant's changes, with one put in front so that a view draws itself as it subscribes.</summary>
    public static IObservable<FavoriteDishChangedEvent> OnChangedStartingNow(int restaurantId) =>
        OnFavoriteDishChanged.Where(changed => changed.RestaurantId == restaurantId).StartWith(new FavoriteDishChangedEvent(restaurantId));
}
