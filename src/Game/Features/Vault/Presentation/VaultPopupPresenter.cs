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

    double Gems => playerWalletService.GetGemsAmount();

    public void Initialize()
    {
        view.InstantiateUnlockedBoosts(vaultService.GetUnlockedBoosts(), vaultService.GetTotalBoosts());
        if (!vaultService.HasBoostsToBuy())
            view.VaultIsMaxed();

        onBuyBoostRequest.Subscribe(request => TryBuyNCards(request.Amount)).AddTo(_disposables);
        onWalletUpdated.Where(update => update.Type == CurrencyType.Gems).Subscribe(_ => UpdateBuyForGemsButtons()).AddTo(_disposables);
        _disposables.AddTo(view);
        UpdateBuyForGemsButtons();
    }

    public void TryBuyOneCard()
    {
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
        if (!vaultService.HasBoostsToBuy())
        {
            view.VaultIsMaxed();
            return;
        }

        var price = amount == CheapOption ? config.OneCardCost : config.TenCardCost;
        if (Gems < price)
        {
            ShotToastMessage("Not enough gems");
            return;
        }

        onCurrencyUsed.OnNext(new GemsUsedEvent { Amount = price });
        var cards = Draw(amount);
        view.UpdateVaultCardsInfoText(vaultService.GetUnlockedBoosts().Count, vaultService.GetTotalBoosts());
        PopupManager.Show<VaultReceivedBoostsPopupView>(new VaultReceivedBoostsPopupParameters(cards));
    }

    public static void SendMetric(string eventName, string saveKey)
    {
        var presses = Preferences.GetInt(saveKey) + 1;
        Preferences.SetInt(saveKey, presses);
        AnalyticsEventsService.RecordEvent(eventName, new Dictionary<string, object?> { ["quantity"] = presses });
    }

    public void UpdateBuyForGemsButtons() => view.RedrawBuyCardButtonsTexts(Gems >= config.OneCardCost, Gems >= config.TenCardCost);

    public void ShotToastMessage(string message) => onToastNotificationShow.OnNext(new(message, 2));

    public void Destroy() => _disposables.Dispose();

    List<VaultReceivedBoostData> Draw(int amount)
    {
        List<VaultReceivedBoostData> cards = [];
        while (cards.Count < amount && vaultService.HasBoostsToBuy())
        {
            var boost = vaultService.BuyOneRandomCard();
            if (boost.IsNewBoost())
                view.InstantiateBoost(boost, isNew: true);
            cards.Add(new(boost, boost.IsNewBoost()));
        }

        if (cards.Count < amount)
            view.VaultIsMaxed();
        return cards;
    }
}
