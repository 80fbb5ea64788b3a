using Game.Features.Cities.Domain;
using Game.Features.Cities.Providers;

namespace Game.Features.Cities.Delivery;

public sealed class UnlockAreaSeparatorsCollection : Component
{
    /// <summary>Entry k stands in front of area k + 1.</summary>
    public required Node[] AreaSeparators { get; init; }

    protected override void OnCreate()
    {
        foreach (var separator in AreaSeparators)
            separator.Active = false;
        ShowCurrentSeparator(CityProvider.CityRepository.GetUnlockedArea(0));
        CityProvider.OnAreaUnlocked.Subscribe(OnAreaUnlocked).AddTo(this);
    }

    void OnAreaUnlocked(AreaUnlockedEvent unlocked) => ShowCurrentSeparator(unlocked.AreaId);

    // The barrier that has just opened hides itself, after its animation.
    void ShowCurrentSeparator(int unlockedArea)
    {
        if (unlockedArea < AreaSeparators.Length)
            AreaSeparators[unlockedArea].Active = true;
    }
}
