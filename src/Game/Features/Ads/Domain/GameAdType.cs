namespace Game.Features.Ads.Domain;

/// <summary>The kinds of rewarded ad. The member names end their keys in the save.</summary>
public enum GameAdType
{
    InstantCoins = 0,
    IncomeMultiplier = 1,
    AdCourier = 2,
    Upgrade = 3,
    FreeGems = 4,
}
