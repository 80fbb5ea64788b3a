/*
 * Moves a restaurant's chosen dish from Assigned to Active, then to Cooldown, then to Empty. The
 * constructor fills the dictionary from the save file, and from then on changes of state go
 * through Enter, which saves the dish, starts a timer if the state has a period, and notifies.
 * When a timer ends, its callback enters the next state. Loading starts no timers:
 * RestartAllTimers does that, and works out which states ran out in the meantime.
 */
using CoreCandidate.Timers.Domain;
using CoreCandidate.Timers.Providers;
using Game.Features.Dishes.Domain;
using Game.Features.Restaurants.Domain;
using KestruneCore.Analytics.Domain;
using static Game.Features.FavoriteDishes.Domain.FavoriteDish;

namespace Game.Features.FavoriteDishes.Domain;

/// <summary>Takes each restaurant's Dish of the Day round its states. The active period and the cooldown share one timer.</summary>
public sealed class FavoriteDishService
{
    readonly IFavoriteDishRepository _favoriteDishRepository;
    readonly IObserver<FavoriteDishChangedEvent> _favoriteDishChanged;
    readonly FavoriteDishConfig _favoriteDishConfig;
    readonly OrderedDictionary<int, FavoriteDish> _favoriteDishes = [];

    public FavoriteDishService(
        IFavoriteDishRepository repository, RestaurantService restaurantService, IObserver<FavoriteDishChangedEvent> changed, FavoriteDishConfig config)
    {
        (_favoriteDishRepository, _favoriteDishChanged, _favoriteDishConfig) = (repository, changed, config);
        // Locked restaurants are passed over even if they have a save, and read as Empty until a
        // dish is assigned.
        foreach (var id in restaurantService.GetUnlockedRestaurantIds().Where(id => repository.HasFavoriteDish($"{id}")))
        {
            var stored = repository.LoadFavoriteDish($"{id}");
            var isOnTheMenu = restaurantService.GetRestaurantById(id)!.Dishes.Any(dish => dish.Id == stored.DishId);
            // A save that names another restaurant, a dish not on this menu or an undefined state
            // gets no entry, so the restaurant reads as Empty with dish 0. The save itself stays
            // until the next Enter overwrites it.
            if (stored.RestaurantId == id && isOnTheMenu && Enum.IsDefined(stored.State))
                _favoriteDishes[id] = stored.ToFavoriteDish();
        }
    }

    static ITimerService Timers => TimerProvider.GetPersistentTimerService();

    public void AssignFavoriteDish(Dish dish)
    {
        // The entry has to be in the dictionary before Enter is called, because Enter ignores
        // restaurants without one. An existing FavoriteDish is reused, so references to it see the
        // new dish.
        var favorite = _favoriteDishes[dish.RestaurantId] = GetFavoriteDish(dish.RestaurantId);
        favorite.DishId = dish.Id;
        Enter(dish.RestaurantId, States.Assigned);
    }

    public List<int> GetActiveFavoriteRestaurantIds() => [.. _favoriteDishes.Values.Where(it => it.IsActive()).Select(it => it.RestaurantId)];

    /// <summary>
    /// Never null. For a restaurant without an entry it makes a new Empty dish with id 0 that is
    /// not stored, so changes to that object are lost.
    /// </summary>
    public FavoriteDish GetFavoriteDish(int restaurantId) => _favoriteDishes.GetValueOrDefault(restaurantId) ?? new FavoriteDish(0, restaurantId);

    /// <summary>Seconds, negative once the timer has ended.</summary>
    public double GetFavoriteTimeLeft(int restaurantId) => Timers.GetRemainingTimeInSeconds(GetTimerId(restaurantId));

    /// <summary>
    /// The length of the active period alone. During a cooldown GetFavoriteTimeLeft can be higher,
    /// by default up to 600 against 180 here.
    /// </summary>
    public double GetFavoriteMaxTime() => _favoriteDishConfig.FavoriteTimerActiveDurationSeconds;

    /// <summary>
    /// For a start by the player's choice. RestartAllTimers calls ActivateFavoriteDishWith
    /// directly, so a resumed period is not recorded again as a request.
    /// </summary>
    public void ActivateFavoriteDish(int restaurantId)
    {
        ActivateFavoriteDishWith(restaurantId, _favoriteDishConfig.FavoriteTimerActiveDurationSeconds);
        SendActivateFavoriteDishAnalyticEvent(restaurantId);
    }

    public void CooldownFavoriteDish(int restaurantId) => CooldownFavoriteDishWith(restaurantId, _favoriteDishConfig.FavoriteTimerCooldownDurationSeconds);

    public void EmptyFavoriteDish(int restaurantId) => Enter(restaurantId, States.Empty);

    public void RestartAllTimers()
    {
        // Walks a copy, because Enter notifies subscribers inside the loop, and one that assigned
        // a restaurant's first dish would change the dictionary during the walk.
        foreach (var favorite in _favoriteDishes.Values.ToList())
        {
            // Read before anything is restarted, as both periods use the same timer id and a
            // restart would replace the old end time.
            var timeLeft = Timers.GetRemainingTimeInSeconds(GetTimerId(favorite.RestaurantId));
            if (favorite.IsActive())
                TryRestartActiveTimer(favorite, timeLeft);
            else if (favorite.IsCooldown())
                TryRestartCooldownTimer(favorite, timeLeft);
        }
    }

    static string GetTimerId(int restaurantId) => $"FavoriteDish.{restaurantId}";

    // A clock set back since leaves more than a whole period, and no period is longer than its length.
    void TryRestartActiveTimer(FavoriteDish favorite, long timeLeft)
    {
        // A negative rest is time already spent in the cooldown. With the defaults, an active
        // timer that ended 100 seconds ago gives -100 + 600, so 500 seconds of cooldown remain;
        // one that ended 700 seconds ago gives -100, and the dish becomes Empty.
        if (timeLeft >= 1)
            ActivateFavoriteDishWith(favorite.RestaurantId, Math.Min(timeLeft, _favoriteDishConfig.FavoriteTimerActiveDurationSeconds));
        else
            TryRestartCooldownTimer(favorite, timeLeft + _favoriteDishConfig.FavoriteTimerCooldownDurationSeconds);
    }

    void TryRestartCooldownTimer(FavoriteDish favorite, long timeLeft)
    {
        if (timeLeft >= 1)
            CooldownFavoriteDishWith(favorite.RestaurantId, Math.Min(timeLeft, _favoriteDishConfig.FavoriteTimerCooldownDurationSeconds));
        else
            EmptyFavoriteDish(favorite.RestaurantId);
    }

    void ActivateFavoriteDishWith(int restaurantId, long seconds) => Enter(restaurantId, States.Active, (seconds, CooldownFavoriteDish));

    void CooldownFavoriteDishWith(int restaurantId, long seconds) => Enter(restaurantId, States.Cooldown, (seconds, OnCooldownEnded));

    // The timer of a skipped cooldown runs on, and must not wipe a dish that has been chosen since.
    void OnCooldownEnded(int restaurantId)
    {
        if (GetFavoriteDish(restaurantId).IsCooldown())
            EmptyFavoriteDish(restaurantId);
    }

    /// <summary>
    /// The one place where a state is set after loading. Without a period it starts no timer, and
    /// it does not stop one that is running.
    /// </summary>
    void Enter(int restaurantId, States state, (long Seconds, Action<int> OnEnd)? period = null)
    {
        // A restaurant without an entry is left alone: nothing is saved, timed or announced.
        if (!_favoriteDishes.TryGetValue(restaurantId, out var favorite))
            return;

        favorite.State = state;
        _favoriteDishRepository.SaveFavoriteDish(new FavoriteDishSaveData(favorite), $"{restaurantId}");
        // The pattern matches only when a period was given, and unpacks it in the same step.
        if (period is var (seconds, onEnd))
            Timers.StartNewTimer(GetTimerId(restaurantId), seconds, _ => onEnd(restaurantId));
        // Comes last, so that subscribers who ask for the state or the time left get the new ones.
        _favoriteDishChanged.OnNext(new FavoriteDishChangedEvent(restaurantId));
    }

    void SendActivateFavoriteDishAnalyticEvent(int restaurantId)
    {
        // Without an entry there is no dish to report, and ActivateFavoriteDish has changed
        // nothing either.
        if (!_favoriteDishes.TryGetValue(restaurantId, out var favorite))
            return;

        AnalyticsEventsService.RecordEvent("favorite_dish_request", new()
        {
            ["restaurant_id"] = restaurantId,
            ["dish_id"] = favorite.DishId,
        });
    }
}
