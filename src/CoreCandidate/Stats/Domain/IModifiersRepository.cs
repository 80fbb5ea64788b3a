namespace CoreCandidate.Stats.Domain;

public interface IModifiersRepository
{
    void SaveModifierForStat(string id, ModifierSaveData modifier);

    void UpdateModifierForStat(string id, ModifierSaveData toSaveData);

    void DeleteModifiersForStat(string id);

    List<ModifierSaveData> LoadModifiersForStat(string id);
}
