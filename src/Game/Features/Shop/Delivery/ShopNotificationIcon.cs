using Game.Features.Ads.Domain;
using Game.Features.Ads.Providers;

namespace Game.Features.Shop.Delivery;

/// <summary>Shows while free gems can be taken. Being always in the scene, it also keeps their window's wait armed.</summary>
public sealed class ShopNotificationIcon : Component
{
    const string FreeGemsKey = nameof(GameAdType.FreeGems);

    AdsLimitationService _adsLimitationService = null!;

    public required Node IconContainer { get; init; }

    public void Redraw() => IconContainer.Active = !_adsLimitationService.IsAdOnCooldown(FreeGemsKey);

    protected override void OnCreate()
    {
        _adsLimitationService = AdsLimitationProvider.GetAdsLimitationService();
        _adsLimitationService.Register(FreeGemsKey);
        AdsLimitationProvider.GetOnTimerExpired().Merge(AdsLimitationProvider.GetOnAdLimitReached())
            .Where(kind => kind == FreeGemsKey)
            .Subscribe(_ => Redraw())
            .AddTo(this);
        Redraw();
    }

    // The wait stands still through a pause, while the window runs on by the wall clock.
    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            _adsLimitationService.Register(FreeGemsKey);
    }
}
