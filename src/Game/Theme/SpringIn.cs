/*
 * Starts a card at 85% size and its backdrop transparent, then springs and fades them in together
 * on creation.
 */
namespace Game.Theme;

sealed class SpringIn : Component
{
    public required Node Card { get; init; }
    public required Node Backdrop { get; init; }

    protected override void OnCreate()
    {
        Card.Scale = new Vector2(0.85f);
        Backdrop.Opacity = 0;
        Card.ScaleTo(1, 0.22f).Eased(Ease.OutBack);
        Backdrop.FadeTo(1, 0.15f);
    }
}
