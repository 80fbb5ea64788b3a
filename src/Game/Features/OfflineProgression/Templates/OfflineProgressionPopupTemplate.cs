/*
 * Lays out the "Welcome back!" popup: a night scene, the coins earned, a bar for the time away and
 * three cards for claiming. The nodes the view must write to or listen to are created first,
 * placed in the dialog and then handed to OfflineProgressionPopupView. The factors on the cards
 * come from the same constant and configuration that the payment uses.
 */
using Game.Features.OfflineProgression.Delivery;
using Game.Features.OfflineProgression.Presentation;
using Game.Features.OfflineProgression.Providers;
using KestruneCore.Extensions;

namespace Game.Features.OfflineProgression.Templates;

static class OfflineProgressionPopupTemplate
{
    public static Node Build()
    {
        var reward = Text.BigFigure().Named("Reward");
        var time = Text.Strong().Named("Time");
        // The time label sits inside the bar, so the text "time / cap" is drawn on the slider it
        // describes.
        var bar = Bars.Progress(28).Containing(time);
        // Left empty here; RedrawGemsPrice sets its text and colour.
        var price = Text.Light().Named("Price");
        var collect = Buttons.Labelled("Collect", Faces.Buy);
        var free = RewardButtons.Free("OfflineProgression");
        var forGems = Buttons.Chunky("For gems", Faces.Buy, Art.Icon("gem", 26), price);

        var dialog = new Dialog("Welcome back!")
        {
            Name = "Time away",
            Icon = Resources.Sprite("icons/moon"),
            HeaderColor = ShopPalette.Dusk,
            CanBeClosed = false,
            Content =
            {
                Night(),
                new Column().Containing(Text.Body("While you were away, your couriers earned"), new Row(8).Containing(Art.Icon("coin", 42), reward)),
                new Row(8).At(Anchor.FillWidth).Containing(Art.Icon("clock", 30), bar.Growing()),
                new Row(8).At(Anchor.FillWidth).Containing(
                    Claim(1, "coins-small", collect),
                    Claim(OfflineProgressionPresenter.AdRewardMultiplier, "coins-medium", free.Node),
                    Claim(OfflineProgressionProvider.OfflineSettingsConfig.GemsRewardMultiplier, "coins-large", forGems)),
            },
        };
        dialog.Card.Width = 480;

        // Collect and the backdrop are both wired to the plain claim. The dialog itself cannot be
        // closed, so a click outside still pays the reward instead of dismissing it.
        return dialog.With(new OfflineProgressionPopupView
        {
            RewardText = reward,
            CloseButton = collect,
            BackgroundButton = dialog.Backdrop,
            RewardedAdButton = free,
            ClaimForGemsButton = forGems,
            ClaimForGemsPriceText = price,
            DefaultGemsPriceColor = Palette.White,
            NotEnoughGemsPriceColor = Palette.Alarm,
            OfflineTimeText = time,
            OfflineTimeSlider = bar,
        });
    }

    /// <summary>
    /// The fixed height of 170 leaves 85 above and below the centre that the stars are placed from.
    /// The furthest one vertically, at -54 with size 16, reaches 62 and stays inside.
    /// </summary>
    static Panel Night() => new Panel { Color = ShopPalette.Night, Radius = 18, Height = 170, Anchor = Anchor.FillWidth }.Containing(
        Star(22, -176, -48), Star(14, -128, 6), Star(16, -184, 50), Star(16, 132, -54), Star(24, 178, -6), Star(14, 140, 52),
        Art.Picture("shop/offline").Sized(200, 160));

    /// <summary>
    /// x and y are offsets from the centre of the parent, not from a corner.
    /// </summary>
    static Image Star(float size, float x, float y) => Art.Picture("effects/sparkle", size).Colored(Palette.Butter).Pinned(Anchor.Center, x, y);

    /// <summary>
    /// One way to claim, as a card with its factor, a picture and its button. Factors of 1, 2 and 4
    /// are meant to read x1, x2 and x4; the factor is only printed here, and the presenter applies
    /// it. Growing lets the three cards share the width of the row.
    /// </summary>
    static Panel Claim(float factor, string picture, Node button) => Surfaces.Card().Growing()
        .Set(card => (card.Layout, card.Padding) = (Layout.Column(4), new Edges(8, 8, 8, 12)))
        .Containing(Text.Figure($"x{factor.ToGeneralString()}"), Art.Picture($"shop/{picture}").Sized(90, 72), button.At(Anchor.FillWidth));
}
