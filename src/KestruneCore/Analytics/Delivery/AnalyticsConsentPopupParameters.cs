/*
 * Carries the completion source through which the consent popup answers its opener.
 */
using KestruneCore.PopupManagement;

namespace KestruneCore.Analytics.Delivery;

public sealed record AnalyticsConsentPopupParameters(TaskCompletionSource<bool> CompletionSource) : PopupParameters;
