/*
 * Gives the rest of the game one shared set of restaurant services, events and configurations.
 * Each is created on first use through a PerRun field. The repository, the service and the two
 * event subjects are created together as Members, and the other values bring Members into being
 * before themselves, so the restaurants exist whichever property is read first.
 */
using Game.Features.Buildings.Domain;
using Game.Features.Restaurants.Configuration;
using Game.Features.Restaurants.Domain;
using Game.Features.Restaurants.Infrastructure;

namespace Game.Features.Restaurants.Providers;

public static class RestaurantsProvider
{
    static readonly PerRun<Members> _members = new(() => new());
    static readonly PerRun<RestaurantViewConfig> _restaurantViewConfig = Lazily(() => Resources.Load<RestaurantViewConfig>());
    static readonly PerRun<RestaurantUpgradesViewConfig> _upgradesViewConfig = Lazily(() => Resources.Load<RestaurantUpgradesViewConfig>());
    static readonly PerRun<AssetRestaurantStarsConfiguration> _starsConfiguration = Lazily(() => new AssetRestaurantStarsConfiguration());
    /// <summary>
    /// Needs no Lazily, since reading RestaurantService builds Members anyway.
    /// </summary>
    static readonly PerRun<RestaurantStarsService> _restaurantStarsService = new(() => new(RestaurantService));

    public static IRestaurantsRepository Repository => _members.Value.Repository;
    public static RestaurantService RestaurantService => _members.Value.Service;
    public static Subject<RequestDishEvent> OnDishRequested => _members.Value.Requested;
    public static Subject<DeliverDishEvent> OnDishDelivered => _members.Value.Delivered;
    public static RestaurantViewConfig RestaurantViewConfig => _restaurantViewConfig.Value;
    public static IRestaurantUpgradesViewConfig UpgradesViewConfig => _upgradesViewConfig.Value;
    public static IRestaurantsStarsConfiguration StarsConfiguration => _starsConfiguration.Value;
    public static RestaurantStarsService RestaurantStarsService => _restaurantStarsService.Value;

    static PerRun<T> Lazily<T>(Func<T> create) => new(() =>
    {
        // Read for its side effect: building Members stores the free restaurant as unlocked.
        // Without this, loading a configuration first would leave that undone.
        _ = _members.Value;
        return create();
    });

    /// <summary>Built by the first use of anything here, so nobody sees the store before the free restaurant is unlocked in it.</summary>
    sealed class Members
    {
        /// <summary>
        /// Property initializers run before the constructor body, so Repository is ready here. It
        /// is handed over as an argument because RestaurantsProvider.Repository has no value to
        /// give until this constructor returns.
        /// </summary>
        public Members() => Service = new RestaurantService(new AssetRestaurantsConfiguration(Repository));

        public PrefsRestaurantsRepository Repository { get; } = new();
        public RestaurantService Service { get; }
        public Subject<RequestDishEvent> Requested { get; } = new();
        public Subject<DeliverDishEvent> Delivered { get; } = new();
    }
}
