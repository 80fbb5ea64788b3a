/*
 * Builds the node tree of one upgrade row: an icon tile with its two badges, a column of text
 * lines over a progress bar, and a priced buy button. The parts are made as locals first, because
 * the same nodes are both placed in the card and handed to the UpgradeButton component that goes
 * on it. Build only lays out and colours; texts such as the title, level and price get their
 * content later.
 */
using Game.Features.Upgrades.Delivery;
using KestruneCore.UIElements;

namespace Game.Features.Upgrades.Templates;

static class UpgradeRowTemplate
{
    public const float ButtonWidth = 126;

    public static Node Build()
    {
        var icon = Art.Slot(60).Named("Icon");
        var (lockBadge, maxBadge) = (Badge("lock", Palette.Slate), Badge("check", Palette.Buy));
        var tile = Surfaces.Tile(72).Containing(icon, lockBadge, maxBadge);

        var (title, level) = (Text.Heading().Named("Name").Left().Growing(), Text.Caption().Named("Level"));
        var (valueLabel, coin, value) = (Text.Detail().Colored(Palette.Slate), Art.Icon("coin", 18), Text.Strong().Named("Value"));
        var (clock, duration) = (Art.Icon("clock", 16).Set(it => it.Margin = new(Left: 6)), Text.Detail().Colored(Palette.Slate).Named("Duration"));
        var gain = Text.Strong().Named("Gain").Colored(Palette.Gain);
        var progress = Text.Tiny().Named("Milestone");
        var bar = Bars.Progress(20).Containing(progress);
        // The empty growing node in the second line takes up the spare width and so pushes the
        // gain to the far end.
        var details = new Column(2).Growing().Containing(
            Line(25, title, level),
            Line(22, valueLabel, coin, value, clock, duration, new Node().Growing(), gain),
            bar);

        var price = Text.Light().Named("Price");
        var buy = Buttons.Priced("Buy", "coin", price).Sized(ButtonWidth, 60);

        var card = Surfaces.Card().Set(it => (it.Layout, it.Height) = (Layout.Row(12), 94));
        // Starts fully transparent and fills the card, with the card's own radius so that the
        // corners match.
        var flash = new Panel { Color = Palette.Coin.Faded(0.3f), Radius = card.Radius, Opacity = 0 }.Pinned(Anchor.Fill);

        // CostIcon is taken by position, as the first child of the button that Buttons.Priced
        // returns, so reordering that button's children would hand over another node. The
        // press-and-hold component is added to the same button that serves as BuyButton.
        return card.Containing(flash, tile, details, buy).With(new UpgradeButton
        {
            UpgradeTitleText = title,
            UpgradeIconImage = icon,
            CurrentLevelText = level,
            CurrentValueText = value,
            SliderCurrentValueText = progress,
            GainedValueText = gain,
            NextLevelCostText = price,
            NewLevelCostTextColor = Palette.White,
            CurrentValueLabelText = valueLabel,
            CurrentValueLabelImage = coin,
            DurationLabelImage = clock,
            DurationValueText = duration,
            DisabledLevelCostColor = Palette.Alarm,
            EnabledBuyButtonSprite = Faces.Buy,
            DisabledBuyButtonSprite = Faces.Unavailable,
            LevelSlider = bar,
            BuyButton = buy,
            UpgradePressAndHold = buy.Add(new PressAndHoldClick()),
            Background = card,
            Header = tile,
            UnlockedBGColor = Palette.White,
            UnlockedHeaderColor = Palette.Butter,
            UnlockedTitleColor = Palette.Ink,
            LockedBGColor = UpgradePalette.LockedRow,
            LockeHeaderColor = UpgradePalette.LockedTile,
            LockedTitleColor = Palette.Slate,
            CostIcon = buy.Children[0],
            LockBadge = lockBadge,
            MaxBadge = maxBadge,
            Flash = flash,
        });
    }

    /// <summary>
    /// Fills the width of the column, which gives growing parts room to stretch; the height is
    /// fixed by the caller.
    /// </summary>
    static Row Line(float height, params IEnumerable<Node> parts) => new Row(4) { Height = height, Anchor = Anchor.FillWidth }.Containing(parts);

    /// <summary>
    /// Both badges are pinned to the same corner of the tile and start hidden, so showing the two
    /// together would lay one over the other.
    /// </summary>
    static Panel Badge(string icon, Color color) => Surfaces.Disc(28, color)
        .Set(disc => (disc.BorderColor, disc.BorderWidth) = (Palette.White, 2))
        .Containing(Art.Icon(icon, 17)).Pinned(Anchor.BottomRight, 5, 5).Hidden();
}
