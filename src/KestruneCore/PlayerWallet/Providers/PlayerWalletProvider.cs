/*
 * Gives access to the run's wallet service and to the three event streams around it. Grant and
 * Spend only publish an event; the service, once initialized, applies it to the stored balance and
 * announces the result on the update stream, which OnBalanceUpdated narrows to one currency.
 */
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Infrastructure;

namespace KestruneCore.PlayerWallet.Providers;

public static class PlayerWalletProvider
{
    /// <summary>
    /// The factory uses fields declared below it, so it must not run during static initialization.
    /// It only builds the service: until Initialize is called on it, published events change no
    /// balance.
    /// </summary>
    static readonly PerRun<PlayerWalletService> _playerWalletService =
        new(() => new(GetPlayerWalletRepository(), OnCurrencyCollected(), OnCurrencyUsed(), OnPlayerWalletUpdated()));

    static readonly PerRun<Subject<PlayerWalletUpdatedEvent>> _onPlayerWalletUpdated = new(() => new());
    static readonly PerRun<Subject<CurrencyCollectedEvent>> _onCurrencyCollectedEvent = new(() => new());
    static readonly PerRun<Subject<CurrencyUsedEvent>> _onCurrencyUsedEvent = new(() => new());
    /// <summary>
    /// Shared because the repository remembers the last text it parsed for each currency; a new one
    /// would have to parse again.
    /// </summary>
    static readonly PerRun<PrefsPlayerWalletRepository> _playerWalletRepository = new(() => new());

    public static PlayerWalletService GetPlayerWalletService() => _playerWalletService.Value;

    public static IPlayerWalletRepository GetPlayerWalletRepository() => _playerWalletRepository.Value;

    public static Subject<CurrencyCollectedEvent> OnCurrencyCollected() => _onCurrencyCollectedEvent.Value;

    public static Subject<CurrencyUsedEvent> OnCurrencyUsed() => _onCurrencyUsedEvent.Value;

    public static Subject<PlayerWalletUpdatedEvent> OnPlayerWalletUpdated() => _onPlayerWalletUpdated.Value;

    /// <summary>Each new balance of one currency.</summary>
    public static IObservable<double> OnBalanceUpdated(CurrencyType type) =>
        OnPlayerWalletUpdated().Where(evt => evt.Type == type).Select(evt => evt.Amount);

    /// <summary>
    /// Whatever is not Gems is published as coins. With 10 gems stored, Grant(Gems, 5) sends a
    /// GemsCollectedEvent of 5 and the wallet announces 15.
    /// </summary>
    public static void Grant(CurrencyType type, double amount) => OnCurrencyCollected().OnNext(
        type == CurrencyType.Gems ? new GemsCollectedEvent { Amount = amount } : new CoinsCollectedEvent { Amount = amount });

    /// <summary>Check the balance first: the wallet refuses nothing.</summary>
    public static void Spend(CurrencyType type, double amount) => OnCurrencyUsed().OnNext(
        type == CurrencyType.Gems ? new GemsUsedEvent { Amount = amount } : new CoinsUsedEvent { Amount = amount });
}
