using Game.Features.Cities.Providers;
using Game.Features.Restaurants.Providers;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.VisualEffects.Providers;

namespace Game.Features.Cities.Domain;

public sealed class CityService
{
    /// <summary>The player has the stars that the area asks for.</summary>
    public bool IsAreaAvailable(int areaId) =>
        CityProvider.AreaUnlockConfig.GetAreaById(areaId) is { } area && RestaurantsProvider.RestaurantStarsService.GetTotalStarsCount(0) >= area.StarsRequired;

    public bool IsAreaUnlocked(int cityId, int areaId) => CityProvider.CityRepository.GetUnlockedArea(cityId) >= areaId;

    /// <summary>Checks nothing: the barrier offers only the next area, and only when it is available.</summary>
    public void UnlockArea(int cityId, int areaId)
    {
        ApplyGemsReward(areaId);
        CityProvider.CityRepository.SetUnlockedArea(cityId, areaId);
        CityProvider.OnAreaUnlocked.OnNext(new AreaUnlockedEvent(areaId));
    }

    public void ApplyGemsReward(int areaId)
    {
        var gems = CityProvider.AreaUnlockConfig.GetAreaById(areaId)!.GemsRewardAmount;
        if (gems == 0)
            return;

        PlayerWalletProvider.Grant(CurrencyType.Gems, gems);
        VisualEffectsProvider.PlayCurrencyFX(CurrencyType.Gems);
    }
}
