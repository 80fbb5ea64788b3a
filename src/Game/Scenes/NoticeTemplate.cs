/*
 * Builds a hidden banner along the foot of the screen and hands it to a NoticeView on the
 * full-size parent, which shows and fills it.
 */
namespace Game.Scenes;

static class NoticeTemplate
{
    public static Node Build()
    {
        var message = Text.LightBody().Named("Message");
        var banner = new Panel { Name = "Notice", Color = Palette.Alarm, Radius = 16, Padding = 16, BorderColor = Palette.White, BorderWidth = 2 }
            .Containing(message).At(Anchor.FillBottom, new(16, 0, 16, 110)).Hidden();

        return new Node("Notices").At(Anchor.Fill).Containing(banner).With(new NoticeView { Banner = banner, Message = message });
    }
}
