using Game.Features.Cities.Providers;
using Game.Features.TouchInput.Delivery;

namespace Game.Features.Cities.Delivery;

/// <summary>Shows that the map goes on when an area opens. It stops at the border, so that the working part of the city stays in sight.</summary>
public sealed class NewAreaReveal : Component
{
    const double CloudPartingSeconds = 0.9;
    const float ShortOfBorder = 1;

    public required ScrollInput Scroll { get; init; }

    protected override void OnCreate() =>
        CityProvider.OnAreaUnlocked.Subscribe(unlocked => Node.After(CloudPartingSeconds, () => Reveal(unlocked.AreaId))).AddTo(this);

    void Reveal(int areaId)
    {
        var height = CityProvider.Map.Areas[areaId].Bottom - ShortOfBorder;
        if (Scroll.Target.Position.Y < height)
            Scroll.TravelTo(height);
    }
}
