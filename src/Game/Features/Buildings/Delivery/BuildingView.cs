/*
 * Ties one building on the map to its BuildingPresenter and shows its state. OnStart builds the
 * presenter for BuildingId, passes it to Init, and subscribes to unlocking, dish requests,
 * deliveries, wallet changes and tips. Redraw derives the locked or unlocked look from the
 * presenter, so handlers call it instead of switching nodes themselves. A tap on a locked building
 * opens BuildingPopup with the same presenter, and its OnUnlocked then leads back to Redraw here.
 */
using CoreCandidate.Stats.Providers;
using Game.Features.Buildings.Domain;
using Game.Features.Buildings.Presentation;
using Game.Features.Buildings.Providers;
using Game.Features.GameMultiplier.Domain;
using Game.Features.Restaurants.Providers;
using Game.Features.TouchInput.Providers;
using KestruneCore.Extensions;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.Pooling.Providers;
using KestruneCore.PopupManagement;
using KestruneCore.VisualEffects.Delivery;

namespace Game.Features.Buildings.Delivery;

public sealed class BuildingView : Component
{
    BuildingPresenter _presenter = null!;
    /// <summary>
    /// The price label shown last at this door. It belongs to the pool, so it may meanwhile have
    /// been moved to another parent.
    /// </summary>
    Node? _latestPrice;

    public required int BuildingId { get; init; }
    public required Node LockedView { get; init; }
    public required Node UnlockedView { get; init; }
    public required Button Button { get; init; }
    public required BuildingFoodRequestView FoodRequestView { get; init; }
    public required Label UnlockPriceText { get; init; }
    public required Color DefaultPriceColor { get; init; }
    public required Color NotEnoughCoinsPriceColor { get; init; }
    public required Template<AddResourceEffectView> BuildingCoinsEffectView { get; init; }
    public required ParticleEffect CoinParticleSystem { get; init; }
    public required Template<ParticleEffect> UnlockParticlesTemplate { get; init; }
    public required Node CostContainer { get; init; }
    public required Image BuildingRenderer { get; init; }
    public required TipView TipView { get; init; }
    public Material UnlockedMaterial { get; init; } = Material.Normal;
    public Material LockedMaterial { get; init; } = Material.Grey;

    public void Init(BuildingPresenter presenter)
    {
        _presenter = presenter;
        UnlockPriceText.Text = presenter.Building.UnlockPrice.ToNotation();
        Button.OnClick(OnButtonClicked);
        Redraw();
    }

    protected override void OnStart()
    {
        // BuildingId must be in the building sheet, as the lookup gives null for an unknown id.
        var building = BuildingsProvider.GetConfiguration().GetById(BuildingId)!;
        var presenter = new BuildingPresenter(building, BuildingsProvider.GetBuildingsConfig(), StatsProvider.GetStatService()).AddTo(this);
        presenter.OnUnlocked.Subscribe(_ => OnUnlock()).AddTo(this);
        Init(presenter);
        // The presenter waits FirstOrderDelay before its first batch, so this subscription is in
        // place in time even for a building that starts unlocked.
        RestaurantsProvider.OnDishRequested.Where(it => it.BuildingId == BuildingId).Subscribe(it => FoodRequestView.AddFood(it.DishId)).AddTo(this);
        RestaurantsProvider.OnDishDelivered.Where(it => it.BuildingId == BuildingId).Subscribe(OnDishDelivered).AddTo(this);
        // Coins decide the price colour and the material, so a change in the wallet needs a new
        // drawing.
        PlayerWalletProvider.OnPlayerWalletUpdated().Subscribe(_ => Redraw()).AddTo(this);
        presenter.OnTipSpawned.Subscribe(SpawnTips).AddTo(this);
    }

    void Redraw()
    {
        var isUnlocked = _presenter.IsUnlocked;
        UnlockedView.Active = isUnlocked;
        LockedView.Active = Button.ShowsHand = !isUnlocked;
        // The price parts below matter only while the building is locked, so an unlocked one skips
        // them.
        if (isUnlocked)
        {
            BuildingRenderer.Material = UnlockedMaterial;
            return;
        }

        var isAffordable = PlayerWalletProvider.GetPlayerWalletService().GetCoinsAmount() >= _presenter.Building.UnlockPrice;
        // Buildings are sold in the order of the configuration, so of all locked ones just the
        // next shows its price.
        CostContainer.Active = BuildingId == BuildingsProvider.GetBuildingService().GetNextLockedBuildingId();
        UnlockPriceText.Color = isAffordable ? DefaultPriceColor : NotEnoughCoinsPriceColor;
        BuildingRenderer.Material = isAffordable ? UnlockedMaterial : LockedMaterial;
    }

    void OnUnlock()
    {
        UnlockParticlesTemplate.PlayOnce(Node);
        BuildingRenderer.PunchScale(0.2f, 0.5f);
        Redraw();
    }

    void OnButtonClicked()
    {
        // A finger that is dragging the map may end on a building; that must not open the popup.
        if (!TouchInputHandlerProvider.IsDragging && !_presenter.IsUnlocked)
            PopupManager.Show<BuildingPopup>(new BuildingPopupParameters(_presenter));
    }

    void OnDishDelivered(DeliverDishEvent delivery)
    {
        InstantiateCoinFeedback(delivery.Price);
        FoodRequestView.RemoveFood(delivery.DishId);
        CoinParticleSystem.Play();
    }

    void InstantiateCoinFeedback(double price)
    {
        // When the pool has nothing to lend, the floating price is left out, but the order bubble
        // and the coin particles still follow in OnDishDelivered.
        if (PoolProvider.GetPoolService().GetObjectFromPool(BuildingCoinsEffectView) is not { } effect)
            return;

        // Two prices at one door can't be read, so the earlier gives way, unless the pool has since lent it to another building.
        if (_latestPrice?.Parent == Node)
            _latestPrice.Opacity = 0;
        _latestPrice = effect.Node;

        // The borrowed effect may be one that was blanked above or used by another building, so
        // opacity, parent, position and scale are all set anew.
        effect.Node.Opacity = 1;
        effect.Node.SetParent(Node);
        effect.Node.Position = Node.Position;
        effect.Node.Scale = Vector2.One;
        effect.Init($"+{price.ToNotation()}", MultiplierTypes.AdIncomeMultiplier.CurrentValue() > 1);
    }

    void SpawnTips(double coinAmount)
    {
        // A tip that is unclaimed or still fading keeps its amount; the new one is dropped, not
        // added.
        if (TipView.IsActive())
            return;

        TipView.SetCoinsQuantity(coinAmount);
        TipView.SetActive(true);
    }
}
