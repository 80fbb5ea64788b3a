/*
 * Pairs a failed display with its ad, whose placement lets listeners filter it.
 */
namespace KestruneCore.AdsMediation.Domain;

public readonly record struct AdDisplayErrorEvent(AdEvent AdEvent, AdErrorEvent AdErrorEvent);
