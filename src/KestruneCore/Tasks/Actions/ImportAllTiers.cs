/*
 * Builds the list of tiers at the start: the configuration gives their content, the data store
 * their progress, and the repository receives the result.
 */
using KestruneCore.Tasks.Domain;

namespace KestruneCore.Tasks.Actions;

/// <summary>Loads the tiers with their stored progress. Progress that cannot be read counts as never stored.</summary>
public sealed class ImportAllTiers(ITiersConfiguration configuration, ITasksRepository tasks, ITasksDataRepository data)
{
    public void Execute()
    {
        var tiers = configuration.Import();
        tiers.ForEach(Restore);
        // Handed over last, so readers of the repository do not meet tiers without their progress.
        tasks.Set(tiers);
    }

    void Restore(Tier tier)
    {
        // Parse gives null for unreadable text, and the tier then starts at 0 and Active.
        var (progress, status) = SavedProgress.Parse(data.GetTierProgress(tier.ID)) ?? SavedProgress.Fresh;
        tier.SetSavedData((int)progress, status);

        // A task with no stored entry keeps the progress and status that the configuration gave
        // it.
        foreach (var task in tier.Tasks.Where(task => data.TaskExists(task.ID)))
        {
            if (SavedProgress.Parse(data.GetTaskProgress(task.ID)) is { } saved)
                task.SetSavedData(saved.Progress, saved.Status);
        }
    }
}
