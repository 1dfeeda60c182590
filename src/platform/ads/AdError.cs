/*
 * Tells why an ad failed, with the mediated network's details left empty or zero unless the
 * creator supplies them.
 */
namespace Ferrowind.Platform.Ads;

public enum AdErrorCode
{
    NoFill,
    NotReady,
    DisplayFailed,
}

public sealed record AdError(
    AdErrorCode Code,
    string Message,
    string AdLoadFailureInfo = "",
    int MediatedNetworkErrorCode = 0,
    string MediatedNetworkErrorMessage = "")
{
    internal static AdError NoFill { get; } = new(AdErrorCode.NoFill, "No ad is available.");
}
