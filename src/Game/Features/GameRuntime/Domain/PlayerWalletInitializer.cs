/*
 * Starts the player wallet service when the game's initializers run, by delegating to it.
 */
using KestruneCore.GameRuntime.Domain;
using KestruneCore.PlayerWallet.Providers;

namespace Game.Features.GameRuntime.Domain;

public sealed class PlayerWalletInitializer : GameInitializer
{
    public override void Initialize() => PlayerWalletProvider.GetPlayerWalletService().Initialize();
}
