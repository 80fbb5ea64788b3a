namespace Game.Configs;

/// <summary>The draw's weights. The rows count by position: common, rare, epic.</summary>
public sealed record VaultConfig_raritiesProbabilities
{
    public required IReadOnlyList<string> Rarity { get; init; }
    public required IReadOnlyList<float> Level1 { get; init; }
}
