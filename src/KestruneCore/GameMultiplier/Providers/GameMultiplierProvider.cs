/*
 * Wires up both multiplier services and the streams they publish on. The two share the increased
 * and normalized streams, so a subscriber hears of either service's changes. Their registries are
 * separate: a key registered with one is unknown to the other.
 */
using KestruneCore.GameMultiplier.Domain;
using KestruneCore.GameMultiplier.Infrastructure;
using KestruneCore.GameMultiplier.Legacy;

namespace KestruneCore.GameMultiplier.Providers;

public static class GameMultiplierProvider
{
    /// <summary>
    /// The factory reaches fields declared further down. That works because the lambda runs on
    /// demand, not while the static fields are being initialized.
    /// </summary>
    static readonly PerRun<GameMultiplierService> _gameMultiplierService =
        new(() => new(OnMultiplierIncreased(), OnMultiplierNormalized(), GetGameTimedMultiplierRepository()));

    /// <summary>
    /// Held apart from the services, so that both get the same subject and callers can subscribe
    /// through the getters below.
    /// </summary>
    static readonly PerRun<Subject<string>> _onMultiplierIncreased = new(() => new());
    static readonly PerRun<Subject<string>> _onMultiplierNormalized = new(() => new());
    static readonly PerRun<GameTimedMultiplierRepository> _gameTimedMultiplierRepository = new(() => new());

    /// <summary>
    /// Takes no repository, because its end times are kept by the timer service.
    /// </summary>
    static readonly PerRun<GameMultiplierServiceV2> _gameMultiplierServiceV2 =
        new(() => new(OnMultiplierIncreased(), OnMultiplierNormalized(), OnTimedMultiplierTick(), OnTimedMultiplierFinish()));

    static readonly PerRun<Subject<string>> _onTimedMultiplierTick = new(() => new());
    static readonly PerRun<Subject<string>> _onTimedMultiplierFinish = new(() => new());

    public static GameMultiplierService GetGameMultiplierService() => _gameMultiplierService.Value;

    public static Subject<string> OnMultiplierIncreased() => _onMultiplierIncreased.Value;

    public static Subject<string> OnMultiplierNormalized() => _onMultiplierNormalized.Value;

    public static IGameTimedMultiplierRepository GetGameTimedMultiplierRepository() => _gameTimedMultiplierRepository.Value;

    public static GameMultiplierServiceV2 GetGameMultiplierServiceV2() => _gameMultiplierServiceV2.Value;

    /// <summary>Only the older service publishes on this stream and on <see cref="OnTimedMultiplierFinish"/>.</summary>
    public static Subject<string> OnTimedMultiplierTick() => _onTimedMultiplierTick.Value;

    public static Subject<string> OnTimedMultiplierFinish() => _onTimedMultiplierFinish.Value;
}
