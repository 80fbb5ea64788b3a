/*
 * Scrolls the shop's list to the gems or coins section when the parameters passed to Show name
 * one; other parameters leave the list where it is.
 */
using KestruneCore.PopupManagement;

namespace Game.Features.Shop.Delivery;

public sealed class ShopPopupView : Popup
{
    public required ScrollView ScrollRect { get; init; }
    public required Node CoinsHeader { get; init; }
    public required Node GemsHeader { get; init; }

    public override void Show(PopupParameters popupParameters)
    {
        base.Show(popupParameters);
        if (popupParameters is ShopPopupParameters { Metadata: "Gems" })
            ScrollTo(GemsHeader);
        else if (popupParameters is ShopPopupParameters { Metadata: "Coins" })
            ScrollTo(CoinsHeader);
    }

    /// <param name="header">A child of the list's content. It comes as near the top as the list allows.</param>
    public void ScrollTo(Node header)
    {
        // The sizes and the corner read below depend on a current layout.
        Node.LayOutNow();
        var range = ScrollRect.Content.Size.Y - ScrollRect.Size.Y;
        // 1 is the top: with a range of 400, a header at 100 gives 0.75. A list that fits has no
        // range to divide by.
        ScrollRect.NormalizedPosition = range > 0 ? Math.Clamp(1 - header.Corner.Y / range, 0, 1) : 1;
    }
}
