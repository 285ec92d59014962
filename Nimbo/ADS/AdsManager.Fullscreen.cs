/*
 * Shows interstitials and rewarded videos one at a time and tells the game how each ended. A
 * request passes through ShowOrClose to ShowInternal, which starts the advert or refuses it; a
 * refusal queues the same closing callback that a real closing uses.
 * AdsInterop.isFullscreenAdVisible is the shared lock, taken before the show and released by the
 * callbacks for closing and failure. Reward requests also leave one-time callbacks, which
 * CallbackRewardCompleted pays and RefuseReward turns down.
 */
namespace Nimbo;

// Transitions wait for the full-screen flag to be set, so every refused, failed or closed show sets it, even to what it was.
// No callback runs inside the call that asked for the advert.
public partial class AdsManager
{
    private static SafeEvent<Action>? interstitialShowEvent, interstitialClosedEvent;
    private static SafeEvent<Action>? rewardedShowEvent, rewardedClosedEvent, rewardedCompletedEvent;
    /// <summary>
    /// Callbacks of single requests, unlike the lasting events above. Completion and refusal each
    /// empty both lists, so that no request is answered twice.
    /// </summary>
    private static SafeEvent<Action>? rewardedSuccessfulOnceEvent, rewardedFailOnceEvent;

    public static event Action OnInterstitialShown
    {
        add => interstitialShowEvent += value;
        remove => interstitialShowEvent -= value;
    }

    public static event Action OnInterstitialClosed
    {
        add => interstitialClosedEvent += value;
        remove => interstitialClosedEvent -= value;
    }

    public static event Action OnRewardedShown { add => rewardedShowEvent += value; remove => rewardedShowEvent -= value; }

    public static event Action OnRewardedComplete
    {
        add => rewardedCompletedEvent += value;
        remove => rewardedCompletedEvent -= value;
    }

    public static event Action OnRewardedClosed { add => rewardedClosedEvent += value; remove => rewardedClosedEvent -= value; }

    public static bool IsInterstitialReady() => IsAdReady(AdKind.Interstitial);

    public static bool IsRewardedReady() => IsAdReady(AdKind.Rewarded);

    /// <summary>
    /// One flag serves both kinds, so this is also true during a rewarded video.
    /// </summary>
    public static bool IsDisplayedInterstitial() => AdsInterop.isFullscreenAdVisible;

    public static bool IsDisplayedRewardedVideo() => AdsInterop.isFullscreenAdVisible;

    /// <summary>Always true: the interval between interstitials is the service's business.</summary>
    public static bool IsInterDelayPassed() => true;

    public static float GetInterDelayLeft() => 0;

    public static void SetInterDelayDone() { }

    /// <summary>
    /// CallbackRewardClosed calls this too, so a rewarded video also puts off the next
    /// interstitial.
    /// </summary>
    public static void ResetLastInterstitialTime() => PlatformServices.Mediation?.RestartInterstitialInterval();

    public static void ShowInterstitial() => ShowInterstitial(false);

    /// <summary>
    /// A refusal returns false at once and still raises OnInterstitialClosed later, so code that
    /// waits for the closing goes on either way.
    /// </summary>
    public static bool ShowInterstitial(bool ignore_delay) =>
        ShowOrClose(AdKind.Interstitial, () => CallbackInterstitialClosed(wasShown: false));

    public static bool ShowRewardedVideoAd() => ShowOrClose(AdKind.Rewarded, CallbackRewardClosed);

    public static bool ShowRewardedVideoAd(bool ignore_delay) => ShowRewardedVideoAd();

    /// <summary>Exactly one of the two callbacks runs, later.</summary>
    public static void ShowRewardedAd(Action? success, Action? fail = null) => TryShowRewardedVideoAd(success, fail);

    public static bool ShowRewardedElseInterAd(Action? successful, Action? fail = null, bool successOnDisabled = false) =>
        TryShowRewardedVideoAd(successful, fail);

    public static bool TryShowRewardedVideoAd(
        Action? successful, Action? fail, bool successOnDisabled = false, bool not_used = false)
    {
        // Read before the show, which sets the flag itself. A request may join an interstitial as
        // well; when that closes, its fail runs.
        var joinsCurrent = AdsInterop.isFullscreenAdVisible;
        if (joinsCurrent) NimboDebug.ADS.Warning("Rewarded video ad already displayed, subscribed to current shown.");

        var accepted = joinsCurrent || ShowRewardedVideoAd();
        // A refused request leaves only its fail. With no video ready, ShowOrClose queues
        // CallbackRewardClosed, fail is added here, and the queued call then runs it. A request
        // that joins a video after its reward was paid also gets fail, at the closing.
        if (accepted) rewardedSuccessfulOnceEvent += successful;
        rewardedFailOnceEvent += fail;
        return accepted;
    }

    /// <summary>True when an advert is on screen or a closing is on its way; the caller then only has to wait.</summary>
    public static bool ShowInternal(AdKind type, IMediationManager? manager)
    {
        if (type is not (AdKind.Interstitial or AdKind.Rewarded)) return false;
        if (AdsInterop.isFullscreenAdVisible)
        {
            NimboDebug.ADS.Error($"Show {type} failed: Fullscreen Ad already visible");
            return true;
        }
        // Tested before the manager, so the reward is granted even without one. The flag stays
        // unset, as nothing covers the screen.
        if (type == AdKind.Rewarded && !IsAdsEnabled(AdTypeFlags.Rewarded))
        {
            NimboDebug.ADS.Log("The reward is granted because rewarded adverts are switched off.");
            // Completion must precede closing, because closing refuses everyone who still waits.
            NextFrameCall.Add(CallbackRewardCompleted);
            NextFrameCall.Add(CallbackRewardClosed);
            return true;
        }
        if (manager is null)
        {
            NimboDebug.ADS.Error($"Show {type} failed: Ads Manager bridge not created");
            return false;
        }
        if (!manager.IsReady(type))
        {
            NimboDebug.ADS.Log($"Show {type} failed. Ad not ready.");
            return false;
        }

        // Set before the event and the show. A handler that asks for another advert then finds
        // this one, and a failure reported from within Show can clear the flag without its being
        // set again afterwards.
        AdsInterop.isFullscreenAdVisible = true;
        (type == AdKind.Rewarded ? rewardedShowEvent : interstitialShowEvent)?.Invoke();
        NimboDebug.ADS.Log("Call Show " + type);
        manager.Show(type);
        return true;
    }

    private static bool ShowOrClose(AdKind type, Action close)
    {
        var accepted = ShowInternal(type, current);
        // Deferred because TryShowRewardedVideoAd adds its fail callback only after this returns.
        // Direct callers of ShowInternal get no such closing when it returns false.
        if (!accepted) NextFrameCall.Add(close);
        return accepted;
    }

    /// <summary>
    /// Call it once for a manager; a second call would make every closing and reward arrive twice.
    /// </summary>
    private static void ListenToFullscreenAds(IMediationManager manager)
    {
        manager.Interstitial.Opening += CallbackSaveImpression;
        manager.Interstitial.FailedToShow += CallbackInterstitialFail;
        manager.Interstitial.Closed += () => CallbackInterstitialClosed(wasShown: true);
        manager.Rewarded.Opening += CallbackSaveImpression;
        manager.Rewarded.FailedToShow += CallbackRewardFail;
        manager.Rewarded.Completed += CallbackRewardCompleted;
        manager.Rewarded.Closed += CallbackRewardClosed;
    }

    /// <summary>
    /// The flag falls last, so handlers of a shown advert's closing still see it as visible and
    /// can't start another from there.
    /// </summary>
    private static void CallbackInterstitialClosed(bool wasShown)
    {
        NimboDebug.ADS.Log("Callback Interstitial Ad Closed");
        interstitialClosedEvent?.Invoke();

        // Nobody can have joined a refused interstitial; whoever waits then waits for a real video.
        if (wasShown) RefuseReward();
        AdsInterop.isFullscreenAdVisible = false;
    }

    private static void CallbackInterstitialFail(string error)
    {
        NimboDebug.ADS.Warning("Interstitial Ad Failed to Show: " + error);
        // Cleared first here, so a fail callback or closing handler may ask for another advert at
        // once. OnInterstitialClosed is raised for failures too.
        AdsInterop.isFullscreenAdVisible = false;
        RefuseReward();
        interstitialClosedEvent?.Invoke();
    }

    private static void CallbackRewardCompleted()
    {
        NimboDebug.ADS.Log("Callback Rewarded Ad Completed");
        // Success runs and the fail list is dropped, so the closing that follows finds nobody to
        // refuse. The visible flag stays set until that closing.
        rewardedSuccessfulOnceEvent?.InvokeAndClear();
        rewardedFailOnceEvent = null;
        rewardedCompletedEvent?.Invoke();
    }

    private static void CallbackRewardFail(string error)
    {
        NimboDebug.ADS.Warning("Rewarded Ad Failed to Show: " + error);
        AdsInterop.isFullscreenAdVisible = false;
        RefuseReward();
        rewardedClosedEvent?.Invoke();
    }

    /// <summary>
    /// Serves a real closing, a refused request and a reward granted without a video. If no
    /// completion came first, the waiting fail callbacks run before OnRewardedClosed.
    /// </summary>
    private static void CallbackRewardClosed()
    {
        NimboDebug.ADS.Log("Callback Rewarded Ad Closed");
        ResetLastInterstitialTime();
        RefuseReward();
        rewardedClosedEvent?.Invoke();
        AdsInterop.isFullscreenAdVisible = false;
    }

    /// <summary>Answers whoever still waits for a reward, so that no later video pays them.</summary>
    private static void RefuseReward()
    {
        rewardedFailOnceEvent?.InvokeAndClear();
        rewardedSuccessfulOnceEvent = null;
    }
}
