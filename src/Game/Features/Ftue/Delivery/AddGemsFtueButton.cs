using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.VisualEffects.Providers;

namespace Game.Features.Ftue.Delivery;

public sealed class AddGemsFtueButton : FtueButton
{
    public int Amount { get; init; } = 100;

    protected override void Act()
    {
        PlayerWalletProvider.OnCurrencyCollected().OnNext(new GemsCollectedEvent { Amount = Amount });
        VisualEffectsProvider.GetOnPlayCurrencyFXEvent().OnNext(new(CurrencyType.Gems, Vector3.Zero));
    }
}
