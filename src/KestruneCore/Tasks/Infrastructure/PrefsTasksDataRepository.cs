/*
 * Saves the progress of tasks and tiers in Preferences, one string for each id, and the current
 * tier's id as a number. SavedProgress defines the text, which ImportAllTiers parses again.
 */
using KestruneCore.Tasks.Domain;
using Task = KestruneCore.Tasks.Domain.Task;

namespace KestruneCore.Tasks.Infrastructure;

public sealed class PrefsTasksDataRepository : ITasksDataRepository
{
    const string CurrentTierKey = "Tasks.CurrentTierId";

    /// <summary>
    /// A negative stored id is raised to 0, the first tier.
    /// </summary>
    public int GetCurrentTierId() => Math.Max(0, Preferences.GetInt(CurrentTierKey));

    public void SaveCurrentTierId(int id) => Preferences.SetInt(CurrentTierKey, id);

    /// <summary>
    /// Task 7 with progress 3 and status Active is stored as "3-Active" under
    /// "Tasks.TaskProgress_7".
    /// </summary>
    public void SaveTaskProgress(Task task) => Preferences.SetString(TaskKey(task.ID), new SavedProgress(task.Progress, task.Status).ToString());

    public void SaveTaskProgress(IEnumerable<Task> tasks)
    {
        foreach (var task in tasks)
            SaveTaskProgress(task);
    }

    public string GetTaskProgress(int id) => Preferences.GetString(TaskKey(id));

    public bool TaskExists(int id) => Preferences.HasKey(TaskKey(id));

    public void SaveTierProgress(Tier tier) => Preferences.SetString(TierKey(tier.ID), new SavedProgress(tier.Progress, tier.Status).ToString());

    /// <summary>
    /// A tier that was never saved reads as "0-Active". GetTaskProgress passes no such default, so
    /// its caller asks TaskExists first.
    /// </summary>
    public string GetTierProgress(int id) => Preferences.GetString(TierKey(id), SavedProgress.Fresh.ToString());

    /// <summary>
    /// The prefix keeps task 2 apart from tier 2. Changing it would orphan the progress that
    /// players have saved.
    /// </summary>
    static string TaskKey(int id) => $"Tasks.TaskProgress_{id}";

    static string TierKey(int id) => $"Tasks.TierProgress_{id}";
}
