/*
 * Builds the bar's background and its two corner tabs, then collects the BottomHUDButton of each
 * tab into the BottomHUDView that switches them. A tab stacks two faces of the same area, closed
 * and raised, and its BottomHUDButton shows one or the other. A further tab needs its own HudKey,
 * content component, notification dot and corner.
 */
using Game.Features.BottomHud.Delivery;
using Game.Features.BottomHud.Domain;
using Game.Features.Shop.Templates;
using Game.Features.Vault.Templates;

namespace Game.Features.BottomHud.Templates;

/// <summary>A tab in each corner. The middle is left to the boost button.</summary>
static class BottomBarTemplate
{
    const float Height = 84;
    const float TabWidth = 144;
    /// <summary>
    /// How far the open tab stands above the bar. Its panel is 12 + 84 + 24 = 120 high, of which
    /// the lowest 24 lie off the screen.
    /// </summary>
    const float Rise = 12;
    const float Radius = 24;

    public static Node Build()
    {
        Node[] tabs =
        [
            Tab(HudKey.Shop, "shop", ShopPalette.Teal, Anchor.BottomLeft, new ShopBottomHUDButton(), ShopNotificationTemplate.Build()),
            Tab(HudKey.Vault, "vault", Palette.Gem, Anchor.BottomRight, new VaultBottomHUDButton(), VaultNotificationTemplate.Build()),
        ];

        // The background is prepended so that it lies behind the tabs. The lookup relies on Tab
        // attaching a BottomHUDButton to each node it returns.
        return new Node("Tabs") { Anchor = Anchor.FillBottom, Height = Height, TakesPresses = true }
            .Containing(tabs.Prepend(RoundedOnTop(Palette.Ink, rise: 0)))
            .With(new BottomHUDView { Buttons = [.. tabs.Select(tab => tab.Get<BottomHUDButton>()!)] });
    }

    static Node Tab(HudKey key, string icon, Color color, Anchor corner, GameBottomHUDButton content, Node dot)
    {
        // The caption is the name of the enum member, so renaming a HudKey changes the text on
        // screen.
        var closed = Buttons.Bare("Open", Face(Art.Icon(icon, 42), $"{key}")).At(Anchor.Fill);
        // The open tab is the only way out of its page, so it says so.
        var cross = Surfaces.Disc(44, Palette.Shade(color)).Containing(Art.Icon("close", 28));
        var raisedFace = Face(cross, "Back to city").At(Anchor.Bottom, new(Bottom: 9));
        // Starts hidden to match BottomHUDButton, whose _isActive is false until the tab is first
        // opened.
        var raised = Buttons.Bare("Leave", RoundedOnTop(color, Rise), raisedFace).At(Anchor.Fill).Hidden();

        // The dot sits between the two faces: in front of the closed one, and behind the raised
        // one once the tab is open.
        return new Node($"{key} tab").Sized(TabWidth, Height).At(corner, Edges.Symmetric(14, 0))
            .Containing(closed, dot.Pinned(Anchor.Top, x: 30, y: 4), raised)
            .With(content, new BottomHUDButton
            {
                Key = key,
                ButtonOpen = closed,
                ButtonClose = raised,
                ActiveContainer = closed,
                InactiveContainer = raised,
                GameButton = content,
            });
    }

    static Column Face(Node picture, string caption) => new Column(2).Containing(picture, Text.OnButtonSmall(caption));

    // The lower corners lie below the edge of the screen.
    static Panel RoundedOnTop(Color color, float rise) =>
        new() { Color = color, Radius = Radius, Floating = true, Anchor = Anchor.Fill, Margin = new(Top: -rise, Bottom: -Radius) };
}
