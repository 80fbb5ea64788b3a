/*
 * Adds to the steady player's turn the ad offers, a free upgrade, the dishes of the day and the
 * gems. TakeTurn runs the base turn first, so coins have gone to the cheapest item before the
 * offers are looked at. Each press moves game time on by a frame, so a button's state is asked for
 * just before it is pressed. GemPurse does the spending of gems and asks IsUsedUp here about its
 * own free offer.
 */
using Game.Features.Ads.Delivery;
using Game.Features.Ads.Domain;
using Game.Features.Ads.Providers;
using Game.Features.Couriers.Delivery;
using Game.Features.FavoriteDishes.Delivery;
using Game.Features.FavoriteDishes.Providers;
using Game.Features.Restaurants.Providers;

namespace Workbench.Pacing;

/// <summary>Plays like the steady player, but also takes every offer as soon as it is made, and spends its gems.</summary>
sealed class EagerPlayer(Hands hands, Diary diary) : SteadyPlayer(hands, diary)
{
    readonly GameMultiplierAdView _boost = hands.Game.All<GameMultiplierAdView>().Single();
    readonly AdCourierButton _drones = hands.Game.All<AdCourierButton>().Single();
    /// <summary>
    /// Within also finds hidden nodes, so the bubble can be looked up before it shows.
    /// </summary>
    readonly Button _dishBubble = Hands.Within<FavoriteDishHUD>(hands.Game.Run.Stage.ScreenRoot).Single().FavoriteDishBubbleItems[0].Button;
    readonly GemPurse _purse = new(hands);

    /// <summary>
    /// The cooldown is looked up by the enum member's name as text, such as "Upgrade".
    /// </summary>
    public static bool IsUsedUp(GameAdType offer) => AdsLimitationProvider.GetAdsLimitationService().IsAdOnCooldown($"{offer}");

    public override void TakeTurn()
    {
        base.TakeTurn();

        if (Hands.CanPress(InstantCoins.RewardedAdButton.AdButton))
            Hands.Press(InstantCoins.RewardedAdButton.AdButton);
        // Relies on the ad button being pressable whenever the cooldown button is not active,
        // since Press throws otherwise.
        if (!_boost.AdOnCooldownButton.Active)
            Hands.Press(_boost.RewardedAdButton.AdButton);
        if (Hands.CanPress(_drones.Button) && _drones.AdIcon.Active)
            Hands.Press(Hands.Open<AdditionalCourierPopup>(_drones.Button).RewardedAdButton.AdButton);

        TakeFreeUpgrade();
        ServeDishesOfTheDay();
        _purse.TakeFreeGems();
        _purse.Spend();
    }

    /// <summary>Where it is worth most. It is offered only to a player who can afford nothing there.</summary>
    void TakeFreeUpgrade()
    {
        if (IsUsedUp(GameAdType.Upgrade))
            return;

        // Takes the cheapest upgrade of each restaurant, then the restaurant where that is
        // dearest: with 50 in one and 900 in another, the second. A restaurant with nothing left
        // counts as 0, so if all are done the check below returns.
        var (id, price) = RestaurantsProvider.RestaurantService.GetUnlockedRestaurantIds()
            .Select(id => (Id: id, Price: Market.UpgradesLeft(id).Select(upgrade => upgrade.GetNextUpgradeCost()).DefaultIfEmpty().Min()))
            .MaxBy(restaurant => restaurant.Price);
        if (price <= Hands.Game.Coins)
            return;

        Market.Visit(id, popup =>
        {
            // A delivery may have come in while the popup opened.
            if (Hands.CanPress(popup.AdItemView.RewardedAdButton.AdButton))
                Hands.Press(popup.AdItemView.RewardedAdButton.AdButton);
        });
        // Visit has just closed an upgrade popup, which can start the guide, and that would block
        // the presses that follow.
        FollowGuide();
    }

    /// <summary>Keeps the best dish of the two newest restaurants on, which earn nearly everything, and skips the cooldowns.</summary>
    void ServeDishesOfTheDay()
    {
        var service = FavoriteDishProvider.GetFavoriteDishService();
        var restaurants = RestaurantsProvider.RestaurantService.GetUnlockedRestaurants();
        // Numbered before the last two are taken, so the index is the place among all unlocked
        // restaurants and fits the popup's rows: with five unlocked, 3 and 4.
        var due = restaurants.Index().TakeLast(2).Where(it => !service.GetFavoriteDish(it.Item.Id).IsActive()).ToList();
        if (due.Count == 0 || !Hands.CanPress(_dishBubble))
            return;

        var popup = Hands.Open<FavoriteDishPopupView>(_dishBubble);
        foreach (var (index, restaurant) in due)
        {
            var row = Hands.Within<FavoriteRestaurantListItem>(popup.Container)[index];
            if (Hands.CanPress(row.AdButton.AdButton))
                Hands.Press(row.AdButton.AdButton);

            // Numbered before locked dishes drop out, since the index must fit the menu's full
            // list of items.
            var best = restaurant.Dishes.Index().Where(dish => !dish.Item.IsLocked)
                .MaxBy(dish => RestaurantsProvider.RestaurantService.GetDishPrice(restaurant.Id, dish.Item.Id));
            var menu = Hands.Open<FavoriteDishSelectionPopupView>(row.SelectButton);
            Hands.Press(Hands.Within<FavoriteDishListItem>(menu.Container)[best.Index].SelectButton);
            Hands.Press(row.StartButton);
        }

        Hands.Press(popup.CloseButton);
    }
}
