/*
 * Handles the row's set-up and presses, while the other half of the class draws it. Presses do not
 * redraw anything themselves: they call the service, and the subscription made in Init leads to
 * OnFavoriteDishChanged. A dish is chosen in the selection popup, started, then stopped into a
 * cooldown, which a rewarded ad can clear.
 */
using Game.Features.FavoriteDishes.Domain;
using Game.Features.FavoriteDishes.Providers;
using Game.Features.Restaurants.Configuration;
using Game.Features.Restaurants.Domain;
using KestruneCore.AdsMediation.Delivery;
using KestruneCore.PopupManagement;
using KestruneCore.ToastNotification.Providers;

namespace Game.Features.FavoriteDishes.Delivery;

/// <summary>One restaurant's row, where its dish is chosen, started and stopped, and its cooldown skipped.</summary>
public sealed partial class FavoriteRestaurantListItem : Component
{
    /// <summary>
    /// Holds just the running countdown, apart from the row's other subscriptions, because each
    /// redraw clears it.
    /// </summary>
    readonly CompositeDisposable _timerDisposable = [];
    Sprite? _defaultDishSprite;
    UpgradeKeyData _restaurantUpgradeData = null!;

    public enum ButtonState { Start, Stop, Ad, Empty }

    public required Label RestaurantName { get; init; }
    public required Button SelectButton { get; init; }
    public required Button StartButton { get; init; }
    public required Button StopButton { get; init; }
    public required RewardedAdButton AdButton { get; init; }
    public required Button EmptyButton { get; init; }
    public required Image DishSprite { get; init; }
    public required Label TimerText { get; init; }
    public required Label DescriptionText { get; init; }

    /// <summary>Tells that the picture can be pressed to choose a dish.</summary>
    public required Node SelectBadge { get; init; }

    static FavoriteDishService Service => FavoriteDishProvider.GetFavoriteDishService();

    public void Init(Restaurant restaurant)
    {
        var id = restaurant.Id;
        // The template's own picture is kept for the empty and cooldown drawings. This and the
        // upgrade data must be set before the subscription below, whose handler reads both.
        _defaultDishSprite = DishSprite.Sprite;
        _restaurantUpgradeData = DishViews.OfRestaurant(id);
        Node.Name = RestaurantName.Text = _restaurantUpgradeData.Title;

        // Tied to the component and not to _timerDisposable, since the handler clears that and
        // would end its own subscription.
        FavoriteDishProvider.OnChangedStartingNow(id).Subscribe(OnFavoriteDishChanged).AddTo(this);

        StartButton.OnClick(() => ActivateFavoriteDish(id));
        SelectButton.OnClick(() => TryShowSelectionPopup(restaurant));
        EmptyButton.OnClick(() => ShowToast("Add a dish first"));
        StopButton.OnClick(() => CooldownFavoriteDish(id));

        // Each restaurant has its own placement: id 3 gives ad_skip_priority_cooldown_3_android.
        AdButton.OverwriteAdPlacement($"ad_skip_priority_cooldown_{id}_android");
        AdButton.GetOnRewardedAdReceiveReward().Subscribe(_ => DeactivateFavoriteDish(id)).AddTo(this);
    }

    /// <summary>
    /// The picture stays pressable in every state, so a press that cannot open the selection tells
    /// why in a toast.
    /// </summary>
    public void TryShowSelectionPopup(Restaurant restaurant)
    {
        var favorite = Service.GetFavoriteDish(restaurant.Id);
        if (favorite.IsCooldown())
            ShowToast($"Available in: {TimeLeft(restaurant.Id)}");
        else if (favorite.IsActive())
            ShowToast("Dish of the Day is already active");
        else
            PopupManager.Show<FavoriteDishSelectionPopupView>(new FavoriteDishSelectionPopupParameters(restaurant));
    }

    public void ActivateFavoriteDish(int restaurantId) => Service.ActivateFavoriteDish(restaurantId);

    public void CooldownFavoriteDish(int restaurantId) => Service.CooldownFavoriteDish(restaurantId);

    /// <summary>
    /// Empties the favorite, so after the ad the player has to choose a dish again.
    /// </summary>
    public void DeactivateFavoriteDish(int restaurantId) => Service.EmptyFavoriteDish(restaurantId);

    public void ShowToast(string text) => ToastProvider.Show(text);

    /// <summary>
    /// Ties the countdown to the component, so that it does not go on writing to the label after
    /// the row is gone.
    /// </summary>
    protected override void OnCreate() => _timerDisposable.AddTo(this);
}
