/*
 * Lets a multiplier type be used directly to read its value, its time left and its switch events,
 * by turning it into the string key the provider's service works with.
 */
using KestruneCore.GameMultiplier.Providers;

namespace Game.Features.GameMultiplier.Domain;

public static class MultiplierTypesExtensions
{
    /// <summary>
    /// GetNames sorts by value and the values run from 0 without gaps, so Key can index by the
    /// cast.
    /// </summary>
    static readonly string[] _keys = Enum.GetNames<MultiplierTypes>();

    public static string Key(this MultiplierTypes type) => _keys[(int)type];

    /// <summary>Allocates nothing, so it may be read every frame.</summary>
    public static float CurrentValue(this MultiplierTypes type) => GameMultiplierProvider.GetGameMultiplierService().GetMultiplier(type.Key());

    public static long TimeLeft(this MultiplierTypes type) => GameMultiplierProvider.GetGameMultiplierService().GetMultiplierTimeLeft(type.Key());

    /// <summary>The multiplier was increased or normalized.</summary>
    public static IObservable<string> OnSwitched(this MultiplierTypes type) =>
        GameMultiplierProvider.OnMultiplierIncreased().Merge(GameMultiplierProvider.OnMultiplierNormalized()).Where(key => key == type.Key());
}
