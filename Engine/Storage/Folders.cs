namespace Fluffins.Engine;

/// <summary>Where files go. A folder may not exist yet, so whoever writes makes it first.</summary>
public static class Folders
{
    /// <summary>What the player would miss: preferences, saves, the crash log.</summary>
    public static string Data => Runtime.Host.DataFolder;

    /// <summary>What can be fetched or worked out again.</summary>
    public static string Cache => Path.Combine(Data, "Cache");

    /// <summary>Shipped files that are opened by their full name rather than through the resource store.</summary>
    public static string Bundled => Path.Combine(Runtime.Host.AssetFolder, "Bundled");

    /// <summary>Writes a text file, making its folder first.</summary>
    public static void WriteText(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>A missing file, a full or read-only disk and the like, as opposed to a mistake in the code.</summary>
    public static bool IsDiskFailure(Exception e) => e is IOException or UnauthorizedAccessException;
}
