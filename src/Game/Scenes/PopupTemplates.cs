/*
 * Maps popup names to the methods that build their trees; the game's blueprint passes this map to
 * the host. The values are method references, so nothing is built until one is called, and each
 * call builds a new tree. A new popup needs an entry here to be found by name.
 */
using Game.Features.Analytics.Templates;
using Game.Features.Buildings.Delivery;
using Game.Features.Cities.Templates;
using Game.Features.Couriers.Delivery;
using Game.Features.Couriers.Templates;
using Game.Features.FavoriteDishes.Delivery;
using Game.Features.FavoriteDishes.Templates;
using Game.Features.GameSettings.Delivery;
using Game.Features.GameSettings.Templates;
using Game.Features.InfoPopup.Delivery;
using Game.Features.InfoPopup.Templates;
using Game.Features.Migrations.Delivery;
using Game.Features.Migrations.Templates;
using Game.Features.OfflineProgression.Delivery;
using Game.Features.OfflineProgression.Templates;
using Game.Features.Restaurants.Delivery;
using Game.Features.Restaurants.Templates;
using Game.Features.Shop.Delivery;
using Game.Features.Shop.Templates;
using Game.Features.Vault.Delivery;
using Game.Features.Vault.Templates;
using KestruneCore.Analytics.Delivery;

namespace Game.Scenes;

/// <summary>Every popup's template, under the name of the popup's class.</summary>
static class PopupTemplates
{
    /// <summary>
    /// The keys come from nameof, so they follow a renamed class but carry no namespace:
    /// VaultPopupView is found as "VaultPopupView" and built by VaultPopupTemplate.Build. Two
    /// classes of the same simple name would share a key, and the later entry would silently
    /// replace the earlier. One template class may serve several popups, as UnlockPopupTemplate
    /// does for buildings and restaurants through separate methods.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Node>> ByName { get; } = new Dictionary<string, Func<Node>>
    {
        [nameof(AdditionalCourierPopup)] = AdditionalCourierPopupTemplate.Build,
        [nameof(AnalyticsConsentView)] = AnalyticsConsentTemplate.Build,
        [nameof(FavoriteDishPopupView)] = FavoriteDishPopupTemplates.Restaurants,
        [nameof(FavoriteDishSelectionPopupView)] = FavoriteDishPopupTemplates.Selection,
        [nameof(GameSettingsView)] = GameSettingsTemplate.Build,
        [nameof(InfoPopupView)] = InfoPopupTemplate.Build,
        [nameof(OfflineProgressionPopupView)] = OfflineProgressionPopupTemplate.Build,
        [nameof(ShopPopupView)] = ShopPopupTemplate.Build,
        [nameof(VaultPopupView)] = VaultPopupTemplate.Build,
        [nameof(VaultDetailsPopupView)] = VaultDetailsPopupTemplate.Build,
        [nameof(VaultInfoPopupView)] = VaultInfoPopupTemplate.Build,
        [nameof(VaultReceivedBoostsPopupView)] = VaultReceivedBoostsPopupTemplate.Build,
        [nameof(BuildingPopup)] = UnlockPopupTemplate.ForBuilding,
        [nameof(RestaurantUnlockPopup)] = UnlockPopupTemplate.ForRestaurant,
        [nameof(RestaurantInfoPopupView)] = RestaurantInfoPopupTemplate.Build,
        [nameof(MigrationPopupView)] = MigrationPopupTemplate.Build,
        [nameof(RestaurantUpgradePopup)] = RestaurantUpgradePopupTemplate.Build,
    };
}
