using System.Globalization;
using Game.Features.Couriers.Domain;
using Game.Features.Couriers.Providers;
using Game.Features.Restaurants.Domain;

namespace Game.Features.Couriers.Delivery;

public sealed class CourierParkingView : Component
{
    public required int RestaurantId { get; init; }
    public required Node CourierParkingCloud { get; init; }
    public required Node IdleCourierCountTextHolder { get; init; }
    public required Label IdleCourierCountText { get; init; }

    bool IsUnlocked => RestaurantId == AdCourier.NoRestaurant || Preferences.GetInt($"Restaurant.Unlocked.{RestaurantId}") == 1;

    protected override void OnCreate() => CourierProvider.CourierParkingService.OnIdleCourierCountChanged
        .Where(change => change.RestaurantId == RestaurantId && IsUnlocked)
        .Subscribe(change => Show(change.Count))
        .AddTo(this);

    void Show(int count)
    {
        CourierParkingCloud.Active = count != 0;
        IdleCourierCountTextHolder.Active = count > 1;
        IdleCourierCountText.Text = count.ToString(CultureInfo.InvariantCulture);
    }
}
