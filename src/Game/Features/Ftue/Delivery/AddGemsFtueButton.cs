/*
 * Gives the player gems and plays their effect; the base class then moves the guide on.
 */
using KestruneCore.PlayerWallet.Domain;
using KestruneCore.PlayerWallet.Providers;
using KestruneCore.VisualEffects.Providers;

namespace Game.Features.Ftue.Delivery;

public sealed class AddGemsFtueButton : FtueButton
{
    /// <summary>
    /// The gift dialog prints this same value, so its text and the grant agree.
    /// </summary>
    public int Amount { get; init; } = 100;

    protected override void Act()
    {
        PlayerWalletProvider.Grant(CurrencyType.Gems, Amount);
        VisualEffectsProvider.PlayCurrencyFX(CurrencyType.Gems);
    }
}
