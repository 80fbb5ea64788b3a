using Game.Features.Restaurants.Domain;
using Game.Features.Restaurants.Providers;
using KestruneCore.Upgrades.Providers;

namespace Game.Features.Restaurants.Delivery;

/// <summary>A row that shows as many stars as a restaurant has.</summary>
public class RestaurantStarsView : Component
{
    /// <summary>
    /// Holds the subscriptions made in Init, and ends them when the component is destroyed.
    /// </summary>
    protected readonly CompositeDisposable _compositeDisposable = [];

    /// <summary>They start hidden.</summary>
    public required IReadOnlyList<Node> Stars { get; init; }

    protected int RestaurantId { get; private set; }
    protected RestaurantStarsService StarsService { get; private set; } = null!;

    /// <summary>
    /// Call it once per component, since a second call would add another subscription. The id and
    /// the service are set first because RedrawStars reads both.
    /// </summary>
    public virtual void Init(int restaurantId)
    {
        RestaurantId = restaurantId;
        StarsService = RestaurantsProvider.RestaurantStarsService;
        RedrawStars(forced: true);

        var prefix = RestaurantsProvider.UpgradesViewConfig.GetKeyPrefix(restaurantId);
        UpgradesProvider.OnUpgradeChanged()
            .Where(change => change.Key.Contains(prefix))
            .Subscribe(_ => RedrawStars(forced: false))
            .AddTo(_compositeDisposable);
    }

    protected virtual void RedrawStars(bool forced)
    {
        var level = StarsService.GetCurrentStarLevel(RestaurantId);
        foreach (var (index, star) in Stars.Index())
        {
            // The star at the index equal to the level is left as it is. At level 2, stars 0 and 1
            // are shown, star 2 keeps its state, hidden from the start, and those after it are
            // hidden.
            if (index != level)
                star.Active = index < level;
        }
    }

    protected override void OnDestroy() => _compositeDisposable.Dispose();
}
