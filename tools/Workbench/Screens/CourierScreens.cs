/*
 * Photographs couriers parked and at work in a finished city, and the drones from their offer
 * through the popup to their work. The drone pictures share one game and its clock, so changing
 * one wait shifts the stages that follow.
 */
using Game.Features.Couriers.Delivery;

namespace Workbench.Screens;

sealed class CourierScreens : IScreenSet
{
    public void Capture(Album album)
    {
        CaptureDrones(album);

        using var game = Driver.Start(Saves.Finished());
        album.Take(game, "couriers-parked");
        album.Take(game, "couriers-rush-hour", settle: 40);
    }

    static void CaptureDrones(Album album)
    {
        using var game = Driver.Start(Saves.New().WithRestaurant(1, 9).WithRestaurant(2, 3).WithBuildings(4));
        // Needs at least one courier in the scene as soon as the game has started, or the index
        // fails.
        game.TapAt(game.All<CourierView>()[0].OpenPhraseButton.ScreenCenter);
        album.Take(game, "couriers-speech");
        album.Take(game, "drones-offered", settle: 46);
        game.Tap("Drones");
        album.Take(game, "drones-popup");
        game.Tap("Free");
        album.Take(game, "drones-arriving", settle: 0.3);
        album.Take(game, "drones-working", settle: 9);
        game.Tap("Drones");
        album.Take(game, "drones-popup-active");
    }
}
