namespace Fluffins.Engine;

/// <summary>Downloaded content bundles on disk: a folder for each bundle, and in it a file for each version.</summary>
public static class BundleCache
{
    /// <summary>Where a version lies or would lie. Names come from servers, so none can lead out of the cache.</summary>
    public static string PathOf(string bundle, UInt128 version) => Path.Combine(FolderOf(bundle), version.ToString("x32"));

    public static bool Holds(string bundle, UInt128 version) => File.Exists(PathOf(bundle, version));

    /// <summary>Writes a version whole or not at all. A full disk only means that it is downloaded again next time.</summary>
    public static void Store(string bundle, UInt128 version, byte[] bytes)
    {
        var file = PathOf(bundle, version);
        try
        {
            Directory.CreateDirectory(FolderOf(bundle));
            using (var draft = File.Create(file + ".part"))
            {
                draft.Write(bytes);
                draft.Flush(flushToDisk: true);
            }
            File.Move(file + ".part", file, overwrite: true);
        }
        catch (Exception e) when (Folders.IsDiskFailure(e))
        {
            Log.Warning($"The bundle {bundle} could not be cached: {e.Message}");
        }
    }

    public static void RemoveOtherVersions(string bundle, UInt128 version) => Remove(bundle, except: PathOf(bundle, version));

    public static void RemoveAllVersions(string bundle) => Remove(bundle, except: null);

    private static string FolderOf(string bundle) =>
        Path.Combine(Folders.Cache, "Bundles", Uri.EscapeDataString(bundle) + ".versions");

    private static void Remove(string bundle, string? except)
    {
        try
        {
            if (!Directory.Exists(FolderOf(bundle)))
                return;
            foreach (var file in Directory.GetFiles(FolderOf(bundle)).Where(file => file != except))
                File.Delete(file);
        }
        catch (Exception e) when (Folders.IsDiskFailure(e))
        {
            Log.Warning($"Old versions of the bundle {bundle} could not be removed: {e.Message}");
        }
    }
}
