/*
 * Carries toast requests from their callers to the view: Show puts an event on one subject, to
 * which ToastNotificationView subscribes when it is created. A Subject does not replay, so a toast
 * sent before then is not shown.
 */
using KestruneCore.ToastNotification.Domain;

namespace KestruneCore.ToastNotification.Providers;

public static class ToastProvider
{
    static readonly PerRun<Subject<ShowToastNotificationEvent>> _onToastNotificationShow = new(() => new());

    public static Subject<ShowToastNotificationEvent> GetOnToastNotificationShow() => _onToastNotificationShow.Value;

    /// <summary>Refusals and hints last the default two seconds.</summary>
    public static void Show(string message, float duration = 2) => GetOnToastNotificationShow().OnNext(new(message, duration));
}
