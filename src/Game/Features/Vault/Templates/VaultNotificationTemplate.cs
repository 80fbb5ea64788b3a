/*
 * Builds the vault's notification dot as a child, so hiding it leaves the node with its
 * VaultNotificationIcon active.
 */
using Game.Features.Vault.Configuration;
using Game.Features.Vault.Delivery;

namespace Game.Features.Vault.Templates;

static class VaultNotificationTemplate
{
    public static Node Build()
    {
        var dot = Surfaces.Dot().Named("Vault dot");
        return new Node("Vault notification").Containing(dot).With(new VaultNotificationIcon { IconContainer = dot, Config = Resources.Load<VaultConfig>() });
    }
}
