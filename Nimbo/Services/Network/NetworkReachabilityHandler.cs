/*
 * Passes everything on to WaitAllowInternet and keeps no state of its own: the Wi-Fi setting is
 * the same value under both names, and each WaitAllowLoading call creates a new wait.
 */
namespace Nimbo;

/// <summary><see cref="WaitAllowInternet"/> under its older name.</summary>
public static class NetworkReachabilityHandler
{
    public static bool isUseWiFiOnly { get => WaitAllowInternet.isUseWiFiOnly; set => WaitAllowInternet.isUseWiFiOnly = value; }

    public static string LangTextWaitNetworcConnection() => WaitAllowInternet.LangTextWaitNetworcConnection();

    public static WaitAllowInternet WaitAllowLoading(
        Func<bool>? IsStillWaitReachable = null, Func<bool>? isDisplayDialog = null) =>
            new(IsStillWaitReachable, isDisplayDialog);
}
