namespace Game.Features.GameRuntime.Domain;

public sealed class VaultInitializer : GameInitializer
{
    public override void Initialize() => VaultProvider.GetVaultService().Initialize();
}
