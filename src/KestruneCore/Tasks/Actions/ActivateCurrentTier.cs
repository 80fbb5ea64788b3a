/*
 * Tops the current tier up to a number of open tasks and saves just the tasks it activated.
 */
using KestruneCore.Tasks.Domain;

namespace KestruneCore.Tasks.Actions;

public sealed class ActivateCurrentTier(GetCurrentTier currentTier, ITasksDataRepository data)
{
    public void Execute(int maxActiveTasks)
    {
        // With a maximum of 3 and one active and one completed task, it activates 3 - 2 = 1. A
        // negative amount activates none.
        if (currentTier.Execute().TryGetValue(out var tier))
            data.SaveTaskProgress(tier.ActivateTasks(maxActiveTasks - tier.GetActiveTasks()));
    }
}
