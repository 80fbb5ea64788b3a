/*
 * Shows the reward for an absence and offers three ways to take it: plain, after an ad, or for
 * gems. On creation it builds its presenter, which calls back into ShowPopup with the figures, and
 * then wires the buttons to it. The presenter pays and closes the popup; the view only draws and
 * passes on clicks.
 */
using Game.Features.OfflineProgression.Presentation;
using Game.Features.OfflineProgression.Providers;
using KestruneCore.AdsMediation.Delivery;
using KestruneCore.Extensions;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.PopupManagement;
using KestruneCore.VisualEffects.Providers;

namespace Game.Features.OfflineProgression.Delivery;

public sealed class OfflineProgressionPopupView : Popup
{
    OfflineProgressionPresenter _presenter = null!;

    public required Label RewardText { get; init; }
    public required Button CloseButton { get; init; }
    public required Button BackgroundButton { get; init; }
    public required RewardedAdButton RewardedAdButton { get; init; }
    public required Button ClaimForGemsButton { get; init; }
    public required Label ClaimForGemsPriceText { get; init; }
    public required Color DefaultGemsPriceColor { get; init; }
    public required Color NotEnoughGemsPriceColor { get; init; }
    public required Label OfflineTimeText { get; init; }
    public required Slider OfflineTimeSlider { get; init; }

    /// <summary>
    /// Runs inside OnCreate, through the presenter's Initialize. It subscribes to the ad reward, so
    /// a second call would add a second subscription and one ad would then claim twice.
    /// </summary>
    public void ShowPopup(double coins, double effectiveTime, double maxTime)
    {
        OfflineTimeText.Text = $"{effectiveTime.ToCountdownString()} / {maxTime.ToCountdownString()}";
        // With the time already capped at maxTime, 3600 of 7200 seconds gives 0.5 and a longer
        // absence stops at 1.
        OfflineTimeSlider.Value = (float)(effectiveTime / maxTime);
        // A reward between 0 and 1 is shown as 1 rather than 0, and 12.9 is shown as 12. The claim
        // still uses the unrounded amount.
        RewardText.Text = Math.Floor(Math.Max(coins, 1)).ToNotation();
        RewardedAdButton.GetOnRewardedAdReceiveReward().Subscribe(_ => _presenter.OnAdRewardedAdReceivedReward()).AddTo(this);
    }

    public void ClosePopup() => PopupManager.Hide<OfflineProgressionPopupView>();

    /// <summary>
    /// Too few gems change only the colour and the sprite; the button still takes clicks, and the
    /// presenter answers them with a toast.
    /// </summary>
    public void RedrawGemsPrice(double gemsPrice, bool canClaimForGems)
    {
        ClaimForGemsPriceText.Text = gemsPrice.ToNotation();
        ClaimForGemsPriceText.Color = canClaimForGems ? DefaultGemsPriceColor : NotEnoughGemsPriceColor;
        ClaimForGemsButton.Sprite = canClaimForGems ? Faces.Buy : Faces.Unavailable;
    }

    protected override void OnCreate()
    {
        var wallet = PlayerWalletProvider.GetPlayerWalletService();
        _presenter = new OfflineProgressionPresenter(
            this,
            OfflineProgressionProvider.GetOfflineProgressionService(),
            wallet,
            PlayerWalletProvider.OnCurrencyCollected(),
            PlayerWalletProvider.OnCurrencyUsed(),
            VisualEffectsProvider.GetOnPlayCurrencyFXEvent(),
            OfflineProgressionProvider.OnProgressionClaimed(),
            OfflineProgressionProvider.OnProgressionProcessed());
        // Must follow the assignment of _presenter, because the ad handler subscribed during this
        // call reads that field.
        _presenter.Initialize();

        CloseButton.OnClick(_presenter.ClaimAndClose);
        BackgroundButton.OnClick(_presenter.ClaimAndClose);
        ClaimForGemsButton.OnClick(_presenter.ClaimForGems);

        // StartWith draws the price at once; later gem balance changes redraw it, so the button
        // follows gems gained or spent while the popup is up.
        PlayerWalletProvider.OnBalanceUpdated(CurrencyType.Gems)
            .StartWith(wallet.GetGemsAmount())
            .Subscribe(_ => RedrawGemsPrice(_presenter.GetGemsPrice(), _presenter.CanClaimForGems()))
            .AddTo(this);
    }

    protected override void OnQuit() => _presenter.OnQuit();
}
