/*
 * Finds the display settings of a boost type; First throws when Items has none for it.
 */
using Game.Features.Vault.Domain;

namespace Game.Features.Vault.Configuration;

public sealed record VaultBoostItemsConfiguration
{
    public required IReadOnlyList<BoostItemConfig> Items { get; init; }

    public BoostItemConfig GetConfigFor(VaultBoostType type) => Items.First(item => item.Type == type);
}
