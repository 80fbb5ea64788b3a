namespace Game.Features.Vault.Configuration;

public sealed record VaultConfig
{
    public int OneCardCost { get; init; } = 10;
    public int TenCardCost { get; init; } = 95;

    /// <summary>The card backgrounds: common, rare, epic.</summary>
    public required IReadOnlyList<Sprite> RarityImages { get; init; }
}
