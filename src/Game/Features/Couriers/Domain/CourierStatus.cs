/*
 * Names the states that CourierPresenter.SetState builds, one class for each.
 */
namespace Game.Features.Couriers.Domain;

public enum CourierStatus
{
    Idle,
    GoToBuilding,
    GoToParking,
    GoToRestaurant,
    WaitingAtQueue,
    PickingUpDish,
}
