namespace Game.Features.Restaurants.Domain;

/// <param name="GemsRewards">The first is paid for the first star.</param>
public sealed record RestaurantStarData(int RestaurantId, IReadOnlyList<StarData> StarsData, IReadOnlyList<int> GemsRewards);

/// <param name="UpgradesCount">The summed upgrade levels that earn the star.</param>
public sealed record StarData(int StarsLevel, int UpgradesCount);
