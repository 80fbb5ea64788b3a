/*
 * Shares one haptics service per run, so that the components that play and the code that changes
 * the setting use the same in-memory flag; the repository has no state and is new on each call.
 */
using Engine.Outside;
using KestruneCore.Haptics.Domain;
using KestruneCore.Haptics.Infrastructure;

namespace KestruneCore.Haptics.Providers;

public static class HapticsProvider
{
    static readonly PerRun<HapticsService> _hapticsService = new(() => new(GetHapticsRepository(), StandIns.Haptics));

    public enum HapticLevel { Light, Medium, Heavy }

    public static HapticsService GetHapticsService() => _hapticsService.Value;

    public static IHapticsRepository GetHapticsRepository() => new PrefsHapticsRepository();
}
