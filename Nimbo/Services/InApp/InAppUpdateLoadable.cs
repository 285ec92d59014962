namespace Nimbo.Services;

/// <summary>
/// The wait for the update check. The plugin's thread writes it and the main thread polls it. A download never finishes here:
/// the platform restarts the application instead.
/// </summary>
public sealed class InAppUpdateLoadable(InAppUpdate.IPlatform backend) : ILoadable
{
    private volatile bool isUpdateInProgress = true;
    private volatile string progressString = "...";
    private volatile InAppUpdate.IPlatform? platform = backend;
    private volatile float share;
    private long totalBytes;

    public string identifier => "Update application version";

    public bool isDone => !isUpdateInProgress;

    public float progress => share;

    public string GetProgressBytesString() => progressString;

    public void OnBeginLoadUpdate(long totalBytes)
    {
        Interlocked.Exchange(ref this.totalBytes, totalBytes);
        share = 0;
    }

    public void OnLoadProgressChanged(long loadedBytes)
    {
        var total = Interlocked.Read(ref totalBytes);
        share = total > 0 ? (float)((double)loadedBytes / total) : 0;
        progressString = LoadableObject.BytesToString(loadedBytes, total);
    }

    public IEnumerator GetEnumerator()
    {
        try
        {
            platform?.CheckForUpdates(this);
        }
        catch (Exception e)
        {
            NimboDebug.SceneLoader.Exception("Check app version", e);
            Dispose();
        }
        while (isUpdateInProgress) yield return null;
    }

    public void Dispose()
    {
        platform = null;
        isUpdateInProgress = false;
    }
}
