/*
 * Wires StatService to its repository and to the subject it publishes on. Listeners get that
 * subject from GetOnStatUpdated, the method that also supplies the service's observer.
 */
using CoreCandidate.Stats.Domain;
using CoreCandidate.Stats.Infrastructure;

namespace CoreCandidate.Stats.Providers;

public static class StatsProvider
{
    /// <summary>
    /// The factory needs the two fields below, so it must not run before they are initialised.
    /// </summary>
    static readonly PerRun<StatService> _statService = new(() => new(GetModifiersRepository(), GetOnStatUpdated()));
    static readonly PerRun<SaveFileModifiersRepository> _modifiersRepository = new(() => new());
    static readonly PerRun<Subject<Stat>> _onStatUpdated = new(() => new());

    public static StatService GetStatService() => _statService.Value;

    public static IModifiersRepository GetModifiersRepository() => _modifiersRepository.Value;

    public static Subject<Stat> GetOnStatUpdated() => _onStatUpdated.Value;
}
