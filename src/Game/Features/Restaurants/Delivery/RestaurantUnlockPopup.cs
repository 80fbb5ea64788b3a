/*
 * Fills the unlock dialog with one restaurant's picture, colour, dishes and title, and hands the
 * purchase to its presenter. Show has to run first, since the price and Unlock both read the
 * presenter that it stores.
 */
using Game.Features.Cities.Delivery;
using Game.Features.Cities.Providers;
using Game.Features.Dishes.Providers;
using Game.Features.Restaurants.Presentation;
using Game.Features.Restaurants.Providers;
using KestruneCore.PopupManagement;

namespace Game.Features.Restaurants.Delivery;

public sealed class RestaurantUnlockPopup : UnlockPopup
{
    RestaurantPresenter _presenter = null!;

    public required Dialog Dialog { get; init; }

    /// <summary>A picture for each of the restaurant's dishes.</summary>
    public required Image[] Menu { get; init; }

    protected override double UnlockPrice => _presenter.Restaurant.UnlockPrice;

    public override void Show(PopupParameters popupParameters)
    {
        _presenter = ((RestaurantPopupParameters)popupParameters).Presenter;
        var restaurant = _presenter.Restaurant;
        // First throws when the city map has no lot with this restaurant's id.
        Parts.Picture.Sprite = Resources.Sprite(CityProvider.Map.Restaurants.First(lot => lot.Id == restaurant.Id).Sprite);
        // Without view data the picture and the header keep the colours that they have.
        if (RestaurantsProvider.RestaurantViewConfig.GetRestaurantViewData(restaurant.Id) is { } look)
            Parts.Picture.Accent = Dialog.HeaderColor = look.RestaurantColor;
        // Zip stops at the shorter list: with four pictures and three dishes, the fourth picture
        // keeps its sprite.
        foreach (var (picture, dish) in Menu.Zip(restaurant.Dishes))
            picture.Sprite = DishesProvider.DishViewConfig.GetViewData(dish.Id).Sprite;

        var data = RestaurantsProvider.UpgradesViewConfig.GetUpgradeKeyData(restaurant.Id)!;
        Dialog.Icon = data.Emblem;
        Offer(data.Title, "Expand your delivery empire by unlocking a new restaurant");
    }

    protected override void Unlock() => _presenter.Unlock();

    protected override void Close() => PopupManager.Hide<RestaurantUnlockPopup>();
}
