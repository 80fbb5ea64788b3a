namespace KestruneCore.PlayerWallet.Domain;

/// <summary>Applies the grants and spendings that features publish, and announces each new balance.</summary>
public sealed class PlayerWalletService(
    IPlayerWalletRepository playerWalletRepository,
    Subject<CurrencyCollectedEvent> onCurrencyCollected,
    Subject<CurrencyUsedEvent> onCurrencyUsed,
    Subject<PlayerWalletUpdatedEvent> onPlayerWalletUpdated)
{
    readonly IPlayerWalletRepository _playerWalletRepository = playerWalletRepository;
    readonly Subject<CurrencyCollectedEvent> _onCurrencyCollected = onCurrencyCollected;
    readonly Subject<CurrencyUsedEvent> _onCurrencyUsed = onCurrencyUsed;
    readonly Subject<PlayerWalletUpdatedEvent> _onPlayerWalletUpdated = onPlayerWalletUpdated;

    /// <summary>Once, and before anything else subscribes: the others expect the balance to include the event.</summary>
    public void Initialize()
    {
        _onCurrencyCollected.Subscribe(evt => AddCurrency(evt.Type, evt.Amount));
        _onCurrencyUsed.Subscribe(evt => SubtractCurrency(evt.Type, evt.Amount));
    }

    public double GetCoinsAmount() => GetAmount(CurrencyType.Coins);

    public double GetGemsAmount() => GetAmount(CurrencyType.Gems);

    public double GetAmount(CurrencyType type) => _playerWalletRepository.GetCurrencyAmount(type);

    public void AddCurrency(CurrencyType type, double amount) => UpdatePlayerWallet(type, GetAmount(type) + amount);

    public void SubtractCurrency(CurrencyType type, double amount) => UpdatePlayerWallet(type, GetAmount(type) - amount);

    /// <summary>An amount that is no finite number is not stored as it is, so the stored balance is announced in its place.</summary>
    public void UpdatePlayerWallet(CurrencyType type, double amount)
    {
        _playerWalletRepository.SaveCurrencyAmount(type, amount);
        _onPlayerWalletUpdated.OnNext(new(type, double.IsFinite(amount) ? amount : GetAmount(type)));
    }
}
