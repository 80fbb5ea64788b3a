using Game.Features.InfoPopup.Delivery;

namespace Game.Features.InfoPopup.Templates;

static class InfoPopupTemplate
{
    public static Node Build()
    {
        var description = Text.Body().Named("Description");
        var dialog = new Dialog { Name = "Info", Content = { description } };
        dialog.Card.Width = 420;

        return dialog.With(new InfoPopupView
        {
            Title = dialog.Title,
            Description = description,
            CloseButton = dialog.Close,
            OutsideClickArea = dialog.Backdrop,
        });
    }
}
