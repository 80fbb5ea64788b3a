/*
 * Requests ten cards through the vault's own subject, before the base class moves the guide on.
 */
using Game.Features.Vault.Providers;

namespace Game.Features.Ftue.Delivery;

public sealed class BuyVaultBoostFtueButton : FtueButton
{
    protected override void Act() => VaultProvider.GetOnBuyBoostRequest().OnNext(new(Amount: 10));
}
