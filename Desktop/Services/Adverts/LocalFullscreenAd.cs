namespace Fluffins.Desktop;

/// <summary>Full-screen adverts of a kind. Nothing happens inside the show call, or a transition would miss the answer.</summary>
internal sealed class LocalFullscreenAd(LocalAds service, AdKind kind) : IFullscreenAd
{
    private const int RewardedSeconds = 5;

    private AdError? reported;
    private bool needsLoad = true;

    public event Action? Loaded;

    public event Action<AdError>? FailedToLoad;

    public event Action<AdImpression>? Opening;

    public event Action<string>? FailedToShow;

    public event Action? Clicked;

    public event Action? Completed;

    public event Action? Closed;

    /// <summary>Tells how loading went: at first, after each advert, and when the answer changes.</summary>
    public void ReportLoad(AdError? error)
    {
        if (!needsLoad && error == reported) return;
        (needsLoad, reported) = (false, error);
        if (error is null) Log.Guard(Loaded);
        else Log.Guard(FailedToLoad, error.Value);
    }

    /// <param name="refusal">Why it will fail to show, if it will.</param>
    public void Show(string? refusal, LastPageAdContent? houseAd) => NextFrameCall.Add(() =>
    {
        if (refusal is not null)
        {
            Log.Guard(FailedToShow, refusal);
            return;
        }
        Log.Guard(Opening, service.Count(kind, out var tip));
        AdCard.Open(tip, houseAd, kind == AdKind.Rewarded ? RewardedSeconds : 0, () => Log.Guard(Clicked), End);
    });

    private void End(bool watchedOut)
    {
        needsLoad = true;
        if (kind == AdKind.Interstitial) service.RestartInterstitialInterval();
        if (watchedOut) Log.Guard(Completed);
        Log.Guard(Closed);
    }
}
