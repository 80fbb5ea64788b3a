/*
 * Builds the information dialog and hands its parts to InfoPopupView. The dialog gets a name but
 * no title text, because the view writes both texts when it is shown.
 */
using Game.Features.InfoPopup.Delivery;

namespace Game.Features.InfoPopup.Templates;

static class InfoPopupTemplate
{
    public static Node Build()
    {
        var description = Text.Body().Named("Description").Sized(376, null);
        var dialog = new Dialog { Name = "Info", Icon = Resources.Sprite("icons/info"), Content = { description } };
        dialog.Emblem.Color = dialog.HeaderColor;

        return dialog.With(new InfoPopupView
        {
            Title = dialog.Title,
            Description = description,
            CloseButton = dialog.Close,
            OutsideClickArea = dialog.Backdrop,
        });
    }
}
