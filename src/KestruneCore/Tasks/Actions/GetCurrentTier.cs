/*
 * Finds the current tier by looking up the stored id among the imported tiers.
 */
using KestruneCore.Functional;
using KestruneCore.Tasks.Domain;

namespace KestruneCore.Tasks.Actions;

public sealed class GetCurrentTier(ITasksRepository tasks, ITasksDataRepository data)
{
    /// <summary>Empty once every tier has been claimed.</summary>
    public Optional<Tier> Execute()
    {
        var id = data.GetCurrentTierId();
        // The check must precede Get, which would turn an id past the end into the last tier.
        // Before an import the count is 0, so the result is empty.
        return id < tasks.GetTiersCount() ? new Optional<Tier>(tasks.Get(id)) : Optional<Tier>.Empty;
    }
}
