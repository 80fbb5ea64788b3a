namespace KestruneCore.Tasks.Domain;

/// <summary>Progress for every active task of that name.</summary>
public readonly record struct TaskEvent(string Name, int Amount);
