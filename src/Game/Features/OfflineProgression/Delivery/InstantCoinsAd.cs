/*
 * Offers coins for a rewarded ad, with the amount tied to the current income. The amount is worked
 * out when the button is filled or the InstantCashAmount stat changes, and is kept in a field. The
 * reward is later granted from that field, so income that moves in between does not change the
 * offer.
 */
using Game.Features.Ads.Configuration;
using Game.Features.Ads.Delivery;
using Game.Features.Ads.Domain;
using Game.Features.OfflineProgression.Providers;
using Game.Features.Vault.Domain;
using KestruneCore.Extensions;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.ToastNotification.Providers;
using KestruneCore.VisualEffects.Providers;

namespace Game.Features.OfflineProgression.Delivery;

public sealed class InstantCoinsAd : InstantRewardAd
{
    double _rewardCoinsAdd;

    public required Label RewardText { get; init; }
    public required InstantCoinsAdConfig InstantCoinsAdConfig { get; init; }

    public void RecalculateAndRedraw()
    {
        _rewardCoinsAdd = GetRewardCoinsCount(OfflineProgressionProvider.GetOfflineProgressionService().GetIncomePerSecond());
        // Only the label is floored; the wallet is granted the unrounded amount.
        RewardText.Text = Math.Floor(_rewardCoinsAdd).ToNotation();
    }

    /// <summary>
    /// RewardBase is the floor for a low income. With a base of 100, a multiplier of 60 and a stat
    /// of 1.5, an income of 1 gives 100 x 1.5 = 150, and an income of 5 gives 300 x 1.5 = 450.
    /// </summary>
    public double GetRewardCoinsCount(double incomePerSecond) =>
        Math.Max(InstantCoinsAdConfig.RewardBase, InstantCoinsAdConfig.RewardMultiplier * incomePerSecond) * VaultBoostType.InstantCashAmount.StatValue();

    protected override void AddReward()
    {
        PlayerWalletProvider.Grant(CurrencyType.Coins, _rewardCoinsAdd);
        ToastProvider.Show($"{_rewardCoinsAdd.ToNotation()} Coins Reward", duration: 5);
        VisualEffectsProvider.PlayCurrencyFX(CurrencyType.Coins);
    }

    protected override void FillButtonData() => RecalculateAndRedraw();

    protected override GameAdType GetAdType() => GameAdType.InstantCoins;

    protected override void OnStart() => VaultBoostType.InstantCashAmount.OnStatUpdated().Subscribe(_ => RecalculateAndRedraw()).AddTo(this);
}
