namespace Fluffins.Engine;

/// <summary>
/// What the application ships, by path: the files of the asset folder, and the templates and settings that code registers.
/// Paths use "/" and cannot leave the store.
/// </summary>
public static class ResourceStore
{
    private static readonly Dictionary<string, Lazy<object>> registered = [];

    public static IEnumerable<string> RegisteredPaths => registered.Keys;

    /// <summary>Registers a thing that is made on first use and then shared. A later registration replaces it.</summary>
    public static void Register(string path, Func<object> make) => registered[path] = new Lazy<object>(make);

    public static void RegisterTemplate(string path, Func<SceneObject> build) => Register(path, () => new Template(build));

    public static void Unregister(string path) => registered.Remove(path);

    /// <summary>The registered thing, or null when there is none of that type.</summary>
    public static T? Load<T>(string path) where T : class => registered.GetValueOrDefault(path)?.Value as T;

    /// <summary>The full name of the file at a path with the first of the extensions that exists, or null.</summary>
    public static string? Locate(string path, params ReadOnlySpan<string> extensions)
    {
        foreach (var extension in extensions.IsEmpty ? [""] : extensions)
            if (Resolve(path + extension) is { } file && File.Exists(file)) return file;
        return null;
    }

    public static string? ReadText(string path, params ReadOnlySpan<string> extensions) =>
        Locate(path, extensions) is { } file ? File.ReadAllText(file) : null;

    /// <summary>The paths, without the extension, of the files of one kind in a folder and below it, in a fixed order.</summary>
    public static List<string> List(string folder, string extension)
    {
        if (Resolve(folder) is not { } full || !Directory.Exists(full)) return [];
        return [.. Directory.EnumerateFiles(full, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Runtime.Host.AssetFolder, file).Replace('\\', '/')[..^extension.Length])
            .Order(StringComparer.Ordinal)];
    }

    private static string? Resolve(string path) => SafePath.Within(Runtime.Host.AssetFolder, path);
}
