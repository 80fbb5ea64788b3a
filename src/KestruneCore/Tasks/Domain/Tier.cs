namespace KestruneCore.Tasks.Domain;

/// <summary>A group of tasks. Its id is its position among the tiers; its goal and progress count claimed tasks.</summary>
public sealed class Tier(int id, int goal, double rewards, string description, IReadOnlyList<Task> tasks)
{
    public int ID { get; } = id;
    public int Goal { get; } = goal;
    public double Rewards { get; } = rewards;
    public string Description { get; } = description;
    public IReadOnlyList<Task> Tasks { get; } = tasks;
    public int Progress { get; private set; }
    public Status Status { get; private set; } = Status.Active;

    // A completed task holds its place until it is claimed.
    IEnumerable<Task> OpenTasks => Tasks.Where(task => task.IsActive() || task.IsCompleted());

    /// <returns>The tasks that this call activated.</returns>
    public List<Task> ActivateTasks(int amount)
    {
        var activated = Tasks.Where(task => task.IsInactive()).Take(amount).ToList();
        activated.ForEach(task => task.Activate());
        return activated;
    }

    public int GetActiveTasks() => OpenTasks.Count();

    public List<Task> GetAvailableTasks(int amount) => [.. OpenTasks.Take(Math.Max(amount, 1))];

    public bool HasAnyCompletedTask() => Tasks.Any(task => task.IsCompleted());

    public void IncrementProgress()
    {
        Progress++;
        Status = Progress >= Goal ? Status.Completed : Status.Active;
    }

    public void SetSavedData(int progress, Status status) => (Progress, Status) = (progress, status);

    public void Claim() => Status = Status.Claimed;

    public bool IsCompleted() => Status == Status.Completed;
}
