/*
 * Groups the card nodes that VaultCardView fills from a boost.
 */
namespace Game.Features.Vault.Delivery;

public sealed record CardFace(Image BackgroundRarityImage, Label Title, Image Icon, Label Level, Node NewIndicatorContainer);
