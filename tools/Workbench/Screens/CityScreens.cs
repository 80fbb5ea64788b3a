/*
 * Photographs the city map: the first purchase and its coin tips, a barrier opening, five areas
 * both new and built up, and the unlock popups with and without the money. Each helper starts its
 * own game from a save made for its case.
 */
using Game.Features.Buildings.Delivery;
using Game.Features.Restaurants.Delivery;
using KestruneCore.PopupManagement;

namespace Workbench.Screens;

sealed class CityScreens : IScreenSet
{
    public void Capture(Album album)
    {
        FirstSteps(album);
        Barrier(album);
        Areas(album, "new", area => Saves.New().WithArea(area));
        // For area 2, BuiltUpTo gives restaurants 1 to 6 at level 24 and passes 18 to
        // WithBuildings; area 4 takes the finished save instead.
        Areas(album, "built", BuiltUpTo);
        UnlockPopups(album, "dear", Saves.New(), building: 2, restaurant: 2);
        UnlockPopups(album, "affordable", Saves.New().WithArea(4).WithCoins(1e300), building: 32, restaurant: 8);
    }

    /// <summary>Nothing is owned behind the barrier, so that no courier rides through it.</summary>
    static SaveData BuiltUpTo(int area) => area == 4
        ? Saves.Finished()
        : Enumerable.Range(1, 2 * (area + 1))
            .Aggregate(Saves.New().WithGuideDone().WithArea(area).WithBuildings(6 * (area + 1)), (save, id) => save.WithRestaurant(id, level: 24));

    static void FirstSteps(Album album)
    {
        using var game = Driver.Start(Saves.New().WithCoins(1e4));
        game.Tap("Building 2");
        game.Tap("Card/Unlock");
        album.Take(game, "city-bought", settle: 0.4);
        OfferTip(game, "Building 1", 37);
        // The largest finite amount a tip can be given, next to a small one on the other building.
        OfferTip(game, "Building 2", double.MaxValue);
        album.Take(game, "city-tips", settle: 3);
        PopupManager.Show<RestaurantInfoPopupView>();
        album.Take(game, "restaurant-info");
    }

    /// <summary>
    /// Goes from the found node to its parent, which must carry the BuildingView, and fills the tip
    /// directly instead of waiting for the building to earn.
    /// </summary>
    static void OfferTip(Driver game, string building, double coins)
    {
        var tip = game.Find(building).Parent!.Get<BuildingView>()!.TipView;
        tip.SetCoinsQuantity(coins);
        tip.SetActive(true);
    }

    static void Barrier(Album album)
    {
        using var game = Driver.Start(Saves.New().WithStars(5).WithGuideDone());
        game.Reveal("Barrier 1/Unlock");
        album.Take(game, "city-barrier-ready");
        game.Tap("Barrier 1/Unlock");
        // Two moments of one opening: the settle times add up, so the second picture comes about
        // 2.6 seconds after the tap.
        album.Take(game, "city-barrier-parting", settle: 0.6);
        album.Take(game, "city-barrier-opened", settle: 2);
    }

    static void Areas(Album album, string state, Func<int, SaveData> save)
    {
        for (var area = 0; area < 5; area++)
        {
            using var game = Driver.Start(save(area));
            game.Wheel(Viewport.CanvasSize / 2, 100);
            // A state other than "new" gets 20 seconds before the picture, so the name passed in
            // decides the timing as well as the file name.
            album.Take(game, $"city-area-{area}-{state}", settle: state == "new" ? 3 : 20);
        }
    }

    static void UnlockPopups(Album album, string state, SaveData save, int building, int restaurant)
    {
        using var game = Driver.Start(save);
        foreach (var (kind, lot) in new[] { ("building", $"Building {building}"), ("restaurant", $"Restaurant {restaurant}") })
        {
            game.Reveal(lot);
            game.Tap(lot);
            album.Take(game, $"unlock-{kind}-{state}");
            // Both lots are visited in one game, so the first popup has to go before the second
            // lot is tapped.
            game.Tap("Close");
        }
    }
}
