namespace Workbench.Pacing;

/// <summary>Something that is for sale for coins.</summary>
/// <param name="IsLot">A restaurant or a building, as opposed to an upgrade.</param>
sealed record Item(string Name, double Price, bool IsLot, Action Buy);
