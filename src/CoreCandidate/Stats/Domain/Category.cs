namespace CoreCandidate.Stats.Domain;

/// <summary>Suggested groups only: a modifier's category is free text.</summary>
public enum Category
{
    Additive = 0,
    Multiplier = 1,
}
