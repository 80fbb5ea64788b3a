namespace Game.Features.Couriers.Configuration;

/// <param name="MinLevel">Of the restaurant's speed upgrade, as it is stored.</param>
public sealed record CourierPhrasesData(int MinLevel, string CategoryName, IReadOnlyList<string> Phrases);
