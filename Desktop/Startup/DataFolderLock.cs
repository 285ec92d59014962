namespace Fluffins.Desktop;

/// <summary>Keeps a second copy of the game off a data folder, where the two would overwrite each other's progress.</summary>
public static class DataFolderLock
{
    /// <summary>
    /// Holds the folder until the result is disposed or the process ends, however it ends. A folder that cannot be written
    /// needs no guarding and must not stop play, so it gives null.
    /// </summary>
    /// <exception cref="CannotStartException">Another copy holds the folder.</exception>
    public static IDisposable? Take(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            if (!File.Exists(path))
            {
                Directory.CreateDirectory(folder);
                File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite).Dispose();
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Another copy may have made the file just now; the attempt below finds that out.
        }

        try
        {
            return File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException or UnauthorizedAccessException)
        {
            return null;
        }
        catch (IOException)
        {
            throw new CannotStartException($"Fluffins is already running with the data folder {folder}.");
        }
    }
}
