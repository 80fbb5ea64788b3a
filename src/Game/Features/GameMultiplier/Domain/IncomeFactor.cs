using Game.Features.Vault.Domain;
using static Game.Features.GameMultiplier.Domain.MultiplierTypes;

namespace Game.Features.GameMultiplier.Domain;

/// <summary>What multiplies income at present: the one rule behind both the price of a dish and the badge that advertises it.</summary>
public static class IncomeFactor
{
    /// <summary>The permanent and the gem multipliers add up.</summary>
    public static float Base =>
        PermanentIncomeMultiplier.CurrentValue() + GemIncomeMultiplier1.CurrentValue() + GemIncomeMultiplier2.CurrentValue() is > 0 and var sum ? sum : 1;

    /// <summary>The ad multiplier is only a switch; the size of its boost is a stat, which the vault raises.</summary>
    public static float AdBoost => AdIncomeMultiplier.CurrentValue() > 0 ? (float)VaultBoostType.AdBoostMultiplier.StatValue() : 1;

    public static float Current => Base * AdBoost;

    /// <summary>Multiplies in double precision, so that a large price keeps its digits.</summary>
    public static double ApplyTo(double price) => Base * (AdBoost * price);
}
