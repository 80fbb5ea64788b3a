namespace KestruneCore.PlayerWallet.Domain;

/// <param name="Amount">The new balance.</param>
public readonly record struct PlayerWalletUpdatedEvent(CurrencyType Type, double Amount);
