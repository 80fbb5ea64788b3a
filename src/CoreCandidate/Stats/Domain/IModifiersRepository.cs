/*
 * Stores modifiers by stat id: StatService loads them at registration, appends permanent ones and
 * deletes them when a stat is cleared.
 */
namespace CoreCandidate.Stats.Domain;

public interface IModifiersRepository
{
    void SaveModifierForStat(string id, ModifierSaveData modifier);

    void UpdateModifierForStat(string id, ModifierSaveData toSaveData);

    List<ModifierSaveData> LoadModifiersForStat(string id);

    void DeleteModifiersForStat(string id);
}
