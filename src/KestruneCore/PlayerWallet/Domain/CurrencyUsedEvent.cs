namespace KestruneCore.PlayerWallet.Domain;

/// <summary>A spending. The spender has checked the balance: the wallet refuses nothing.</summary>
public abstract class CurrencyUsedEvent
{
    public abstract CurrencyType Type { get; }
    public abstract double Amount { get; set; }
}

public sealed class CoinsUsedEvent : CurrencyUsedEvent
{
    public override CurrencyType Type => CurrencyType.Coins;
    public override double Amount { get; set; }
}

public sealed class GemsUsedEvent : CurrencyUsedEvent
{
    public override CurrencyType Type => CurrencyType.Gems;
    public override double Amount { get; set; }
}
