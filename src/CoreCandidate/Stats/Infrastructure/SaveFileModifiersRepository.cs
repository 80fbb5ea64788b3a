/*
 * Keeps each stat's modifiers as one list under its own key, such as "Stats.Modifiersspeed" for
 * the id "speed". Adding and updating load the whole list, change it and write it back. Loading
 * leaves damaged records out, so the next such write drops them for good.
 */
using CoreCandidate.Stats.Domain;

namespace CoreCandidate.Stats.Infrastructure;

public sealed class SaveFileModifiersRepository : IModifiersRepository
{
    const string Key = "Stats.Modifiers";

    public void SaveModifierForStat(string id, ModifierSaveData modifier) =>
        SaveFile.Save<List<ModifierSaveData>>(Key + id, [.. LoadModifiersForStat(id), modifier]);

    public void UpdateModifierForStat(string id, ModifierSaveData toSaveData)
    {
        var saved = LoadModifiersForStat(id);
        var index = saved.FindIndex(modifier => modifier.Id == toSaveData.Id);
        if (index < 0)
        {
            Log.Error($"{LogType.Stats} Modifier with id {toSaveData.Id} not found");
            return;
        }

        saved[index] = toSaveData;
        SaveFile.Save(Key + id, saved);
    }

    /// <summary>
    /// FindAll builds a new list, so callers may change the result without touching the one
    /// SaveFile returned.
    /// </summary>
    public List<ModifierSaveData> LoadModifiersForStat(string id) => SaveFile.Load<List<ModifierSaveData>>(Key + id, []).FindAll(IsWhole);

    public void DeleteModifiersForStat(string id) => SaveFile.Delete(Key + id);

    // A damaged save may hold a record with fields missing.
    static bool IsWhole(ModifierSaveData saved) => saved is { Id: not null, Category: not null } && double.IsFinite(saved.Value);
}
