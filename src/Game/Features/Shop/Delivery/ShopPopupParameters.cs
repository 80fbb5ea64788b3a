using KestruneCore.PopupManagement;

namespace Game.Features.Shop.Delivery;

/// <param name="Metadata">The section to scroll to: "Gems" or "Coins".</param>
public sealed record ShopPopupParameters(string? Metadata) : PopupParameters;
