/*
 * Finds registered stats by id, changes their modifiers and passes the changes on to the save and
 * the observer. A stat must be registered before the other calls can reach it; until then Find
 * logs an error and the call changes nothing, or returns 0 for a value. A change goes to the stat
 * first, then to the repository, then to the observer, which therefore sees the recalculated
 * value.
 */
using CoreCandidate.Stats.Infrastructure;

namespace CoreCandidate.Stats.Domain;

public sealed class StatService(IModifiersRepository modifiersRepository, IObserver<Stat> onStatUpdated)
{
    readonly Dictionary<string, Stat> _stats = [];
    readonly IModifiersRepository _modifiersRepository = modifiersRepository;
    readonly IObserver<Stat> _onStatUpdated = onStatUpdated;

    /// <summary>Replays the stat's saved modifiers into it, without publishing.</summary>
    public void RegisterStat(Stat stat)
    {
        if (_stats.ContainsKey(stat.ID))
            Log.Warning($"{LogType.Stats} Stat with id [{stat.ID}] already registered, overwriting");

        // Goes to the stat directly, since this class's own AddModifier would save the permanent
        // ones again. Pass a fresh Stat: registering the same instance twice adds its saved
        // modifiers twice.
        foreach (var saved in _modifiersRepository.LoadModifiersForStat(stat.ID))
            stat.AddModifier(new Modifier(saved));
        _stats[stat.ID] = stat;
    }

    public double GetValueForStat(string id) => Find(id)?.Value ?? 0;

    public void AddModifier(string statId, Modifier modifier)
    {
        if (Find(statId) is not { } stat)
            return;

        stat.AddModifier(modifier);
        if (modifier.IsPermanent)
            _modifiersRepository.SaveModifierForStat(statId, modifier.ToSaveData());
        _onStatUpdated.OnNext(stat);
    }

    public void UpdateModifier(string statId, string modifierId, string categoryId, double newValue)
    {
        if (Find(statId) is not { } stat)
            return;

        // The modifier must lie in the given category; a miss ends here, with nothing saved or
        // published.
        if (stat.UpdateModifier(modifierId, categoryId, newValue) is not { } modifier)
        {
            Log.Error($"{LogType.Stats} Modifier with id [{modifierId}] not found");
            return;
        }

        _modifiersRepository.UpdateModifierForStat(statId, modifier.ToSaveData());
        _onStatUpdated.OnNext(stat);
    }

    /// <summary>Back to the base value, in the save too.</summary>
    public void ClearModifiers(string statId)
    {
        if (Find(statId) is not { } stat)
            return;

        stat.ClearModifiers();
        _modifiersRepository.DeleteModifiersForStat(statId);
        _onStatUpdated.OnNext(stat);
    }

    Stat? Find(string id)
    {
        if (!_stats.TryGetValue(id, out var stat))
            Log.Error($"{LogType.Stats} Stat with id [{id}] not found");
        return stat;
    }
}
