/*
 * Listens for toast events and runs two tweens of equal length for each, one moving the toast from
 * its resting place and one fading it out. A new event kills both and starts again from the
 * resting place at full opacity.
 */
using KestruneCore.ToastNotification.Domain;
using KestruneCore.ToastNotification.Providers;

namespace KestruneCore.ToastNotification.Delivery;

/// <summary>Shows the newest toast, which replaces the one before at once.</summary>
public sealed class ToastNotificationView : Component
{
    readonly CompositeDisposable _disposables = [];
    Vector3 _originalPosition;
    Tween? _colorTween;
    Tween? _moveTween;

    public required Node Toast { get; init; }
    public required Label Message { get; init; }
    public required Vector3 MovementOffset { get; init; }

    protected override void OnCreate()
    {
        // Read once, before any toast has moved, since each movement is measured from it.
        _originalPosition = Toast.LocalPosition;
        ToastProvider.GetOnToastNotificationShow().Subscribe(ShowToast).AddTo(_disposables);
    }

    protected override void OnDestroy()
    {
        // Stops the tweens and the subscription, so none of them touches the nodes after the view
        // is gone.
        _moveTween?.Kill();
        _colorTween?.Kill();
        _disposables.Dispose();
    }

    void ShowToast(ShowToastNotificationEvent evt)
    {
        Message.Text = evt.Message;
        Toast.Active = true;

        _moveTween?.Kill();
        // A killed tween leaves the toast partway, so without this step the new one would jump
        // from there.
        Toast.LocalPosition = _originalPosition;
        _moveTween = new Tween(Toast, evt.Duration, t => Toast.LocalPosition = _originalPosition + MovementOffset * t).OnComplete(HideToast);

        // Slow at first: the words must stay readable for most of their time.
        _colorTween?.Kill();
        SetAlpha(1);
        // Halfway through, 0.5 to the sixth is about 0.016, so alpha is still near 0.98; at nine
        // tenths it is about 0.47.
        _colorTween = Tween.Value(Toast, 1, 0, evt.Duration, SetAlpha).Eased(t => MathF.Pow(t, 6)).OnComplete(HideToast);
    }

    void SetAlpha(double alpha) => Toast.Opacity = Message.Alpha = (float)alpha;

    /// <summary>
    /// Both tweens end here, and the second call changes nothing.
    /// </summary>
    void HideToast() => Toast.Active = false;
}
