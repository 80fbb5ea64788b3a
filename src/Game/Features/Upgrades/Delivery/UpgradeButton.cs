/*
 * Connects the controls of one upgrade row to an UpgradePresenter. Init stores the row's data,
 * creates and initialises the presenter with the services it needs, and only then lets the buy
 * button and the press-and-hold call TryBuyUpgrade. From then on the component passes its
 * enabling, disabling and destruction to the presenter, while the class's drawing methods write to
 * the controls declared here.
 */
using CoreCandidate.Stats.Providers;
using Game.Features.Dishes.Domain;
using Game.Features.Restaurants.Configuration;
using Game.Features.Upgrades.Presentation;
using Game.Features.Upgrades.Providers;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.ToastNotification.Providers;
using KestruneCore.UIElements;
using KestruneCore.Upgrades.Providers;

namespace Game.Features.Upgrades.Delivery;

/// <summary>One row of a restaurant's upgrade popup.</summary>
public sealed partial class UpgradeButton : Component
{
    /// <summary>
    /// Null until Init, which is why the calls from outside Init go through a null check.
    /// </summary>
    UpgradePresenter? _presenter;
    /// <summary>
    /// Unset until Init, so the drawing methods must not run before it.
    /// </summary>
    UpgradeKeyViewData _viewData = null!;
    /// <summary>
    /// Stays null in a row without a dish, where SetDishLayout must not be called.
    /// </summary>
    Dish? _dish;

    public required Label UpgradeTitleText { get; init; }
    public required Image UpgradeIconImage { get; init; }
    public required Label CurrentLevelText { get; init; }
    public required Label CurrentValueText { get; init; }
    public required Label SliderCurrentValueText { get; init; }
    public required Label GainedValueText { get; init; }
    public required Label NextLevelCostText { get; init; }
    /// <summary>
    /// Used for a cost in the enabled layout and for the word MAX.
    /// </summary>
    public required Color NewLevelCostTextColor { get; init; }
    /// <summary>
    /// Active only in the common layout; the next three controls are active only in a dish's.
    /// </summary>
    public required Label CurrentValueLabelText { get; init; }
    public required Image CurrentValueLabelImage { get; init; }
    public required Image DurationLabelImage { get; init; }
    public required Label DurationValueText { get; init; }
    public required Color DisabledLevelCostColor { get; init; }
    /// <summary>
    /// Also the face of the dimmed button at the last level.
    /// </summary>
    public required Sprite EnabledBuyButtonSprite { get; init; }
    public required Sprite DisabledBuyButtonSprite { get; init; }
    public required Slider LevelSlider { get; init; }
    public required Button BuyButton { get; init; }
    public required PressAndHoldClick UpgradePressAndHold { get; init; }
    public required Graphic Background { get; init; }

    /// <summary>The tile behind the icon.</summary>
    public required Graphic Header { get; init; }

    /// <summary>
    /// DisplayLocked swaps these three colours for the three locked ones below, all at once.
    /// </summary>
    public required Color UnlockedBGColor { get; init; }
    public required Color UnlockedHeaderColor { get; init; }
    public required Color UnlockedTitleColor { get; init; }
    public required Color LockedBGColor { get; init; }
    public required Color LockeHeaderColor { get; init; }
    public required Color LockedTitleColor { get; init; }
    /// <summary>
    /// Shows values and gains as percentages: 0.25 is written as 25.
    /// </summary>
    public bool DisplayPercentageGain { get; init; }
    /// <summary>
    /// Hidden at the last level, where there is nothing left to pay.
    /// </summary>
    public required Node CostIcon { get; init; }
    public required Node LockBadge { get; init; }
    public required Node MaxBadge { get; init; }

    /// <summary>Lights the row up for a moment when its level rises.</summary>
    public required Node Flash { get; init; }

    /// <param name="dish">Only a dish's row has one.</param>
    public void Init(string prefix, UpgradeKeyViewData data, Dish? dish)
    {
        (_viewData, _dish) = (data, dish);
        // The node takes the bare key; the prefix matters only to the presenter below.
        Node.Name = data.Key;
        UpgradeTitleText.Text = data.Title;
        UpgradeIconImage.Sprite = data.UpgradeSprite;

        // The fields are set before this, because the presenter receives the row and its drawing
        // methods read them. Prefix and key join into the full key: "r2." and "CourierSpeed" make
        // "r2.CourierSpeed".
        _presenter = new UpgradePresenter(
            this,
            prefix + data.Key,
            UpgradesProvider.GetUpgradesService(),
            PlayerWalletProvider.GetPlayerWalletService(),
            PlayerWalletProvider.OnPlayerWalletUpdated(),
            ToastProvider.GetOnToastNotificationShow(),
            StatsProvider.GetStatService(),
            UpgradesThresholdProvider.GetUpgradeThresholdService());
        // Comes before the clicks are connected, so no purchase reaches a presenter that is not
        // initialised.
        _presenter.Initialize();

        BuyButton.OnClick(_presenter.TryBuyUpgrade);
        // A second way to the same purchase. AddTo ends the subscription together with the row.
        UpgradePressAndHold.OnClick.Subscribe(_ => _presenter.TryBuyUpgrade()).AddTo(this);
    }

    public void FillViewData() => _presenter?.FillViewData();

    /// <summary>
    /// The row can be enabled before Init has made a presenter; then nothing happens.
    /// </summary>
    protected override void OnEnable() => _presenter?.OnEnable();

    protected override void OnDisable() => _presenter?.OnDisable();

    /// <summary>
    /// Lets the presenter release what it holds when the row goes.
    /// </summary>
    protected override void OnDestroy() => _presenter?.Dispose();
}
