namespace Nimbo.Utility;

/// <summary>The seam to an editor's tools. The game ships without any, so each request is declined.</summary>
public static class EditorBridge
{
    public static bool isEditor => Device.IsEditor;

    public static bool isPlaying => true;

    public static bool GetBoolEditorPrefs(string key, bool defValue) => defValue;

    /// <summary>False tells the caller to run the action itself.</summary>
    public static bool DelayCallIfNotPlaying(Action action) => false;

    /// <summary>False tells the caller to run the routine itself.</summary>
    public static bool StartCoroutineIfNotPlaying(IEnumerator routine) => false;

    public static bool DisplayDialog(string title, string message, string ok, string cancel) => false;

    public static T? LoadAssetAtPathOrFindType<T>(string path) where T : class => null;

    public static void SaveAsset(object asset, string path)
    {
    }

    public static DevicePlatform GetTargetPlatform() => Device.Platform;

    public static string GetApplicationBundle(DevicePlatform platform) => Device.Package;

    public static T? TryReplaceScriptLinkInAsset<T>(string path, string scriptInfo) where T : class => null;
}
