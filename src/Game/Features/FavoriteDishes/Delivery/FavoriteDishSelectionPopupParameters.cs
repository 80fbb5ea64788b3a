/*
 * Carries the restaurant whose dishes the selection popup lists.
 */
using Game.Features.Restaurants.Domain;
using KestruneCore.PopupManagement;

namespace Game.Features.FavoriteDishes.Delivery;

public sealed record FavoriteDishSelectionPopupParameters(Restaurant Restaurant) : PopupParameters;
