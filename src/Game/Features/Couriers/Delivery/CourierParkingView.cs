/*
 * Shows a cloud over a parking place while couriers idle there, with their number if there are
 * several. It listens to the parking service from OnCreate to OnDestroy and takes only changes for
 * its own restaurant.
 */
using System.Globalization;
using Game.Features.Couriers.Domain;
using Game.Features.Couriers.Providers;
using Game.Features.Restaurants.Providers;

namespace Game.Features.Couriers.Delivery;

public sealed class CourierParkingView : Component
{
    readonly CompositeDisposable _compositeDisposable = [];

    public required int RestaurantId { get; init; }
    public required Node CourierParkingCloud { get; init; }
    public required Node IdleCourierCountTextHolder { get; init; }
    public required Label IdleCourierCountText { get; init; }

    /// <summary>
    /// The drones' parking has no restaurant to look up, so it counts as unlocked.
    /// </summary>
    bool IsUnlocked => RestaurantId == AdCourier.NoRestaurant || RestaurantsProvider.Repository.GetRestaurantUnlocked(RestaurantId);

    protected override void OnCreate() => CourierProvider.CourierParkingService.OnIdleCourierCountChanged
        .Where(change => change.RestaurantId == RestaurantId && IsUnlocked)
        .Subscribe(change => Show(change.Count))
        .AddTo(_compositeDisposable);

    protected override void OnDestroy() => _compositeDisposable.Dispose();

    void Show(int count)
    {
        // A count of 0 hides the cloud, 1 shows it without a number, and 3 shows both.
        CourierParkingCloud.Active = count != 0;
        IdleCourierCountTextHolder.Active = count > 1;
        IdleCourierCountText.Text = count.ToString(CultureInfo.InvariantCulture);
    }
}
