namespace Game.Features.Shop.Infrastructure;

/// <summary>What the shop sells, from left to right. An offer's asset and its picture have the same name.</summary>
static class ShopOffers
{
    public static readonly IReadOnlyList<string> Multipliers = ["shop/multiplier-small", "shop/multiplier-large"];
    public static readonly IReadOnlyList<string> Coins = ["shop/coins-small", "shop/coins-medium", "shop/coins-large"];
}
