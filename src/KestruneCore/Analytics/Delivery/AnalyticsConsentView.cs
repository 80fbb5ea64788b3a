/*
 * Asks for analytics consent and reports acceptance through the completion source in its
 * parameters, then hides itself.
 */
using KestruneCore.PopupManagement;

namespace KestruneCore.Analytics.Delivery;

public sealed class AnalyticsConsentView : Popup
{
    public required Button AcceptButton { get; init; }

    public override void Show(PopupParameters popupParameters)
    {
        base.Show(popupParameters);
        // Any other kind of parameters fails here with an InvalidCastException.
        var parameters = (AnalyticsConsentPopupParameters)popupParameters;
        AcceptButton.OnClick(() => OnAcceptButtonClicked(parameters.CompletionSource));
    }

    static void OnAcceptButtonClicked(TaskCompletionSource<bool> completionSource)
    {
        // A second click finds the source settled, and TrySetResult then returns false where
        // SetResult would throw.
        completionSource.TrySetResult(true);
        PopupManager.Hide<AnalyticsConsentView>();
    }
}
