/*
 * Carries the presenter of the tapped building from BuildingView to BuildingPopup.
 */
using Game.Features.Buildings.Presentation;
using KestruneCore.PopupManagement;

namespace Game.Features.Buildings.Delivery;

public sealed record BuildingPopupParameters(BuildingPresenter Presenter) : PopupParameters;
