/*
 * Builds the popup in which a restaurant's upgrades are bought. Show stores the presenter, creates
 * one button for each upgrade row, starts the free-upgrade item and the stars, and wires the taps.
 * The buttons are kept in a list, because the free-upgrade item refreshes them after a reward and
 * the colouring walks through them. The item reports through its subjects, and this popup turns
 * those reports into animator states and redraws.
 */
using Game.Features.Dishes.Domain;
using Game.Features.Dishes.Providers;
using Game.Features.Restaurants.Configuration;
using Game.Features.Restaurants.Presentation;
using Game.Features.Restaurants.Providers;
using Game.Features.Upgrades.Delivery;
using Game.Features.Upgrades.Domain;
using KestruneCore.PopupManagement;
using KestruneCore.ToastNotification.Providers;

namespace Game.Features.Restaurants.Delivery;

/// <summary>A restaurant's stars, its upgrades and the free upgrade.</summary>
public sealed class RestaurantUpgradePopup : Popup
{
    /// <summary>
    /// Both names are passed to the animator as they are, so they have to match its states.
    /// </summary>
    public const string ShowAdItemState = "ShowAdItem";
    public const string HideAdItemState = "HideAdItem";

    /// <summary>
    /// Filled by InstantiateUpgrades, and empty before it.
    /// </summary>
    readonly List<UpgradeButton> _upgradeButtonsViews = [];
    RestaurantPresenter _presenter = null!;

    public required Dialog Dialog { get; init; }
    public required Label RestaurantTitleText { get; init; }
    public required Template<UpgradeButton> UpgradeButtonTemplate { get; init; }
    public required Node UpgradeButtonsContainer { get; init; }
    public required Button OutsideTapArea { get; init; }
    public required Button ExitButton { get; init; }
    public required RestaurantUpgradePopupAdItemView AdItemView { get; init; }
    public required RestaurantStarsView RestaurantStarsView { get; init; }
    public required Animator AdItemViewAnimator { get; init; }
    public required Button StarsInfoButton { get; init; }
    public required Button GemsInfoButton { get; init; }
    public required Button InfoButton { get; init; }

    /// <summary>
    /// Usable only after Show has stored the presenter.
    /// </summary>
    int RestaurantId => _presenter.Restaurant.Id;

    public override void Show(PopupParameters popupParameters)
    {
        base.Show(popupParameters);
        _presenter = ((RestaurantPopupParameters)popupParameters).Presenter;

        var data = RestaurantsProvider.UpgradesViewConfig.GetUpgradeKeyData(RestaurantId)!;
        // The buttons come first, because WearRestaurantColors paints the ones that are already in
        // the list.
        InstantiateUpgrades(data);
        InitializeAdItem(data);
        WearRestaurantColors(data);

        OutsideTapArea.OnClick(HidePopup);
        ExitButton.OnClick(HidePopup);
        StarsInfoButton.OnClick(ShowStarsInfoMessage);
        GemsInfoButton.OnClick(ShowGemsInfoMessage);
        InfoButton.OnClick(ShowInfo);

        RestaurantStarsView.Init(RestaurantId);
        // Runs last, when the buttons have been added and the texts set, so that one pass covers
        // them all.
        Node.LayOutNow();
    }

    void InstantiateUpgrades(UpgradeKeyData data)
    {
        RestaurantTitleText.Text = data.Title;
        foreach (var row in data.KeyViewData)
        {
            var view = UpgradeButtonTemplate.Instantiate(UpgradeButtonsContainer);
            // Only dish rows get a dish. The other rows get null, and their keys are never parsed
            // for a dish index.
            view.Init(data.KeyPrefix, row, row.IsDish ? FindDish(row.Key) : null);
            _upgradeButtonsViews.Add(view);
        }
    }

    Dish? FindDish(string key)
    {
        // The key carries only the dish's index within the restaurant, so the provider turns the
        // index and the restaurant id into a dish id. The result is null when the restaurant has
        // no dish with that id.
        var dishId = DishesProvider.GetDishId(RestaurantUpgradeKeys.DishIndexOf(key), RestaurantId);
        return _presenter.Restaurant.Dishes.Find(dish => dish.Id == dishId);
    }

    void InitializeAdItem(UpgradeKeyData data)
    {
        // Subscribe before Initialize: it may show or withdraw the offer at once, and a subject
        // does not repeat an event to those who come later.
        AdItemView.OnNotEnoughCoinsToBuyAnyUpgrade.Subscribe(_ => AdItemViewAnimator.Play(ShowAdItemState)).AddTo(this);
        AdItemView.OnHideButton.Subscribe(_ => AdItemViewAnimator.Play(HideAdItemState)).AddTo(this);
        // Comes once for each reward, after its last level, so the buttons are refilled a single
        // time with the final levels.
        AdItemView.RewardGranted.Subscribe(_ => _upgradeButtonsViews.ForEach(view => view.FillViewData())).AddTo(this);
        AdItemView.Initialize(data, RestaurantsProvider.UpgradesViewConfig.GetUpgradeKeys(RestaurantId));
    }

    void WearRestaurantColors(UpgradeKeyData data)
    {
        Dialog.Icon = data.Emblem;
        // The emblem above is set in either case. Without view data just the colours stay as they
        // were.
        if (RestaurantsProvider.RestaurantViewConfig.GetRestaurantViewData(RestaurantId) is not { } colors)
            return;

        Dialog.HeaderColor = colors.RestaurantColor;
        AdItemView.UpgradeIcon.Accent = colors.CourierColor;
        _upgradeButtonsViews.ForEach(view => view.UpgradeIconImage.Accent = colors.CourierColor);
    }

    static void ShowStarsInfoMessage() => ToastProvider.Show("Get stars to unlock new areas");

    static void ShowGemsInfoMessage() => ToastProvider.Show("Get a star to claim your reward");

    static void ShowInfo() => PopupManager.Show<RestaurantInfoPopupView>();

    static void HidePopup() => PopupManager.Hide<RestaurantUpgradePopup>();
}
