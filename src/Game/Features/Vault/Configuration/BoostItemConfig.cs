using Game.Features.Vault.Domain;

namespace Game.Features.Vault.Configuration;

public sealed record BoostItemConfig
{
    public required VaultBoostType Type { get; init; }
    public required string Title { get; init; }
    public required Sprite UnlockedIcon { get; init; }
    public required string Description { get; init; }

    /// <summary>Stands over the boost's value, and says what it is a value of.</summary>
    public required string ShortDescription { get; init; }

    public bool ShouldShowAsPercentage { get; init; }
    public bool ShouldShowPlusIcon { get; init; }
    public int FractionsToShow { get; init; }
}
