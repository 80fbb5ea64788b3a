/*
 * Sells a pile of coins for gems in the shop. OnCreate sets the price and works out the amount
 * from the current income; BuyWithGemsButton takes the gems, and its success event leads to
 * OnBuySuccess, which grants the coins.
 */
using Game.Features.OfflineProgression.Providers;
using Game.Features.Shop.Infrastructure;
using KestruneCore.Extensions;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.ToastNotification.Providers;
using KestruneCore.VisualEffects.Providers;

namespace Game.Features.Shop.Delivery;

/// <summary>Its amount is fixed when the shop opens, so the player gets what the card says.</summary>
public sealed class BuyCoinsWithGemsView : Component
{
    double _rewardAmount;

    public required BuyWithGemsButton BuyWithGemsButton { get; init; }
    public required Label RewardText { get; init; }
    public required BuyCoinsWithGemsConfig Config { get; init; }

    public void OnBuySuccess()
    {
        PlayerWalletProvider.Grant(CurrencyType.Coins, _rewardAmount);
        // The toast and the card show the amount in short notation, while the grant uses the full
        // number.
        ToastProvider.Show($"{_rewardAmount.ToNotation()} Coins added", duration: 5);
        VisualEffectsProvider.PlayCurrencyFX(CurrencyType.Coins, Pointer.Position);
    }

    protected override void OnCreate()
    {
        BuyWithGemsButton.SetCost(Config.Cost);
        var income = OfflineProgressionProvider.GetOfflineProgressionService().GetIncomePerSecond();
        // The minimum protects players with little income: with a minimum of 500 and a factor of
        // 100, an income of 3 gives 500 and an income of 20 gives 2000.
        _rewardAmount = Math.Max(Config.MinRewardAmount, income * Config.IncomePerSecondMultiplier);
        BuyWithGemsButton.GetOnBuySuccess().Subscribe(_ => OnBuySuccess()).AddTo(this);
        RewardText.Text = _rewardAmount.ToNotation();
    }
}
