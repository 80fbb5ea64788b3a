/*
 * Redraws the dot at creation and again whenever the gem balance or a boost changes. Redraw
 * ignores what the event carries and reads gems and boosts afresh, so it does not matter which
 * event comes first. Both subscriptions end with the component.
 */
using Game.Features.Vault.Configuration;
using Game.Features.Vault.Domain;
using Game.Features.Vault.Providers;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;

namespace Game.Features.Vault.Delivery;

/// <summary>The dot on the vault's tab: a card is affordable, or a kind can be levelled up.</summary>
public sealed class VaultNotificationIcon : Component
{
    VaultService _getVaultService = null!;

    public required Node IconContainer { get; init; }
    public required VaultConfig Config { get; init; }

    /// <summary>
    /// The top level is ruled out first, as CanBeUpgraded compares against a next cost.
    /// </summary>
    public bool CheckIfAnyBoostCanBeUpgraded() =>
        _getVaultService.GetUnlockedBoosts().Exists(boost => !boost.IsAtMaxLevel() && boost.CanBeUpgraded());

    public void UpdateIconVisibility(double gems, bool canUpgrade) => IconContainer.Active = gems >= Config.OneCardCost || canUpgrade;

    protected override void OnCreate()
    {
        // Has to come before the subscriptions and the first Redraw, which read this field.
        _getVaultService = VaultProvider.GetVaultService();
        PlayerWalletProvider.OnBalanceUpdated(CurrencyType.Gems).Subscribe(_ => Redraw()).AddTo(this);
        VaultProvider.GetOnBoostUpdated().Subscribe(_ => Redraw()).AddTo(this);
        Redraw();
    }

    void Redraw() =>
        UpdateIconVisibility(PlayerWalletProvider.GetPlayerWalletService().GetGemsAmount(), CheckIfAnyBoostCanBeUpgraded());
}
