namespace Nimbo;

/// <summary>Keeps a routine waiting while there is no connection that the player allows, and tells the player why.</summary>
/// <param name="IsStillWaitReachable">False gives up the wait.</param>
/// <param name="isDisplayDialog">False waits on without a panel.</param>
public sealed class WaitAllowInternet(Func<bool>? IsStillWaitReachable = null, Func<bool>? isDisplayDialog = null) : IEnumerator
{
    /// <summary>The player's choice, for this run only.</summary>
    public static bool isUseWiFiOnly;

    private Reachability? currentReachability;
    private bool dialogVisible;
    private WarningPanel? panel;

    public object? Current => null;

    public static void WarningMessageCancel() => isUseWiFiOnly = false;

    public static string LangTextWaitNetworcConnection() =>
        Say("Ожидание сетевого подключения", "Waiting for network connection");

    public bool MoveNext()
    {
        var reachability = Device.Reachability;
        var allowed = Device.IsOnline && (reachability == Reachability.LocalNetwork || !isUseWiFiOnly);
        if (allowed || IsStillWaitReachable?.Invoke() == false)
        {
            HideMessage();
            return false;
        }

        // A panel waits until its state has been seen twice, so a flicker of the connection shows nothing.
        if (reachability != currentReachability || isDisplayDialog?.Invoke() == false) HideMessage();
        else if (!dialogVisible) (panel, dialogVisible) = (Device.IsOnline ? AskAboutMobileData() : ShowWaiting(), true);
        currentReachability = reachability;
        return true;
    }

    public void HideMessage()
    {
        if (panel.Exists()) panel.HideMessage();
        (panel, dialogVisible) = (null, false);
    }

    public void Reset() { }

    // Built in, because this wait may come before any text table has arrived.
    private static string Say(string russian, string english) =>
        Languages.GetLanguage() == Languages.Language.Russian ? russian : english;

    private static WarningPanel ShowWaiting() => WarningPanel.Show(LangTextWaitNetworcConnection(), true).SetEndlessProgress();

    private static WarningPanel AskAboutMobileData()
    {
        var question = WarningPanel.Show(
            Say("Рекомендуется использовать только сеть WiFi", "Recommended to use WiFi only"), layer_above_fade: true);
        return question
            .SetToggle(Say("Использовать WiFi сеть", "Using WiFi only"))
            .OnAccept(() => isUseWiFiOnly = question.TryGetToggleValue(out var chosen) ? chosen : isUseWiFiOnly)
            .OnCancel(WarningMessageCancel);
    }
}
