/*
 * Builds a dialog of star rows for four restaurants, each in the popup's and the map's variety,
 * then buys upgrades for restaurant 1 until it earns its first star and photographs that star in
 * flight.
 */
using Game.Features.Restaurants.Providers;
using Game.Features.Restaurants.Templates;
using Game.Theme;
using KestruneCore.PopupManagement;
using KestruneCore.Upgrades.Providers;

namespace Workbench.Screens;

/// <summary>The star rows with no star, some and all, and a star on its way.</summary>
sealed class StarScreens : IScreenSet
{
    public void Capture(Album album)
    {
        using var game = Driver.Start(Saves.New().WithRestaurant(2, 8).WithRestaurant(3, 24).WithRestaurant(9, 22));
        var rows = new Column(10).At(Anchor.FillWidth);
        PopupHolder.Instance!.Node.Children.Add(new Dialog("Stars") { Content = { rows } });
        foreach (var id in new[] { 1, 2, 9, 3 })
        {
            foreach (var view in new[] { StarsTemplates.RowWithCounter().View, StarsTemplates.MapRow() })
            {
                rows.Children.Add(view.Node);
                view.Init(id);
            }
        }

        album.Take(game, "stars");
        // Buys in rotation through the upgrade kinds, starting over after the last, and stops with
        // the purchase that lifts the level off 0. No count is fixed, but the loop ends only if
        // these upgrades do lead to a star.
        for (var bought = 0; RestaurantsProvider.RestaurantStarsService.GetCurrentStarLevel(1) == 0; bought++)
            UpgradesProvider.GetUpgradesService().IncreaseOrUnlockUpgrade($"r1.{Saves.UpgradeKinds[bought % Saves.UpgradeKinds.Count]}");
        album.Take(game, "stars-flying", settle: 0.2);
    }
}
