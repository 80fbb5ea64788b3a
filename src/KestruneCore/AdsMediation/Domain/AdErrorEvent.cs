/*
 * Describes a failed load; it names no placement, so listeners cannot filter by one.
 */
namespace KestruneCore.AdsMediation.Domain;

public readonly record struct AdErrorEvent(
    string AdUnitId,
    int ErrorCode,
    string ErrorMessage,
    int MediatedNetworkErrorCode,
    string MediatedNetworkErrorMessage,
    string AdLoadFailureInfo);
