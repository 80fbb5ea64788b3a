/*
 * Builds the node tree of the compensation popup and hands its labels, button and icon slot to a
 * MigrationPopupView. The view gets the same instances that sit in the dialog, so whatever it
 * writes to them shows without a lookup by name.
 */
using Game.Features.Migrations.Delivery;

namespace Game.Features.Migrations.Templates;

static class MigrationPopupTemplate
{
    public static Node Build()
    {
        var icon = Art.Slot(120);
        // Both labels are created empty; their words come from the view through DescriptionText1
        // and DescriptionText2.
        var (reason, compensation) = (Text.Body().Sized(384, null), Text.Body());
        var ok = Buttons.Labelled("OK", Faces.Buy).AsMain();
        var dialog = new Dialog { Name = "Compensation", CanBeClosed = false, Content = { Festive.Prize(icon), reason, compensation, ok } };
        dialog.Icon = Resources.Sprite("icons/gift");

        // The title picture stays bright, and its logo uncovered.
        dialog.Backdrop.Active = false;
        dialog.Card.Sized(496, null).At(Anchor.Bottom, new(Bottom: 110));

        return dialog.With(new MigrationPopupView
        {
            TitleText = dialog.Title,
            DescriptionText1 = reason,
            DescriptionText2 = compensation,
            OkButton = ok,
            PopupIcon = icon,
            CoinsIcon = Resources.Sprite("icons/coins"),
            GemsIcon = Resources.Sprite("icons/gems"),
        });
    }
}
