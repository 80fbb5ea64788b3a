/*
 * Carries the clicked tile's boost and its item config to the details popup.
 */
using Game.Features.Vault.Configuration;
using Game.Features.Vault.Domain;
using KestruneCore.PopupManagement;

namespace Game.Features.Vault.Presentation;

public sealed record VaultDetailsPopupParameters(Boost Boost, BoostItemConfig Config) : PopupParameters;
