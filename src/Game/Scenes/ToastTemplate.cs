/*
 * Builds a hidden pill with a label near the top edge. The ToastNotificationView that gets both
 * sits on the full-size parent, not on the pill that starts hidden.
 */
using KestruneCore.ToastNotification.Delivery;

namespace Game.Scenes;

static class ToastTemplate
{
    public static Node Build()
    {
        var message = Text.Light().Named("Message");
        var toast = Surfaces.Pill().Named("Toast").Containing(message).At(Anchor.Top, new(20, 72, 20)).Hidden();
        toast.Padding = Edges.Symmetric(24, 9);
        (toast.BorderColor, toast.BorderWidth) = (Palette.White, 2);

        return new Node("Toasts").At(Anchor.Fill).Containing(toast)
            .With(new ToastNotificationView { Toast = toast, Message = message, MovementOffset = new Vector3(0, -10, 0) });
    }
}
