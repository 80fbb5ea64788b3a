/*
 * Stores the current tier's id and the progress of tasks and tiers, which reads back as text for
 * SavedProgress.Parse.
 */
namespace KestruneCore.Tasks.Domain;

public interface ITasksDataRepository
{
    int GetCurrentTierId();

    void SaveCurrentTierId(int id);

    void SaveTaskProgress(Task task);

    void SaveTaskProgress(IEnumerable<Task> tasks);

    string GetTaskProgress(int id);

    /// <summary>
    /// Lets ImportAllTiers leave a task as configured when nothing is stored for it.
    /// </summary>
    bool TaskExists(int id);

    void SaveTierProgress(Tier tier);

    string GetTierProgress(int id);
}
