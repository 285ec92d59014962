namespace Fluffins.ArtMaker;

/// <summary>Writes into the game's asset folder, leaving unchanged files alone so that builds do not copy them again.</summary>
internal static class AssetFiles
{
    public static string Root { get; } = FindRoot();

    public static int Made { get; private set; }

    public static int Changed { get; private set; }

    /// <summary>Writes a file given by its path under Game/Assets, with its extension.</summary>
    public static void Write(string path, string text)
    {
        string file = Path.Combine(Root, path);
        Made++;
        if (File.Exists(file) && File.ReadAllText(file) == text)
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        Changed++;
    }

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Fluffins.slnx")))
                return Path.Combine(folder.FullName, "Game", "Assets");
        }

        throw new DirectoryNotFoundException("ArtMaker must be run from inside the repository.");
    }
}
