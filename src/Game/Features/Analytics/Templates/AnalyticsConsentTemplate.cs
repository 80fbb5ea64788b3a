/*
 * Builds the welcome dialog that explains the event diary, and passes its Accept button to
 * AnalyticsConsentView. The dialog itself cannot be closed, so the view has to react to that
 * button. The card and the backdrop belong to the dialog, and are adjusted only once it has been
 * constructed.
 */
using KestruneCore.Analytics.Delivery;

namespace Game.Features.Analytics.Templates;

static class AnalyticsConsentTemplate
{
    const string Explanation =
        "Pendrake keeps a diary of what happens in your city. These events stay in a file on this computer and are never sent anywhere.";

    public static Node Build()
    {
        var accept = Buttons.Labelled("Accept", Faces.Buy).AsMain();
        var dialog = new Dialog("Welcome to town!")
        {
            Icon = Resources.Sprite("icons/shield"),
            HeaderColor = Palette.Refuse,
            CanBeClosed = false,
            Content = { Text.Body(Explanation), accept },
        };

        // Undimmed, in the sky between the title picture's logo and its street.
        dialog.Card.At(Anchor.Top, new(Top: 256));
        dialog.Backdrop.Active = false;
        return dialog.With(new AnalyticsConsentView { AcceptButton = accept });
    }
}
