using Game.Features.BottomHud.Delivery;
using KestruneCore.PlayerWallet.Delivery;
using KestruneCore.PlayerWallet.Domain;

namespace Game.Features.Currencies.Templates;

/// <summary>A balance in the top bar, with a plus that leads to the shop.</summary>
sealed class CurrencyCounter : Node
{
    CurrencyCounter(CurrencyType type, string icon, float width) : base($"{type} counter")
    {
        Icon = Art.Icon(icon, 36);
        var amount = Text.Light().Named("Amount").Left().Growing();
        var plus = Buttons.Round("Plus", "plus", Palette.Buy, size: 28).Sized(38, 40);
        var pill = Surfaces.Pill().Sized(width, 40).Containing(Icon, amount, plus);
        (pill.Layout, pill.Padding, pill.TakesPresses) = (Layout.Row(4), new Edges(Left: 3, Right: 1), true);

        this.Containing(pill).With(
            new CurrencyDisplay { Text = amount, CurrencyType = type },
            new ShopOpenHUDButton { Button = plus, CurrencyMetadata = $"{type}" });
    }

    /// <summary>What a burst is made of, and where it flies.</summary>
    public Image Icon { get; }

    public static CurrencyCounter Coins() => new(CurrencyType.Coins, "coin", width: 184);

    public static CurrencyCounter Gems() => new(CurrencyType.Gems, "gem", width: 160);
}
