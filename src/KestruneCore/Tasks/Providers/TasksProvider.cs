/*
 * Wires the tasks feature, whose actions share one tier list, one data store and one set of event
 * streams within a run. GetImportAllTiers must be executed first, because until then the tier list
 * is empty and GetCurrentTier finds nothing. ActivateCurrentTier can then open tasks, and
 * ListenToTaskUpdates applies what is sent on OnTaskEvent to them. Claims come out on
 * OnTaskClaimed and OnTierClaimed.
 */
using KestruneCore.Tasks.Actions;
using KestruneCore.Tasks.Domain;
using KestruneCore.Tasks.Infrastructure;

namespace KestruneCore.Tasks.Providers;

public static class TasksProvider
{
    static readonly PerRun<InMemoryTasksRepository> _tasksRepository = new(() => new());
    static readonly PerRun<PrefsTasksDataRepository> _tasksDataRepository = new(() => new());
    /// <summary>
    /// The factories fetch their dependencies through the accessors when they run, so the order of
    /// these fields does not matter.
    /// </summary>
    static readonly PerRun<GetCurrentTier> _getCurrentTier = new(() => new(GetTasksRepository(), GetTasksDataRepository()));
    static readonly PerRun<ActivateCurrentTier> _activateCurrentTier = new(() => new(GetCurrentTier(), GetTasksDataRepository()));
    /// <summary>
    /// Listens to the same subject that OnTaskEvent returns, so a publisher needs only that
    /// accessor.
    /// </summary>
    static readonly PerRun<ListenToTaskUpdates> _listenToTaskUpdates = new(() => new(GetCurrentTier(), GetTasksDataRepository(), OnTaskEvent()));
    static readonly PerRun<ClaimTask> _claimTask = new(() => new(GetCurrentTier(), GetTasksDataRepository(), OnTaskClaimed()));
    static readonly PerRun<ClaimTier> _claimTier = new(() => new(GetTasksDataRepository(), OnTierClaimed()));
    static readonly PerRun<GetNextTask> _getNextTask = new(() => new(GetTasksDataRepository()));
    static readonly PerRun<Subject<TaskEvent>> _onTaskEvent = new(() => new());
    /// <summary>
    /// A ClaimEvent carries just an amount, so the stream it arrives on is what tells a task's
    /// reward from a tier's.
    /// </summary>
    static readonly PerRun<Subject<ClaimEvent>> _onTaskClaimed = new(() => new());
    static readonly PerRun<Subject<ClaimEvent>> _onTierClaimed = new(() => new());

    public static ITasksRepository GetTasksRepository() => _tasksRepository.Value;

    public static ITasksDataRepository GetTasksDataRepository() => _tasksDataRepository.Value;

    /// <summary>
    /// Built anew at each call because it depends on the caller's configuration, but its tiers go
    /// into the shared repository.
    /// </summary>
    public static ImportAllTiers GetImportAllTiers(ITiersConfiguration configuration) => new(configuration, GetTasksRepository(), GetTasksDataRepository());

    public static GetCurrentTier GetCurrentTier() => _getCurrentTier.Value;

    public static ActivateCurrentTier ActivateCurrentTier() => _activateCurrentTier.Value;

    /// <summary>
    /// Getting the listener does not start it; its Execute must be called once to subscribe.
    /// </summary>
    public static ListenToTaskUpdates ListenToTaskUpdates() => _listenToTaskUpdates.Value;

    public static ClaimTask ClaimTask() => _claimTask.Value;

    public static ClaimTier ClaimTier() => _claimTier.Value;

    public static GetNextTask GetNextTask() => _getNextTask.Value;

    public static Subject<TaskEvent> OnTaskEvent() => _onTaskEvent.Value;

    public static Subject<ClaimEvent> OnTaskClaimed() => _onTaskClaimed.Value;

    public static Subject<ClaimEvent> OnTierClaimed() => _onTierClaimed.Value;
}
