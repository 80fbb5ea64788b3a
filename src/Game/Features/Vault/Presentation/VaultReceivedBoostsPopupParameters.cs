/*
 * Hands one purchase's cards, in draw order, to their popup.
 */
using KestruneCore.PopupManagement;

namespace Game.Features.Vault.Presentation;

public sealed record VaultReceivedBoostsPopupParameters(IReadOnlyList<VaultReceivedBoostData> Boosts) : PopupParameters;
