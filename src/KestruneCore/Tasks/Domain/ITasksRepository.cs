namespace KestruneCore.Tasks.Domain;

public interface ITasksRepository
{
    void Set(List<Tier> tiers);

    /// <summary>An index past the end gives the last tier.</summary>
    Tier Get(int index);

    int GetTiersCount();
}
