namespace Nimbo.AssetBundles;

// What the player sees of a download. A load in the background shows nothing.
public partial class LoadAssetBundle
{
    private WarningPanel? network_panel, server_panel;

    public bool StillWaitReachable() => allow_wait_connection && !isDone;

    public bool StillShowDialog() => loadMode == modeLoadForNextScene && SceneLoaderBase.IsLoadingLevel();

    /// <summary>Says so while the connection is lost under a transition.</summary>
    public void HandleNotReachableMessage()
    {
        if (last_error == "") ShowWaiting(ref network_panel, SceneLoaderBase.IsLoadingLevel() && !Device.IsOnline);
    }

    public void HandleWaitServerConnection(bool isShow) => ShowWaiting(ref server_panel, isShow);

    private static void ShowWaiting(ref WarningPanel? panel, bool isShow)
    {
        if (!isShow) HidePanel(ref panel);
        else if (!panel.Exists()) panel = WarningPanel.Show(WaitAllowInternet.LangTextWaitNetworcConnection(), true);
    }

    private static void HidePanel(ref WarningPanel? panel)
    {
        if (panel.Exists()) panel.HideMessage();
        panel = null;
    }
}
