using KestruneCore.Analytics.Delivery;

namespace Game.Features.Analytics.Templates;

static class AnalyticsConsentTemplate
{
    const string Explanation =
        "Pendrake notes what happens in your city, such as the upgrades you buy. These events stay in a file on this computer. Nothing is sent anywhere.";

    public static Node Build()
    {
        var accept = Buttons.Labelled("Accept", Faces.Buy).Sized(240, 62);
        var dialog = new Dialog("Welcome to town!")
        {
            Icon = Resources.Sprite("icons/shield"),
            CanBeClosed = false,
            Content = { Text.Body(Explanation), accept },
        };

        // Low and undimmed, so that the title picture is the first thing seen.
        dialog.Card.At(Anchor.Bottom, new(Bottom: 34));
        dialog.Backdrop.Active = false;
        return dialog.With(new AnalyticsConsentView { AcceptButton = accept });
    }
}
