namespace Nimbo.Services;

/// <summary>Asks the store for a newer version at launch. The first transition waits for the answer and any download.</summary>
public static class InAppUpdate
{
    public interface IPlatform
    {
        void CheckForUpdates(InAppUpdateLoadable loadable);
    }

    [AtStartUp(StartUpPhase.BeforeFirstScene)]
    public static void Init()
    {
        if (!Utils.isEditor) SceneLoaderBase.AddLoadable(new InAppUpdateLoadable(new InAppUpdateAndroid()));
    }
}

/// <summary>What the update plugin calls back, on its own thread. It reports a skip whenever it starts no download.</summary>
public interface IAppUpdateListener
{
    void onSkippedAppUpdate();

    void onBeginLoadAppUpdate(long totalBytes);

    void onLoadProgressAppUpdated(long loadedBytes);
}

public sealed class InAppUpdateAndroid : InAppUpdate.IPlatform, IAppUpdateListener
{
    public const string package = "com.vovuduzozuru.appupdate.";

    private InAppUpdateLoadable? loadable;

    public void CheckForUpdates(InAppUpdateLoadable loadable)
    {
        this.loadable = loadable;
        Plugins.Get(package + "AppUpdateBridge").Call("check", this);
    }

    public void onSkippedAppUpdate() => loadable?.Dispose();

    public void onBeginLoadAppUpdate(long totalBytes) => loadable?.OnBeginLoadUpdate(totalBytes);

    public void onLoadProgressAppUpdated(long loadedBytes) => loadable?.OnLoadProgressChanged(loadedBytes);
}
