/*
 * Runs the vault page: it lists the unlocked boosts, sells cards for gems and shows what was
 * drawn. TryBuyOneCard, TryBuyTenCards and a BuyBoostRequestEvent all end in TryBuyNCards, which
 * checks the pool and the gems, announces the spending, draws through VaultService and opens the
 * popup with the received cards. The subscriptions made in Initialize last until Destroy or the
 * end of the view.
 */
using Game.Features.Vault.Configuration;
using Game.Features.Vault.Delivery;
using Game.Features.Vault.Domain;
using KestruneCore.Analytics.Domain;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PopupManagement;
using KestruneCore.ToastNotification.Domain;

namespace Game.Features.Vault.Presentation;

public sealed class VaultPopupPresenter(
    VaultPopupView view,
    VaultService vaultService,
    PlayerWalletService playerWalletService,
    VaultConfig config,
    IObserver<ShowToastNotificationEvent> onToastNotificationShow,
    IObserver<CurrencyUsedEvent> onCurrencyUsed,
    IObservable<PlayerWalletUpdatedEvent> onWalletUpdated,
    IObservable<BuyBoostRequestEvent> onBuyBoostRequest)
{
    const int CheapOption = 1;
    const int ExpensiveOption = 10;
    const string OneCardKey = "Vault.Event.OneCard";
    const string TenCardsKey = "Vault.Event.TenCards";

    readonly CompositeDisposable _disposables = [];
    readonly VaultPopupView _view = view;
    readonly VaultService _vaultService = vaultService;
    readonly VaultConfig _config = config;
    readonly IObserver<ShowToastNotificationEvent> _onToastNotificationShow = onToastNotificationShow;
    readonly IObserver<CurrencyUsedEvent> _onCurrencyChanged = onCurrencyUsed;
    readonly IObservable<PlayerWalletUpdatedEvent> _onCurrencyCollected = onWalletUpdated;
    readonly IObservable<BuyBoostRequestEvent> _onBuyBoostRequest = onBuyBoostRequest;
    readonly PlayerWalletService _playerWalletService = playerWalletService;

    /// <summary>
    /// Asked of the wallet at each use, so price checks never work with a stored balance.
    /// </summary>
    double Gems => _playerWalletService.GetGemsAmount();

    public void Initialize()
    {
        _view.InstantiateUnlockedBoosts(_vaultService.GetUnlockedBoosts(), _vaultService.GetTotalBoosts());
        if (!_vaultService.HasBoostsToBuy())
            _view.VaultIsMaxed();

        // Goes straight to TryBuyNCards, so a request is not counted in the button press metrics.
        _onBuyBoostRequest.Subscribe(request => TryBuyNCards(request.Amount)).AddTo(_disposables);
        _onCurrencyCollected.Where(update => update.Type == CurrencyType.Gems).Subscribe(_ => UpdateBuyForGemsButtons()).AddTo(_disposables);
        _disposables.AddTo(_view);
        // Sets the price texts for the current balance without waiting for a wallet update.
        UpdateBuyForGemsButtons();
    }

    public void TryBuyOneCard()
    {
        // Sent before any check, so a press that buys nothing is counted too.
        SendMetric("vault_1_purchase", OneCardKey);
        TryBuyNCards(CheapOption);
    }

    public void TryBuyTenCards()
    {
        SendMetric("vault_10_purchase", TenCardsKey);
        TryBuyNCards(ExpensiveOption);
    }

    /// <summary>Costs the whole price even if the pool runs out on the way, but nothing if it is empty already.</summary>
    public void TryBuyNCards(int amount)
    {
        if (!_vaultService.HasBoostsToBuy())
        {
            _view.VaultIsMaxed();
            return;
        }

        // Only an amount of 1 has its own price; any other, such as 3, costs TenCardCost.
        var price = amount == CheapOption ? _config.OneCardCost : _config.TenCardCost;
        if (Gems < price)
        {
            ShotToastMessage("Not enough gems");
            return;
        }

        // The presenter does not change the wallet itself; it only announces the amount, and does
        // so before the first card is drawn.
        _onCurrencyChanged.OnNext(new GemsUsedEvent { Amount = price });
        var cards = Draw(amount);
        _view.UpdateVaultCardsInfoText(_vaultService.GetUnlockedBoosts().Count, _vaultService.GetTotalBoosts());
        PopupManager.Show<VaultReceivedBoostsPopupView>(new VaultReceivedBoostsPopupParameters(cards));
    }

    /// <summary>
    /// The quantity sent is the running number of presses kept under saveKey, not the number of
    /// cards.
    /// </summary>
    public static void SendMetric(string eventName, string saveKey)
    {
        var presses = Preferences.GetInt(saveKey) + 1;
        Preferences.SetInt(saveKey, presses);
        AnalyticsEventsService.RecordEvent(eventName, new() { ["quantity"] = presses });
    }

    public void UpdateBuyForGemsButtons() => _view.RedrawBuyCardButtonsTexts(Gems >= _config.OneCardCost, Gems >= _config.TenCardCost);

    public void ShotToastMessage(string message) => _onToastNotificationShow.OnNext(new(message, 2));

    public void Destroy() => _disposables.Dispose();

    List<VaultReceivedBoostData> Draw(int amount)
    {
        List<VaultReceivedBoostData> cards = [];
        // The pool is asked before each draw because BuyOneRandomCard needs a card to be left.
        // With 4 cards left, a purchase of 10 returns 4 and then marks the vault as maxed.
        while (cards.Count < amount && _vaultService.HasBoostsToBuy())
        {
            var boost = _vaultService.BuyOneRandomCard();
            // Only a kind's first card needs a new tile; existing tiles refresh through
            // VaultBoostPresenter's subscription.
            if (boost.IsNewBoost())
                _view.InstantiateBoost(boost, isNew: true);
            cards.Add(new(boost, boost.IsNewBoost()));
        }

        if (cards.Count < amount)
            _view.VaultIsMaxed();
        return cards;
    }
}
