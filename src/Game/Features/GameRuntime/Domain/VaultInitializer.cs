/*
 * Starts the vault service when initialized, leaving the work to it.
 */
using Game.Features.Vault.Providers;
using KestruneCore.GameRuntime.Domain;

namespace Game.Features.GameRuntime.Domain;

public sealed class VaultInitializer : GameInitializer
{
    public override void Initialize() => VaultProvider.GetVaultService().Initialize();
}
