using KestruneCore.GameRuntime.Domain;
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;

namespace Game.Features.GameRuntime.Domain;

public sealed class PlayerWalletInitializer : GameInitializer
{
    public override void Initialize()
    {
        var wallet = PlayerWalletProvider.GetPlayerWalletService();
        wallet.Initialize();

        // Play never runs up a debt, and one from a damaged save might never be paid off.
        foreach (var currency in Enum.GetValues<CurrencyType>().Where(currency => wallet.GetAmount(currency) < 0))
            wallet.UpdatePlayerWallet(currency, 0);
    }
}
