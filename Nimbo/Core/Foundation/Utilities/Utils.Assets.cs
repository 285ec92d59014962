/*
 * Makes settings objects by type parameter or by type name, and passes each through SavedInEditor,
 * which stores it only when an editor is present. The lookup by name ends in a plain object when
 * it fails, so those callers always get something to work with.
 */
namespace Nimbo;

// Making settings objects, which only an editor would also save.
public static partial class Utils
{
    /// <summary>None when the developer declines to replace an existing file.</summary>
    public static T? CreateScriptableAsset<T>(string path, bool askCreateAsset = false) where T : class, new()
    {
        // The dialog is reached only in an editor, when asked for and when the file exists;
        // otherwise creation goes ahead.
        if (isEditor && askCreateAsset && File.Exists(path) && !ConfirmCreation(path))
            return null;
        return SavedInEditor(new T(), path);
    }

    /// <summary>
    /// Type.GetType needs the assembly after a comma to search there, so "MySettings" becomes
    /// "MySettings, Fluffins.Game".
    /// </summary>
    public static T CreateScriptableAsset<T>(string path, string typeName) where T : class, new() =>
        CreateScriptableAssetWithType<T>(path, $"{typeName}, {UsedAssemblies.custom}");

    /// <summary>A plain <typeparamref name="T"/> when the named type cannot be made.</summary>
    public static T CreateScriptableAssetWithType<T>(string path, string fullTypeName) where T : class, new()
    {
        try
        {
            // A missing type, a failed constructor, a cast to the wrong type and a failed save all
            // land in the catch, whose plain object is not saved.
            return SavedInEditor((T)Activator.CreateInstance(Type.GetType(fullTypeName, throwOnError: true)!)!, path);
        }
        catch (Exception)
        {
            return new T();
        }
    }

    public static T? TryReplaceScriptLinkInAsset<T>(string path, string scriptInfo) where T : class =>
        EditorBridge.TryReplaceScriptLinkInAsset<T>(path, scriptInfo);

    private static bool ConfirmCreation(string path) => EditorBridge.DisplayDialog(
        "Confirm creation of the settings asset",
        "Failed to read current settings. You can create default settings or try again later. Path: " + path,
        "Create",
        "Cancel");

    private static T SavedInEditor<T>(T asset, string path) where T : class
    {
        if (isEditor)
            EditorBridge.SaveAsset(asset, path);
        return asset;
    }
}
