namespace KestruneCore.Tasks.Domain;

/// <summary>Of a task or a tier. Stored by name.</summary>
public enum Status
{
    Inactive = 0,
    Active = 1,
    Completed = 2,
    Claimed = 3,
}
