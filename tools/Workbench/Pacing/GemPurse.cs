/*
 * Spends the eager player's gems by turns on shop offers and on ten cards, and collects the shop's
 * free gems. The constructor opens the shop once to read the prices, whose order is also that of
 * the buttons pressed later. Spend buys at most one thing a call, and otherwise saves up for the
 * one whose turn it is.
 */
using System.Globalization;
using Game.Features.Ads.Domain;
using Game.Features.BottomHud.Domain;
using Game.Features.Shop.Delivery;
using Game.Features.Vault.Configuration;
using Game.Features.Vault.Delivery;
using Game.Features.Vault.Providers;

namespace Workbench.Pacing;

/// <summary>The eager player's gems. They go by turns to ten cards and to the shop, where each offer is bought in its turn.</summary>
sealed class GemPurse(Hands hands)
{
    readonly double _cardsPrice = Resources.Load<VaultConfig>().TenCardCost;
    readonly double[] _shopPrices = ReadShopPrices(hands);
    int _offersBought;
    bool _wantsCards;

    public void TakeFreeGems()
    {
        if (!EagerPlayer.IsUsedUp(GameAdType.FreeGems))
            PressInShop(shop => Hands.Within<FreeGemsByAdView>(shop).Single().RewardedAdButton.AdButton);
    }

    public void Spend()
    {
        // Goes round the offers: with three of them, the fourth purchase is the first offer again.
        var offer = _offersBought % _shopPrices.Length;
        // When no boosts are left to buy, the cards lose their turn and the shop offer takes it.
        _wantsCards &= VaultProvider.GetVaultService().HasBoostsToBuy();
        if (hands.Game.Gems < (_wantsCards ? _cardsPrice : _shopPrices[offer]))
            return;

        if (_wantsCards)
        {
            hands.Press(hands.Open<VaultPopupView>(hands.Tab(HudKey.Vault).ButtonOpen).BuyTenCardsButton);
            hands.LeaveVault();
        }
        else
        {
            PressInShop(shop => Hands.Within<BuyWithGemsButton>(shop)[offer].Button);
            _offersBought++;
        }

        // Reached only after a purchase, so a turn is kept until there are gems enough for it.
        _wantsCards = !_wantsCards;
    }

    static double[] ReadShopPrices(Hands hands)
    {
        var tab = hands.Tab(HudKey.Shop);
        var buttons = Hands.Within<BuyWithGemsButton>(hands.Open<ShopPopupView>(tab.ButtonOpen).Node);
        hands.Press(tab.ButtonClose);
        return [.. buttons.Select(button => double.Parse(button.CostText.Text, CultureInfo.InvariantCulture))];
    }

    void PressInShop(Func<Node, Button> find)
    {
        var tab = hands.Tab(HudKey.Shop);
        hands.Press(find(hands.Open<ShopPopupView>(tab.ButtonOpen).Node));
        hands.Press(tab.ButtonClose);
    }
}
