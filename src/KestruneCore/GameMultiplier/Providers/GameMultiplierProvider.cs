using KestruneCore.GameMultiplier.Domain;
using KestruneCore.GameMultiplier.Infrastructure;

namespace KestruneCore.GameMultiplier.Providers;

public static class GameMultiplierProvider
{
    static readonly PerRun<GameMultiplierService> _gameMultiplierService =
        new(() => new(OnMultiplierIncreased(), OnMultiplierNormalized(), GetGameTimedMultiplierRepository()));

    static readonly PerRun<Subject<string>> _onMultiplierIncreased = new(() => new());
    static readonly PerRun<Subject<string>> _onMultiplierNormalized = new(() => new());
    static readonly PerRun<GameTimedMultiplierRepository> _gameTimedMultiplierRepository = new(() => new());

    public static GameMultiplierService GetGameMultiplierService() => _gameMultiplierService.Value;

    public static Subject<string> OnMultiplierIncreased() => _onMultiplierIncreased.Value;

    public static Subject<string> OnMultiplierNormalized() => _onMultiplierNormalized.Value;

    public static IGameTimedMultiplierRepository GetGameTimedMultiplierRepository() => _gameTimedMultiplierRepository.Value;
}
