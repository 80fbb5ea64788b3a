/*
 * Sets how long the two timed states last, by default three minutes active and ten minutes of
 * cooldown.
 */
namespace Game.Features.FavoriteDishes.Domain;

public sealed class FavoriteDishConfig
{
    public int FavoriteTimerActiveDurationSeconds { get; init; } = 180;
    public int FavoriteTimerCooldownDurationSeconds { get; init; } = 600;
}
