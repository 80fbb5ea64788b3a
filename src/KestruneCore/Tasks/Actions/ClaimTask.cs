/*
 * Marks a task claimed, advances the current tier by one, and saves both before it announces the
 * reward.
 */
using KestruneCore.Tasks.Domain;
using Task = KestruneCore.Tasks.Domain.Task;

namespace KestruneCore.Tasks.Actions;

public sealed class ClaimTask(GetCurrentTier currentTier, ITasksDataRepository data, IObserver<ClaimEvent> onTaskClaimed)
{
    /// <summary>Never refuses: the caller checks that the task is completed.</summary>
    public void Execute(Task task)
    {
        task.Claim();
        data.SaveTaskProgress(task);

        // With no current tier left, the claim is still saved and announced, but no tier advances.
        if (currentTier.Execute().TryGetValue(out var tier))
        {
            tier.IncrementProgress();
            data.SaveTierProgress(tier);
        }

        // Sent last, so subscribers that read the store find the claim already written.
        onTaskClaimed.OnNext(new ClaimEvent(task.Rewards));
    }
}
