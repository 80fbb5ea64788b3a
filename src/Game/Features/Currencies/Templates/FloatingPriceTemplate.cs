using KestruneCore.VisualEffects.Delivery;

namespace Game.Features.Currencies.Templates;

/// <summary>The "+128" that floats up from a building when it pays. It lives in the world.</summary>
public static class FloatingPriceTemplate
{
    static readonly PerRun<Template<AddResourceEffectView>> _shared = new(() => new("Floating price", Build));

    /// <summary>The one that the pool knows.</summary>
    public static Template<AddResourceEffectView> Shared => _shared.Value;

    public static ResourceEffectsController Controller() => new() { BuildingCoinsEffectView = Shared };

    static Node Build()
    {
        var (coin, amount) = (Art.Icon("coin", 22), Text.OnMap());
        return Node.Point("Floating price").Set(node => node.Depth = Depths.Speech)
            .Containing(new Row(3).Pinned(Anchor.Bottom, y: 14).Containing(coin, amount))
            .With(new AddResourceEffectView { Text = amount, CoinImage = coin, MovementOffset = new Vector3(0, 0.6f, 0), Duration = 1.3f });
    }
}
