/*
 * Holds the views, colours and sprites that an unlock popup fills in or picks from; all are
 * required, so an initialiser that omits one does not compile.
 */
namespace Game.Features.Cities.Delivery;

public sealed class UnlockPopupParts
{
    public required Label TitleText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label PriceText { get; init; }
    public required Button UnlockButton { get; init; }
    public required Button OutsideTapArea { get; init; }
    public required Button ClosePopupButton { get; init; }
    /// <summary>
    /// Goes on the price text; Redraw picks it together with the active sprite.
    /// </summary>
    public required Color ActiveUnlockButtonTextColor { get; init; }
    public required Color InactiveUnlockButtonTextColor { get; init; }
    public required Sprite ActiveUnlockButtonSprite { get; init; }
    public required Sprite InactiveUnlockButtonSprite { get; init; }

    /// <summary>What is being bought.</summary>
    public required Image Picture { get; init; }
}
