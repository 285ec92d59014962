namespace Fluffins.Engine;

public static class SafePath
{
    /// <summary>The full name of a relative path under a folder, or null when the path would lead out of it.</summary>
    public static string? Within(string folder, string relative)
    {
        if (relative.Contains('\0')) return null;
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var full = Path.GetFullPath(relative.Replace('\\', '/'), root);
        return full.StartsWith(root, StringComparison.Ordinal) ? full : null;
    }
}
