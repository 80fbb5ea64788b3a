namespace KestruneCore.Tasks.Domain;

/// <summary>The reward of a claimed task or tier.</summary>
public readonly record struct ClaimEvent(double Amount);
