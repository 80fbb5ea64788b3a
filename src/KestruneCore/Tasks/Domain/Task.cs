namespace KestruneCore.Tasks.Domain;

/// <summary>A goal for the player. Outside this namespace it needs a using alias, to tell it from the framework's task.</summary>
public sealed class Task(string taskName, int id, int progress, double goal, double rewards, string description, Status status, string title)
{
    /// <summary>The name of the events that advance it.</summary>
    public string TaskName { get; } = taskName;

    public int ID { get; } = id;
    public double Goal { get; } = goal;
    public double Rewards { get; } = rewards;
    public string Description { get; } = description;
    public string Title { get; } = title;
    public double Progress { get; private set; } = progress;
    public Status Status { get; private set; } = status;

    public void IncrementProgress(int amount)
    {
        Progress += amount;
        Status = Progress >= Goal ? Status.Completed : Status.Active;
    }

    public void SetSavedData(double progress, Status status) => (Progress, Status) = (progress, status);

    public void Claim() => Status = Status.Claimed;

    public void Activate() => Status = Status.Active;

    public bool IsClaimed() => Status == Status.Claimed;

    public bool IsCompleted() => Status == Status.Completed && Progress >= Goal;

    public bool IsActive() => Status == Status.Active;

    public bool IsInactive() => Status == Status.Inactive;
}
