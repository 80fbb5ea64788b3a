/*
 * Shows the unlocked boosts as tiles and offers cards singly or in tens. The buy buttons only
 * forward to VaultPopupPresenter, which is given the wallet, the prices and the event streams;
 * this view offers it methods to add tiles, update the count, recolour the prices and close the
 * sale. OnCreate builds and initialises the presenter first and wires the buttons afterwards.
 */
using Game.Features.Vault.Configuration;
using Game.Features.Vault.Domain;
using Game.Features.Vault.Presentation;
using Game.Features.Vault.Providers;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.PopupManagement;
using KestruneCore.ToastNotification.Providers;

namespace Game.Features.Vault.Delivery;

public sealed class VaultPopupView : Popup
{
    /// <summary>
    /// Holds just the two buy clicks, so that VaultIsMaxed can end them and leave the info button
    /// working.
    /// </summary>
    readonly CompositeDisposable _buyListeners = [];
    VaultPopupPresenter _presenter = null!;

    public required VaultConfig Config { get; init; }
    public required Template<VaultBoostView> VaultBoostTemplate { get; init; }
    public required VaultBoostItemsConfiguration VaultBoostItemsConfiguration { get; init; }
    public required Node ItemsContainer { get; init; }
    public required Button BuyOneCardButton { get; init; }
    public required Label BuyOneCardText { get; init; }
    public required Button BuyTenCardsButton { get; init; }
    public required Label BuyTenCardsText { get; init; }
    public required Button InfoButton { get; init; }
    public required Label VaultCardsInfoTexts { get; init; }
    public required Color DefaultGemPriceColor { get; init; }
    public required Color NotEnoughGemsColor { get; init; }

    /// <summary>Shows until the first card is found.</summary>
    public required Node EmptyState { get; init; }

    /// <summary>Takes the place of the buy buttons.</summary>
    public required Node MaxedNote { get; init; }

    public void BuyOneCard() => _presenter.TryBuyOneCard();

    public void BuyTenCards() => _presenter.TryBuyTenCards();

    public static void ShowInfoPopup() => PopupManager.Show<VaultInfoPopupView>();

    /// <summary>
    /// With no boosts the loop does nothing, and the empty state stays as it is.
    /// </summary>
    public void InstantiateUnlockedBoosts(IReadOnlyList<Boost> boosts, int total)
    {
        UpdateVaultCardsInfoText(boosts.Count, total);
        foreach (var boost in boosts)
            InstantiateBoost(boost, isNew: false);
    }

    /// <summary>
    /// Serves both the first fill and cards found later, so hiding the empty state here covers
    /// both. Each call adds a tile, so call it once per boost.
    /// </summary>
    public void InstantiateBoost(Boost boost, bool isNew)
    {
        EmptyState.Active = false;
        VaultBoostTemplate.Instantiate(ItemsContainer).Initialize(boost, VaultBoostItemsConfiguration.GetConfigFor(boost.Type), isNew);
    }

    public void UpdateVaultCardsInfoText(int unlocked, int total) => VaultCardsInfoTexts.Text = $"{unlocked}/{total}";

    public void VaultIsMaxed()
    {
        // Disposing is final: a listener added later is dropped at once. So the buy clicks stay
        // dead even if this runs during the presenter's Initialize, before OnCreate has wired
        // them.
        _buyListeners.Dispose();
        BuyOneCardButton.Active = BuyTenCardsButton.Active = false;
        MaxedNote.Active = true;
    }

    public void RedrawBuyCardButtonsTexts(bool canAffordOne, bool canAffordTen)
    {
        RedrawPrice(BuyOneCardButton, BuyOneCardText, canAffordOne);
        RedrawPrice(BuyTenCardsButton, BuyTenCardsText, canAffordTen);
    }

    protected override void OnCreate()
    {
        // The presenter gets the same Config that the price labels below are written from.
        _presenter = new VaultPopupPresenter(
            this, VaultProvider.GetVaultService(), PlayerWalletProvider.GetPlayerWalletService(), Config, ToastProvider.GetOnToastNotificationShow(),
            PlayerWalletProvider.OnCurrencyUsed(), PlayerWalletProvider.OnPlayerWalletUpdated(), VaultProvider.GetOnBuyBoostRequest());
        _presenter.Initialize();

        BuyOneCardButton.OnClick(BuyOneCard).AddTo(_buyListeners);
        BuyTenCardsButton.OnClick(BuyTenCards).AddTo(_buyListeners);
        InfoButton.OnClick(ShowInfoPopup);
        BuyOneCardText.Text = $"{Config.OneCardCost}";
        BuyTenCardsText.Text = $"{Config.TenCardCost}";
    }

    /// <summary>
    /// Recolours the button and its price but leaves it clickable, so a press without enough gems
    /// still goes to the presenter.
    /// </summary>
    void RedrawPrice(Button button, Label price, bool canAfford) =>
        (button.Sprite, price.Color) = canAfford ? (Faces.Buy, DefaultGemPriceColor) : (Faces.Unavailable, NotEnoughGemsColor);
}
