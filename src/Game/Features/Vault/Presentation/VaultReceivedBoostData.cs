using Game.Features.Vault.Domain;

namespace Game.Features.Vault.Presentation;

/// <param name="IsNew">This card unlocked its kind.</param>
public sealed record VaultReceivedBoostData(Boost Boost, bool IsNew);
