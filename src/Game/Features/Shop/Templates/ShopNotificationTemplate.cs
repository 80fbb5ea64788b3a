/*
 * Builds the shop's dot under a parent that carries the ShopNotificationIcon, which switches only
 * the dot.
 */
using Game.Features.Shop.Delivery;

namespace Game.Features.Shop.Templates;

static class ShopNotificationTemplate
{
    public static Node Build()
    {
        var dot = Surfaces.Dot().Named("Shop dot");
        return new Node("Shop notification").Containing(dot).With(new ShopNotificationIcon { IconContainer = dot });
    }
}
