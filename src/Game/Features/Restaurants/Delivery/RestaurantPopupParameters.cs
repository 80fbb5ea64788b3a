/*
 * Carries a restaurant's presenter to the popup that is opened for it.
 */
using Game.Features.Restaurants.Presentation;
using KestruneCore.PopupManagement;

namespace Game.Features.Restaurants.Delivery;

public sealed record RestaurantPopupParameters(RestaurantPresenter Presenter) : PopupParameters;
