/*
 * Carries the SDK key and ad unit id as required values.
 */
namespace Game.Features.GameRuntime.Configuration;

public sealed record AdsSettings
{
    public required string SdkKey { get; init; }
    public required string AdUnitId { get; init; }
}
