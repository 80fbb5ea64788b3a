using KestruneCore.Tasks.Domain;

namespace KestruneCore.Tasks.Actions;

public sealed class ListenToTaskUpdates(GetCurrentTier currentTier, ITasksDataRepository data, IObservable<TaskEvent> onTaskEvent)
{
    /// <summary>Listens for the rest of the run, so a second call would count every event twice.</summary>
    public void Execute() => onTaskEvent.Subscribe(Apply);

    void Apply(TaskEvent progress)
    {
        if (!currentTier.Execute().TryGetValue(out var tier))
            return;

        foreach (var task in tier.Tasks.Where(task => task.TaskName == progress.Name && task.IsActive()))
        {
            task.IncrementProgress(progress.Amount);
            data.SaveTaskProgress(task);
        }
    }
}
