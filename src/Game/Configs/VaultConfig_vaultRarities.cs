namespace Game.Configs;

/// <summary>One row per boost kind.</summary>
public sealed record VaultConfig_vaultRarities
{
    public required IReadOnlyList<string> Name { get; init; }
    public required IReadOnlyList<string> Rarity { get; init; }
}
