/*
 * Takes two tiers of tasks through import, activation, events, claims and restarts by way of the
 * provider's commands. Begin has to follow each start of the game, because it imports the tiers,
 * activates the current one and starts listening for events. Progress lives in the preferences as
 * "progress-status", under a key that ends in the id of the task or tier.
 */
using KestruneCore.Tasks.Domain;
using KestruneCore.Tasks.Providers;
using Task = KestruneCore.Tasks.Domain.Task;

namespace Core.Tests;

public class TaskTierTests
{
    /// <summary>
    /// Asks anew on each use, so it follows the move to the next tier after a claim.
    /// </summary>
    static Tier Current => TasksProvider.GetCurrentTier().Execute().Value;

    [Fact]
    public void Events_advance_the_active_tasks_of_their_name_and_progress_survives_a_restart()
    {
        using var game = Driver.Blank();
        Begin();
        // The goals are 3, 6 and 9 and two tasks are active. The 3 counts for both, completing the
        // first and leaving the second at 3 of 6, while the inactive third stays at 0. No task is
        // named "tip", so the next event changes nothing.
        TasksProvider.OnTaskEvent().OnNext(new TaskEvent("deliver", 3));
        TasksProvider.OnTaskEvent().OnNext(new TaskEvent("tip", 1));
        game.Restart();
        Begin();

        Assert.Equal([(3, Status.Completed), (3, Status.Active), (0, Status.Inactive)], Current.Tasks.Select(task => (task.Progress, task.Status)));
        Assert.Equal("""{"Tasks.TaskProgress_1":"3-Completed","Tasks.TaskProgress_2":"3-Active"}""", game.Saved.Preferences.ToJsonString());
    }

    [Fact]
    public void Claims_pay_and_lead_through_the_tiers_until_none_is_left()
    {
        using var game = Driver.Blank();
        Begin();
        List<double> paid = [];
        TasksProvider.OnTaskClaimed().Merge(TasksProvider.OnTierClaimed()).Subscribe(claim => paid.Add(claim.Amount));

        TasksProvider.ClaimTask().Execute(Current.Tasks[0]);
        Assert.False(Current.IsCompleted());
        // One claim of the two that the tier needs has been made, and the third task is the next
        // in line.
        Assert.Equal([Current.Tasks[2]], TasksProvider.GetNextTask().Execute(Current));
        TasksProvider.ClaimTask().Execute(Current.Tasks[1]);
        Assert.True(Current.IsCompleted());
        TasksProvider.ClaimTier().Execute(Current);
        // Current is now the second tier, so this pays 200 and moves the stored id to 2, past the
        // last tier.
        TasksProvider.ClaimTier().Execute(Current);

        Assert.Equal([10, 20, 100, 200], paid);
        Assert.Equal(("2-Claimed", 2), (Preferences.GetString("Tasks.TierProgress_0"), Preferences.GetInt("Tasks.CurrentTierId")));
        Assert.False(TasksProvider.GetCurrentTier().Execute().HasValue);
        // Asked for an id past the end, the repository answers with the last tier, whose id is 1.
        Assert.Equal(1, TasksProvider.GetTasksRepository().Get(2).ID);
    }

    [Theory]
    [InlineData("")]
    [InlineData("two-Claimed")]
    [InlineData("2-Lost")]
    [InlineData("2-7")]
    public void Unreadable_progress_counts_as_never_stored(string stored)
    {
        // The stored texts are empty, have no number, name no status, or give a number that is no
        // status. The tier id of -4 must also lead back to the first tier, the one with three
        // tasks.
        var save = new SaveData().With("Tasks.TierProgress_0", stored).With("Tasks.TaskProgress_3", stored).With("Tasks.CurrentTierId", -4);
        using var game = Driver.Blank(setup: new Setup { Save = save });
        Begin();

        Assert.True(Current is { Progress: 0, Status: Status.Active, Tasks: [_, _, { Progress: 0, Status: Status.Inactive }] });
    }

    static void Begin()
    {
        TasksProvider.GetImportAllTiers(new TwoTiers()).Execute();
        TasksProvider.ActivateCurrentTier().Execute(maxActiveTasks: 2);
        TasksProvider.ListenToTaskUpdates().Execute();
    }

    sealed class TwoTiers : ITiersConfiguration
    {
        /// <summary>
        /// The first tier needs two claims although it has three tasks, so it can complete with one
        /// left over.
        /// </summary>
        public List<Tier> Import() => [new(0, 2, 100, "", [Deliver(1), Deliver(2), Deliver(3)]), new(1, 1, 200, "", [Deliver(4)])];

        static Task Deliver(int id) => new("deliver", id, 0, goal: 3 * id, rewards: 10 * id, "", Status.Inactive, "");
    }
}
