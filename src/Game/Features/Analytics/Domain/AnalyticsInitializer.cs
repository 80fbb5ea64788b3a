/*
 * Returns the analytics service's own initialization task, so whoever awaits it also sees its
 * failure.
 */
using KestruneCore.Analytics.Providers;
using KestruneCore.GameRuntime.Domain;

namespace Game.Features.Analytics.Domain;

public sealed class AnalyticsInitializer : GameAsyncInitializer
{
    public override Task Initialize() => AnalyticsProvider.GetAnalyticsService().Initialize();
}
