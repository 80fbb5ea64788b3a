using KestruneCore.Tasks.Domain;
using Task = KestruneCore.Tasks.Domain.Task;

namespace KestruneCore.Tasks.Actions;

public sealed class GetNextTask(ITasksDataRepository data)
{
    /// <returns>The one task that it activated, or none when the tier has no more.</returns>
    public List<Task> Execute(Tier tier)
    {
        var activated = tier.ActivateTasks(1);
        data.SaveTaskProgress(activated);
        return activated;
    }
}
