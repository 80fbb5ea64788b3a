/*
 * Gives access to the vault's service, repository and subjects, each kept in a PerRun holder.
 * VaultService is built with the same subjects that the getters return, so its events reach
 * whoever subscribes through them.
 */
using Game.Features.Vault.Domain;
using Game.Features.Vault.Infrastructure;
using KestruneCore.Upgrades.Providers;

namespace Game.Features.Vault.Providers;

public static class VaultProvider
{
    /// <summary>
    /// The holders used here are declared below and still null when this field is initialised, so
    /// the getters may only be called inside the lambda.
    /// </summary>
    static readonly PerRun<VaultService> _vaultService =
        new(() => new(GetVaultRepository(), GetOnNewBoost(), GetOnBoostUpdated(), UpgradesProvider.GetUpgradesService()));

    static readonly PerRun<IVaultRepository> _vaultRepository = new(() => new SaveFileVaultRepository());
    static readonly PerRun<Subject<Boost>> _onNewBoost = new(() => new());
    static readonly PerRun<Subject<Boost>> _onBoostUpdated = new(() => new());
    static readonly PerRun<Subject<BuyBoostRequestEvent>> _onBuyBoostRequest = new(() => new());

    /// <summary>
    /// Initialize is not called here.
    /// </summary>
    public static VaultService GetVaultService() => _vaultService.Value;

    public static IVaultRepository GetVaultRepository() => _vaultRepository.Value;

    /// <summary>A kind's first card has been drawn.</summary>
    public static Subject<Boost> GetOnNewBoost() => _onNewBoost.Value;

    /// <summary>A kind's card count or level has changed.</summary>
    public static Subject<Boost> GetOnBoostUpdated() => _onBoostUpdated.Value;

    public static Subject<BuyBoostRequestEvent> GetOnBuyBoostRequest() => _onBuyBoostRequest.Value;
}
