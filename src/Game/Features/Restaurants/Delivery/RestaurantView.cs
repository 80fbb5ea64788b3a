/*
 * Joins one restaurant's model to its look on the map. OnStart loads the restaurant, builds the
 * pick-up queue, creates a courier view and presenter for each courier, and wraps them all in the
 * presenter that the popups receive. From then on events drive it: unlocking plays the effects, a
 * courier upgrade adds a courier, and each wallet update redraws the colours. A tap opens the
 * upgrade or the unlock popup, depending on whether the restaurant is owned.
 */
using Game.Features.Couriers.Delivery;
using Game.Features.Couriers.Domain;
using Game.Features.Couriers.Presentation;
using Game.Features.Restaurants.Configuration;
using Game.Features.Restaurants.Domain;
using Game.Features.Restaurants.Presentation;
using Game.Features.Restaurants.Providers;
using Game.Features.TouchInput.Providers;
using Game.Features.Upgrades.Domain;
using Game.Features.Waypoints.Providers;
using KestruneCore.Extensions;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.PopupManagement;
using KestruneCore.Upgrades.Providers;

namespace Game.Features.Restaurants.Delivery;

/// <summary>A restaurant on the map. It sets up the restaurant's queue, couriers and dispatcher.</summary>
public sealed class RestaurantView : Component
{
    /// <summary>
    /// Holds this view's own subscriptions, the button's included, until OnDestroy ends them.
    /// </summary>
    readonly CompositeDisposable _compositeDisposable = [];
    RestaurantPresenter _presenter = null!;
    Restaurant _restaurant = null!;
    /// <summary>
    /// Null when the configuration has no look for this restaurant. White is used in its place.
    /// </summary>
    RestaurantViewData? _viewData;
    CourierRestaurantQueueService _courierRestaurantQueueService = null!;
    Color _courierBgColor;

    public required int RestaurantId { get; init; }
    public required Template<CourierView> CourierViewTemplate { get; init; }
    public required Button Button { get; init; }
    public required Image RestaurantRenderer { get; init; }
    public required Node LockedView { get; init; }
    public required Label UnlockPriceText { get; init; }
    public required Color DefaultPriceColor { get; init; }
    public required Color NotEnoughCoinsPriceColor { get; init; }
    public required Template<ParticleEffect> UnlockParticlesTemplate { get; init; }
    public required Node[] UnlockedView { get; init; }
    public required RestaurantUpgradesAvailableView UpgradesAvailableView { get; init; }
    public required RestaurantStarsView StarsView { get; init; }
    public Vector3 CourierQueueOffset { get; init; } = new(-0.3f, -0.5f, 0);

    /// <summary>
    /// An owned restaurant passes whatever the balance is. For a locked one, coins equal to the
    /// price are enough.
    /// </summary>
    bool IsOwnedOrAffordable => _restaurant.IsUnlocked || PlayerWalletProvider.GetPlayerWalletService().GetCoinsAmount() >= _restaurant.UnlockPrice;

    protected override void OnStart()
    {
        _restaurant = RestaurantsProvider.RestaurantService.GetRestaurantById(RestaurantId)!;
        // The order matters from here: InstantiateCourier uses both the courier colour and the
        // queue, so both must exist before the presenter is built.
        SetupColors();
        var pickUps = WaypointProvider.WaypointRepository.GetRestaurantPickingDishWaypoints(RestaurantId);
        _courierRestaurantQueueService = new CourierRestaurantQueueService(_restaurant.PickupSlotCount, CourierQueueOffset, pickUps);
        _presenter = new RestaurantPresenter(_restaurant, [.. _restaurant.AvailableCouriers.Select(InstantiateCourier)]);

        var courierCountKey = RestaurantUpgradeKeys.CourierCount(RestaurantId);
        _presenter.OnUnlocked.Subscribe(_ => OnUnlock()).AddTo(_compositeDisposable);
        // Every upgrade in the game is announced here, so the key picks out this restaurant's
        // courier count.
        UpgradesProvider.OnUpgradeChanged()
            .Where(change => change.Key == courierCountKey)
            .Subscribe(change => OnCourierCountChanged(change.Upgrade.Level))
            .AddTo(_compositeDisposable);
        // Affordability depends on the balance, so a wallet update can change the colours without
        // any unlock.
        PlayerWalletProvider.OnPlayerWalletUpdated().Subscribe(_ => Redraw()).AddTo(_compositeDisposable);
        Button.OnClick(OnButtonClicked).AddTo(_compositeDisposable);

        // Written once, as a restaurant's unlock price cannot change after construction.
        UnlockPriceText.Text = _restaurant.UnlockPrice.ToNotation();
        Redraw();
        UpgradesAvailableView.Init(_presenter);
        StarsView.Init(RestaurantId);
    }

    protected override void OnDestroy() => _compositeDisposable.Dispose();

    void SetupColors()
    {
        _viewData = RestaurantsProvider.RestaurantViewConfig.GetRestaurantViewData(RestaurantId);
        _courierBgColor = _viewData?.CourierColor ?? Palette.White;
    }

    /// <summary>
    /// Serves the couriers present at the start as well as those hired later, so both get the same
    /// parking place, queue and colour.
    /// </summary>
    CourierPresenter InstantiateCourier(Courier courier)
    {
        var view = CourierViewTemplate.Instantiate(Node);
        var waypoints = WaypointProvider.WaypointRepository;
        var presenter = new CourierPresenter(courier, view, waypoints.GetRestaurantParkingWaypoint(RestaurantId));
        presenter.AttachToRestaurant(waypoints.GetRestaurantWaypoint(RestaurantId), _courierRestaurantQueueService);
        view.Init(presenter);
        view.SetBackgroundColor(_courierBgColor);
        return presenter;
    }

    /// <summary>
    /// Adds at most one courier for each announcement. With two couriers, level 2 adds a third.
    /// When the same level is announced again there are three, and 2 is below 3, so nothing
    /// happens.
    /// </summary>
    void OnCourierCountChanged(int level)
    {
        // The upgrades service also announces a purchase at the maximum, which adds no level and so no courier.
        if (level >= _restaurant.AvailableCouriers.Count)
            _presenter.AddCourier(InstantiateCourier(new Courier(RestaurantId, level, _restaurant.BaseCourierSpeed)));
    }

    /// <summary>
    /// Redraws by itself, since the unlocked views must appear without waiting for another wallet
    /// update.
    /// </summary>
    void OnUnlock()
    {
        UnlockParticlesTemplate.PlayOnce(Node);
        RestaurantRenderer.PunchScale(0.2f, 0.5f);
        Redraw();
    }

    /// <summary>
    /// Reads everything afresh and keeps nothing, so it may be called at any time and any number of
    /// times.
    /// </summary>
    void Redraw()
    {
        foreach (var view in UnlockedView)
            view.Active = _restaurant.IsUnlocked;
        LockedView.Active = !_restaurant.IsUnlocked;
        // Three looks follow: an owned restaurant is in full colour, a locked one within reach
        // keeps its locked view but has full colour too, and one out of reach is grey with the
        // warning price colour.
        UnlockPriceText.Color = IsOwnedOrAffordable ? DefaultPriceColor : NotEnoughCoinsPriceColor;
        RestaurantRenderer.Accent = GetRestaurantColor();
        RestaurantRenderer.Material = IsOwnedOrAffordable ? Material.Normal : Material.Grey;
    }

    /// <summary>
    /// Without view data both branches are null, and white takes over.
    /// </summary>
    Color GetRestaurantColor() => (IsOwnedOrAffordable ? _viewData?.RestaurantColor : _viewData?.RestaurantLockedColor) ?? Palette.White;

    void OnButtonClicked()
    {
        // Releasing a drag of the map over the building would otherwise open a popup.
        if (TouchInputHandlerProvider.IsDragging)
            return;

        var parameters = new RestaurantPopupParameters(_presenter);
        if (_restaurant.IsUnlocked)
            PopupManager.Show<RestaurantUpgradePopup>(parameters);
        else
            PopupManager.Show<RestaurantUnlockPopup>(parameters);
    }
}
