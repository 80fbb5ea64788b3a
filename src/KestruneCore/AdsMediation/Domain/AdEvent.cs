/*
 * Listeners match on Placement; a reward granted by RewardedAdButton sets nothing else.
 */
namespace KestruneCore.AdsMediation.Domain;

public readonly record struct AdEvent(string? AdUnitId, string? NetworkName, string? NetworkPlacement, string? Placement, double Revenue);
