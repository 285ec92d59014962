/*
 * Runs the rate-me dialogue from the question to the stored answer. SetDialogueState shows or
 * hides it, either as a scene or as a canvas kept across scenes. The star, rate and close events
 * arrive here; a rating or a close raises one of three stored counts, and OnReviewCompleted then
 * hides the dialogue and tells the listeners. The static field positive carries the last star's
 * verdict through these steps, and the counts decide in IsValidEvaluation whether to ask again.
 */
namespace RateMePlugin;

/// <summary>Asks for stars, and counts the answers so that a player who has answered enough is never asked again.</summary>
public static partial class RateMeModule
{
    public const string audioFileNimboName = "nimbo_rateme_dialogue";
    public const string prefCloseCountKey = "RateMeModule:closed";
    public const string prefNegativeCountKey = "RateMeModule:negative";
    public const string prefPositiveCountKey = "RateMeModule:positive";
    public const string resourcesFolderName = "RateMeModuleRes/";
    /// <summary>
    /// Reaching a limit blocks the question: it may be asked after one negative answer but not
    /// after two, and after two closes but not three. A single positive answer blocks it at once.
    /// </summary>
    public const int blockDialogAfterNegativeReviewLimit = 2;
    public const int blockDialogAfterCloseLimit = 3;

    private const float AutoConfirmDelay = 1;

    /// <summary>The last star pressed was a positive one.</summary>
    public static bool positive;

    private static int countOfCloseDialog, countOfNegativeReview, countOfPositiveReview;
    private static float dialogInterval = 60;
    /// <summary>
    /// Holds the time before which CanShow refuses, not the time of the last showing: hidden at 100
    /// with an interval of 60, it becomes 160.
    /// </summary>
    private static float lastDialogTime;
    private static DialogState dialogState;
    private static Routine? delayToAutoReciew;
    private static SceneObject? rate_me_panel;

    static RateMeModule()
    {
        countOfCloseDialog = Preferences.GetInt(prefCloseCountKey);
        countOfNegativeReview = Preferences.GetInt(prefNegativeCountKey);
        countOfPositiveReview = Preferences.GetInt(prefPositiveCountKey);
        RateButtonScript.OnRateClicked += OnRateButtonClicked;
        CloseButton.OnClose += OnDialogClosed;
        StarScript.OnStarClicked += OnRateStarClicked;
    }

    /// <summary>The dialogue is done; true after a positive rating.</summary>
    public static event Action<bool>? OnCloseDialogue;

    public enum DialogState { Hide, ShowWithScene, ShowPrefabOnly }

    /// <summary>Whether the player may still be asked.</summary>
    public static bool IsValidEvaluation() =>
        countOfPositiveReview <= 0
        && countOfNegativeReview < blockDialogAfterNegativeReviewLimit
        && countOfCloseDialog < blockDialogAfterCloseLimit;

    public static bool CanShow(float t) => IsOnline() && t > lastDialogTime && IsValidEvaluation();

    public static bool IsOnline() => Device.IsOnline;

    public static bool IsVisible() => dialogState != DialogState.Hide;

    /// <summary>
    /// Takes effect at the next hide, where the interval is added to the clock; a wait already
    /// running keeps its length.
    /// </summary>
    public static void SetInterval(float delay) => dialogInterval = delay;

    public static void SetIntervalNotScene(float delay) => dialogInterval = delay;

    public static void RateApplication() => InAppReview.Launch();

    public static bool ShowDialogue(bool show, bool ignoreInternalDelay = false, bool load_scene = false)
    {
        if (!show) return SetDialogueState(DialogState.Hide);
        // Ignoring the delay skips all of CanShow, so the connection and the answer limits are not
        // checked either.
        return (ignoreInternalDelay || CanShow(Clock.Now))
            && SetDialogueState(load_scene ? DialogState.ShowWithScene : DialogState.ShowPrefabOnly);
    }

    /// <summary>Answers whether the dialogue is now shown.</summary>
    public static bool SetDialogueState(DialogState state)
    {
        if (!Device.IsMobile && !Utils.isEditor) return false;
        if (state == DialogState.Hide)
        {
            // Only a visible dialogue starts the wait, so hiding twice does not prolong it.
            if (IsVisible()) lastDialogTime = Clock.Now + dialogInterval;
            PlaySound(false);
            if (dialogState == DialogState.ShowPrefabOnly) rate_me_panel?.SetActive(false);
        }
        else
        {
            // Clears the verdict of an earlier showing, which would otherwise make a plain close
            // count as a positive rating.
            positive = false;
            // If the canvas cannot be made, the old state stays and the caller gets false.
            if (state == DialogState.ShowPrefabOnly && !TryShowCanvas()) return false;
        }
        dialogState = state;
        return IsVisible();
    }

    public static void LoadPrefab()
    {
        const string Resource = resourcesFolderName + "RateMeCanvas";
        if (rate_me_panel.Exists()) return;
        var template = ResourceStore.Load<Template>(Resource);
        // Made inactive, so that the canvas appears only when TryShowCanvas activates it.
        rate_me_panel = template?.Make(prepare: canvas => canvas.SetActive(false)).KeepAcrossScenes();
        if (rate_me_panel is null) Log.Error($"The rate-me canvas '{Resource}' is missing.");
    }

    public static void SaveCountForKey(string key, int value)
    {
        Preferences.SetInt(key, value);
        NextFrameCall.SavePrefs();
    }

    /// <summary>A positive star confirms itself a second later, unless another is pressed first.</summary>
    public static void OnRateStarClicked(bool positive, float x)
    {
        RateMeModule.positive = positive;
        // Any new star cancels the pending confirmation; a negative one then waits for the rate
        // button.
        delayToAutoReciew?.Stop();
        if (!positive) return;
        delayToAutoReciew = DelayedCallHandler.DelayedCall(OnRateButtonClicked, AutoConfirmDelay, undestroyable: false);
    }

    public static void OnRateButtonClicked()
    {
        // Pressing the button within the second must cancel the delayed call, or the same rating
        // would be counted twice.
        delayToAutoReciew?.Stop();
        delayToAutoReciew = null;
        if (positive)
        {
            SaveCountForKey(prefPositiveCountKey, ++countOfPositiveReview);
            // The dialogue stays up until the review reports its end; a negative answer finishes
            // at once.
            InAppReview.Launch(OnReviewCompleted);
            return;
        }
        SaveCountForKey(prefNegativeCountKey, ++countOfNegativeReview);
        OnReviewCompleted();
    }

    /// <summary>Closing after a positive star counts as that rating.</summary>
    public static void OnDialogClosed()
    {
        if (positive)
        {
            OnRateButtonClicked();
            return;
        }
        SaveCountForKey(prefCloseCountKey, ++countOfCloseDialog);
        OnReviewCompleted();
    }

    public static void OnReviewCompleted()
    {
        // Hidden before the event is raised, so listeners find IsVisible false. Hiding leaves the
        // verdict untouched for them.
        SetDialogueState(DialogState.Hide);
        OnCloseDialogue?.Invoke(positive);
    }

    private static bool TryShowCanvas()
    {
        LoadPrefab();
        // Without a panel the conditional call yields null, which makes the answer false.
        return rate_me_panel?.SetActive(true) is not null;
    }
}
