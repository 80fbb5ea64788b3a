/*
 * Shows the star total of all restaurants, redrawn when any of them changes, and explains the
 * stars in a toast.
 */
using Game.Features.Restaurants.Domain;
using Game.Features.Restaurants.Providers;
using KestruneCore.ToastNotification.Providers;

namespace Game.Features.Restaurants.Delivery;

public sealed class StarsCityDisplay : Component
{
    RestaurantStarsService _starsService = null!;

    public required Label StarsText { get; init; }
    public required Button InfoButton { get; init; }

    protected override void OnStart()
    {
        _starsService = RestaurantsProvider.RestaurantStarsService;
        _starsService.StarsCountChanged.Subscribe(_ => Redraw()).AddTo(this);
        InfoButton.OnClick(() => ToastProvider.Show("Get stars to unlock new areas"));
        // The event reports only later changes, so the first total is drawn here.
        Redraw();
    }

    void Redraw() => StarsText.Text = $"{_starsService.GetTotalStarsCount(0)}";
}
