namespace Game.Features.GameMultiplier.Domain;

/// <summary>The member names are the multipliers' keys, also in the save.</summary>
public enum MultiplierTypes
{
    AdIncomeMultiplier = 0,
    PermanentIncomeMultiplier = 1,
    PermanentOfflineIncomeMultiplier = 2,
    PermanentMaxOfflineTimeMultiplier = 3,
    GemIncomeMultiplier1 = 4,
    GemIncomeMultiplier2 = 5,
}
