namespace Game.Features.Vault.Presentation;

public sealed record VaultDetailsPopupParameters(Boost Boost, BoostItemConfig Config) : PopupParameters;
