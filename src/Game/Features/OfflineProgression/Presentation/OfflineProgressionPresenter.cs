using Game.Features.OfflineProgression.Delivery;
using Game.Features.OfflineProgression.Domain;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.ToastNotification.Providers;
using KestruneCore.VisualEffects.Providers;

namespace Game.Features.OfflineProgression.Presentation;

public sealed class OfflineProgressionPresenter(
    OfflineProgressionPopupView view,
    OfflineProgressionService offlineProgressionService,
    PlayerWalletService playerWalletService,
    IObserver<ProgressionClaimedEvent> onClaimed,
    IObserver<Unit> onProcessed)
{
    public const int AdRewardMultiplier = 2;

    readonly OfflineProgressionPopupView _view = view;
    readonly OfflineProgressionService _offlineProgressionService = offlineProgressionService;
    readonly PlayerWalletService _playerWalletService = playerWalletService;
    readonly IObserver<ProgressionClaimedEvent> _onClaimed = onClaimed;
    readonly IObserver<Unit> _onProcessed = onProcessed;
    double _coinsReward;

    public void Initialize()
    {
        var service = _offlineProgressionService;
        _coinsReward = service.GetOfflineCoinsReward();
        _view.ShowPopup(_coinsReward, service.GetOfflineEffectiveTimeInSeconds(), service.GetOfflineMaxTimeInSeconds());
    }

    public void ClaimAndClose() => Claim(_coinsReward);

    public void OnAdRewardedAdReceivedReward() => Claim(_coinsReward * AdRewardMultiplier);

    public void ClaimForGems()
    {
        if (!CanClaimForGems())
        {
            ToastProvider.Show("Not enough gems");
            return;
        }

        PlayerWalletProvider.Spend(CurrencyType.Gems, GetGemsPrice());
        Claim(_coinsReward * _offlineProgressionService.GetGemsRewardMultiplier());
    }

    public bool CanClaimForGems() => _playerWalletService.GetGemsAmount() >= GetGemsPrice();

    public double GetGemsPrice() => _offlineProgressionService.GetGemsPrice();

    /// <summary>Closing the window must not cost the player the reward.</summary>
    public void OnQuit() => ClaimAndClose();

    void Claim(double amount)
    {
        _onClaimed.OnNext(new(amount));
        _onProcessed.OnNext(Unit.Default);
        PlayerWalletProvider.Grant(CurrencyType.Coins, amount);
        VisualEffectsProvider.PlayCurrencyFX(CurrencyType.Coins);

        // Saved together with the coins, so that a crash cannot pay the same absence again.
        _offlineProgressionService.SaveLastPlayedTime(Clock.UtcNow);
        _view.ClosePopup();
    }
}
