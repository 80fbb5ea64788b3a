/*
 * Decides what the offline popup pays. Initialize fixes the reward and has the view show it; each
 * way of claiming then multiplies that amount and ends in Claim. Claim announces the payment
 * through the observers it was given, restarts the absence from now and closes the popup.
 */
using Game.Features.OfflineProgression.Delivery;
using Game.Features.OfflineProgression.Domain;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.ToastNotification.Providers;
using KestruneCore.VisualEffects.Domain;

namespace Game.Features.OfflineProgression.Presentation;

public sealed class OfflineProgressionPresenter(
    OfflineProgressionPopupView view,
    OfflineProgressionService offlineProgressionService,
    PlayerWalletService playerWalletService,
    IObserver<CurrencyCollectedEvent> onCurrencyCollected,
    IObserver<CurrencyUsedEvent> onCurrencyUsed,
    IObserver<PlayCurrencyFXEvent> onPlayCurrencyFX,
    IObserver<ProgressionClaimedEvent> onClaimed,
    IObserver<Unit> onProcessed)
{
    /// <summary>
    /// The popup template prints this same constant on the ad card, so the label and the payment
    /// agree.
    /// </summary>
    public const int AdRewardMultiplier = 2;

    readonly OfflineProgressionPopupView _view = view;
    readonly OfflineProgressionService _offlineProgressionService = offlineProgressionService;
    readonly PlayerWalletService _playerWalletService = playerWalletService;
    readonly IObserver<CurrencyCollectedEvent> _onCurrencyCollected = onCurrencyCollected;
    readonly IObserver<CurrencyUsedEvent> _onCurrencyUsed = onCurrencyUsed;
    readonly IObserver<PlayCurrencyFXEvent> _onPlayCurrencyFX = onPlayCurrencyFX;
    readonly IObserver<ProgressionClaimedEvent> _onClaimed = onClaimed;
    readonly IObserver<Unit> _onProcessed = onProcessed;
    /// <summary>
    /// Computed once, in Initialize. Asking the service again at the claim would also count the
    /// time the popup was up, and pay something other than what was shown.
    /// </summary>
    double _coinsReward;

    public void Initialize()
    {
        var service = _offlineProgressionService;
        _coinsReward = service.GetOfflineCoinsReward();
        _view.ShowPopup(_coinsReward, service.GetOfflineEffectiveTimeInSeconds(), service.GetOfflineMaxTimeInSeconds());
    }

    public void ClaimAndClose() => Claim(_coinsReward);

    public void OnAdRewardedAdReceivedReward() => Claim(_coinsReward * AdRewardMultiplier);

    /// <summary>
    /// The gems button stays clickable when gems are short, so the balance is checked again here.
    /// With a reward of 100 and a multiplier of 4, the player pays the price once and gets 400.
    /// </summary>
    public void ClaimForGems()
    {
        if (!CanClaimForGems())
        {
            ToastProvider.Show("Not enough gems");
            return;
        }

        _onCurrencyUsed.OnNext(new GemsUsedEvent { Amount = GetGemsPrice() });
        Claim(_coinsReward * _offlineProgressionService.GetGemsRewardMultiplier());
    }

    /// <summary>
    /// A balance equal to the price is enough.
    /// </summary>
    public bool CanClaimForGems() => _playerWalletService.GetGemsAmount() >= GetGemsPrice();

    public double GetGemsPrice() => _offlineProgressionService.GetGemsPrice();

    /// <summary>Closing the window must not cost the player the reward.</summary>
    public void OnQuit() => ClaimAndClose();

    /// <summary>
    /// The shared end of every claim. The amount arrives already multiplied, and the claimed event
    /// and the collected coins carry the same number.
    /// </summary>
    void Claim(double amount)
    {
        _onClaimed.OnNext(new(amount));
        _onProcessed.OnNext(Unit.Default);
        _onCurrencyCollected.OnNext(new CoinsCollectedEvent { Amount = amount });
        _onPlayCurrencyFX.OnNext(new(CurrencyType.Coins, Vector3.Zero));

        // Saved together with the coins, so that a crash cannot pay the same absence again.
        _offlineProgressionService.SaveLastPlayedTime(Clock.UtcNow);
        // While the popup is showing, OfflineProgressionController dates each preference save back
        // by the unpaid absence, so the popup is hidden once the absence has been paid.
        _view.ClosePopup();
    }
}
