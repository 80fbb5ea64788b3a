/*
 * Carries the title and description that InfoPopupView shows.
 */
using KestruneCore.PopupManagement;

namespace Game.Features.InfoPopup.Delivery;

public sealed record InfoPopupParameters(string Title, string Description) : PopupParameters;
