namespace Nimbo.Services;

/// <summary>Asks the platform for its review flow, and falls back on the application's store page.</summary>
public static class InAppReview
{
    /// <param name="callback">Runs on the main thread when the flow is over, however it went.</param>
    public static void Launch(Action? callback = null)
    {
        if (!Utils.isEditor)
        {
            new InAppReviewAndroid(callback).launch();
            return;
        }
        OpenBrowser();
        callback?.Invoke();
    }

    public static void OpenBrowser()
    {
        var link = ConstSettings.GetApplicationMarketURL();
        if (Utils.isEditor) NimboDebug.SceneLoader.Warning("Open URL: " + link);
        else if (link is { Length: > 1 }) Device.OpenAddress(link);
    }
}

/// <summary>What the review plugin calls back, on its own thread: exactly one of the two for each launch.</summary>
public interface IAppReviewListener
{
    void onFailed();

    void onComplete();
}

public sealed class InAppReviewAndroid(Action? callback) : IAppReviewListener
{
    public const string nativePackage = "com.vovuduzozuru.review.";

    private WarningPanel? progressPanel;

    public void launch()
    {
        progressPanel = WarningPanel.ShowPleaseWait(layer_above_fade: true);
        try
        {
            Plugins.Get(nativePackage + "AppReviewBridge").Call("launch", this);
        }
        catch (Exception e)
        {
            NimboDebug.SceneLoader.Exception("Launch In-App review failed", e);
            onFailed();
        }
    }

    public void onFailed()
    {
        NextFrameCall.Add(InAppReview.OpenBrowser);
        onComplete();
    }

    public void onComplete()
    {
        if (progressPanel is not null) NextFrameCall.Add(progressPanel.HideMessage);
        if (callback is not null) NextFrameCall.Add(callback);
    }
}
