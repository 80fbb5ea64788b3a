namespace KestruneCore.PlayerWallet.Domain;

/// <summary>The names are part of the stored keys.</summary>
public enum CurrencyType { Coins, Gems }
