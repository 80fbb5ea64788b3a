/*
 * Describes grants of coins or gems, with the currency fixed by the subclass.
 */
namespace KestruneCore.PlayerWallet.Domain;

/// <summary>A grant.</summary>
public abstract class CurrencyCollectedEvent
{
    public abstract CurrencyType Type { get; }
    /// <summary>
    /// Subscribers receive the same object, so a change made by one is seen by those that run after
    /// it.
    /// </summary>
    public abstract double Amount { get; set; }
}

public sealed class CoinsCollectedEvent : CurrencyCollectedEvent
{
    public override CurrencyType Type => CurrencyType.Coins;
    public override double Amount { get; set; }
}

public sealed class GemsCollectedEvent : CurrencyCollectedEvent
{
    public override CurrencyType Type => CurrencyType.Gems;
    public override double Amount { get; set; }
}
