/*
 * Just moves the guide on, as the inherited Act does nothing.
 */
namespace Game.Features.Ftue.Delivery;

public sealed class NextVaultFtueStageButton : FtueButton;
