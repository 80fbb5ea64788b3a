/*
 * Writes the MaxYScroll of the open area into the scroll settings, once at creation from the saved
 * area and again after each opening.
 */
using Game.Features.Cities.Providers;
using Game.Features.TouchInput.Configuration;

namespace Game.Features.Cities.Delivery;

/// <summary>Lets the map scroll as far as the highest open area.</summary>
public sealed class MaxScrollByStarAdapter : Component
{
    public required InputScrollConfig InputScrollConfig { get; init; }

    protected override void OnCreate()
    {
        CityProvider.OnAreaUnlocked.Subscribe(unlocked => OnAreaUnlocked(unlocked.AreaId));
        OnAreaUnlocked(CityProvider.CityRepository.GetUnlockedArea(0));
    }

    /// <summary>
    /// Replaces just the upper limit and keeps X. The area needs an entry in AreaUnlockConfig, or
    /// this throws.
    /// </summary>
    void OnAreaUnlocked(int areaId) =>
        InputScrollConfig.MaxBounds = InputScrollConfig.MaxBounds with { Y = CityProvider.AreaUnlockConfig.GetAreaById(areaId)!.MaxYScroll };
}
