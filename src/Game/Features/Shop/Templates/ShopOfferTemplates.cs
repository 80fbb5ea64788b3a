/*
 * Builds the shop's offer cards: free gems for an ad, and income multipliers and coins for gems.
 * Each public method creates its labels and buttons first, places them in a card, and hands the
 * same objects to the view component on that card. The two paid cards load their config by the
 * offer's name and share BuyButton, which ties a purchase to sparkles over the goods.
 */
using Game.Features.Shop.Delivery;
using Game.Features.Shop.Infrastructure;

namespace Game.Features.Shop.Templates;

static class ShopOfferTemplates
{
    /// <summary>
    /// Shared by the free, wait and buy buttons, so that they stay equally tall.
    /// </summary>
    const float ButtonHeight = 52;

    public static Node FreeGems()
    {
        // The labels held in variables get no text here; the view receives them to fill.
        var amount = Text.Title().Named("Amount");
        var (left, countdown) = (Text.OnButtonSmall().Named("Left"), Text.Heading().Named("Countdown"));
        var free = RewardButtons.Free("FreeGems");
        var wait = Buttons.Chunky("Wait", Faces.Unavailable, Art.Icon("clock", 24), countdown);
        var offer = new Column(4).Containing(free.Node.Sized(150, ButtonHeight), new Row(4).Containing(left, Text.OnButtonSmall("left")));
        var cooldown = new Column(4).Containing(Text.OnButtonSmall("More in"), wait.Sized(150, ButtonHeight));

        // The offer and the cooldown both go into the row, and the view receives each as a
        // container of its own.
        return Card("Free gems", ShopPalette.Plum, Layout.Row(10))
            .Containing(
                Showcase("shop/gems-free", Palette.Gem).Sized(140, 98),
                new Column(2).Growing().Containing(Text.OnButton("On the house"), new Row(6).Containing(Art.Icon("gem", 32), amount)),
                offer,
                cooldown)
            .With(new FreeGemsByAdView
            {
                FreeGemsAmountText = amount,
                WatchAdContainer = offer,
                RewardedAdButton = free,
                WatchAdText = left,
                AdOnCooldownContainer = cooldown,
                AdOnCooldownButton = wait,
                AdOnCooldownText = countdown,
            });
    }

    public static Node Multiplier(string name)
    {
        // The same name picks the asset here and the picture in the showcase below.
        var config = Resources.Load<BuyMultiplierWithGemsConfig>(name);
        var (factor, time) = (Text.Title().Named("Factor"), Text.OnButtonSmall().Named("Time"));
        var showcase = Showcase(name, Palette.Boost).Sized(124, 98);
        var terms = new Column(2).Growing().Containing(factor, new Row(4).Containing(Art.Icon("clock", 20), time));
        // The showcase has to exist by now, because BuyButton puts the sparkles into it.
        var buy = BuyButton(showcase);

        return Card(config.Title, Palette.Boost, Layout.Column(6))
            .Containing(Text.OnButton(config.Title), new Row(4).At(Anchor.FillWidth).Containing(showcase, terms), buy.Node)
            .With(new BuyMultiplierWithGemsView { BuyWithGemsButton = buy, TimerText = time, MultiplierText = factor, Config = config });
    }

    public static Node Coins(string name)
    {
        var config = Resources.Load<BuyCoinsWithGemsConfig>(name);
        var amount = Text.OnButton().Named("Amount");
        // The null leaves the width to the anchor, which fills the card; only the height is fixed.
        var showcase = Showcase(name, Palette.Free).Sized(null, 98).At(Anchor.FillWidth);
        var buy = BuyButton(showcase);

        return Card(config.Title, Palette.Free, Layout.Column(6))
            .Containing(Text.OnButtonSmall(config.Title), showcase, new Row(4).Containing(Art.Icon("coin", 24), amount), buy.Node)
            .With(new BuyCoinsWithGemsView { BuyWithGemsButton = buy, RewardText = amount, Config = config });
    }

    /// <summary>
    /// The lip is shaded from the card's own colour, so a caller chooses a single colour.
    /// </summary>
    static Panel Card(string name, Color color, Layout layout) => new()
    {
        Name = name,
        Color = color,
        Radius = 18,
        LipColor = Palette.Shade(color),
        LipHeight = 5,
        Layout = layout,
        Padding = new Edges(10, 8, 10, 10),
        Anchor = Anchor.FillWidth,
    };

    /// <summary>
    /// The paid cards pass their own colour, and mixing it half with white sets the showcase off
    /// from the card around it.
    /// </summary>
    static Panel Showcase(string picture, Color color) => new Panel { Color = color.Mixed(Palette.White, 0.5f), Radius = 14 }
        .Containing(Festive.Rays(98, Palette.White), Art.Picture(picture));

    /// <param name="goods">Sparkles at each purchase.</param>
    static BuyWithGemsButton BuyButton(Node goods)
    {
        var price = Text.Light().Named("Price");
        var button = Buttons.Chunky("Buy", Faces.Buy, Art.Icon("gem", 26), price).Sized(null, ButtonHeight).At(Anchor.FillWidth);
        // Add returns the component, not the button's node; the subscription below and the views
        // need the component.
        var buy = button.Add(new BuyWithGemsButton { Button = button, CostText = price, CanBuyColor = Palette.White, CannotBuyColor = Palette.Alarm });

        var sparkles = Festive.Sparkles(reach: 90);
        goods.Containing(sparkles);
        // Tied to success, so a press that buys nothing brings no sparkles.
        buy.GetOnBuySuccess().Subscribe(_ => sparkles.Play());
        return buy;
    }
}
