namespace Fluffins;

/// <summary>The first visit's tour of the bridge: each journal in turn, with a film of its world and a spoken line.</summary>
public class JournalsKatScenes : Component
{
    private const float ButtonSeconds = 0.5f, HiddenScale = 0.1f;
    private const int InFront = 2;

    public Journal[] journals = [];
    public Film?[] movies = [];
    public required SceneObject videoCanvasObj;
    public required VideoController videoController;
    public required LevelSelectCamera mainCamera;
    public Vector3[] cameraPositions = [];

    /// <summary>Dims all but the journal that is being presented.</summary>
    public required Sprite fadeSprite;

    public float moveTime;
    public Ease moveEasing;

    /// <summary>Close on a journal, and drawn back on the way to the next.</summary>
    public float[] cameraOrtoSize = [];

    /// <summary>For drawing back, and for closing in again.</summary>
    public Ease[] ortoSizeEasings = [];

    public float selectedJournalScale, otherJournalScale, selectedJournalTime;
    public required Button skipButton;
    public required CaptainBridgeManager captainBridgeManager;

    /// <summary>Controls that stay out of sight until the tour is over.</summary>
    public UiGroup[] distractions = [];

    /// <summary>
    /// One line for each journal and two for the close: four journals use 0 to 3, then End speaks 4
    /// and 5. A different number of journals needs a different number of lines.
    /// </summary>
    private readonly string[] sounds = ["n-36", "n-37", "n-38", "n-39", "n-40", "n-41"];

    // The journal being presented; past the last one during the closing words.
    private int state;
    /// <summary>
    /// The step that waits for the current line to end. Killing it breaks the whole chain, since
    /// later steps are scheduled from it.
    /// </summary>
    private Tween? waitTween;

    public void StartState()
    {
        captainBridgeManager.JournalsTouchActive(false);
        foreach (var group in distractions) (group.Alpha, group.TakesTouches) = (0, false);
        videoCanvasObj.SetActive(true);
        fadeSprite.Owner.SetActive(true);
        mainCamera.SetState(cameraPositions[0], cameraOrtoSize[0]);
        // SetState takes the size as given, so this zoom of no length brings in the screen's
        // factor.
        mainCamera.ScaleCamera(cameraOrtoSize[0], 0);

        foreach (var journal in journals)
            journal.journal.Owner.Scaled(journal == journals[0] ? selectedJournalScale : otherJournalScale);
        journals[0].OutlineFade(1);
        journals[0].SetOrder(InFront);
        videoController.SetVideo(movies[0]);
        Say(0, NextStep);
        skipButton.Owner.SetActive(true).Transform.TweenScale(1, ButtonSeconds).Eased(Ease.OutBack);
    }

    public void Skip()
    {
        foreach (var sound in sounds) AudioController.StopSound(sound);
        waitTween?.Kill();
        // During the closing words state is past the array and End has already dimmed the last
        // journal.
        if (state < journals.Length) journals[state].DeafultState(selectedJournalTime);
        ClearStage();
        mainCamera.DefaultState();
        HandOver();
        // End shows the icons when its camera zoom finishes; here the camera has jumped home, so
        // they are called for directly.
        captainBridgeManager.ShowGradeIcons();
    }

    private void Say(int line, Action then) => waitTween = this.After(AudioController.PlayVoice(sounds[line]), then);

    private void NextStep()
    {
        if (++state < journals.Length) NextJournal();
        else End();
    }

    private void NextJournal()
    {
        Log.Info("Next Journal");
        Highlight(journals[state - 1], false);
        Highlight(journals[state], true);

        // Draws back for half the move and closes in for the other half, while X and Y take all of
        // it. With a moveTime of 2, the view is widest after 1 second, midway between the
        // journals.
        mainCamera.ScaleCamera(cameraOrtoSize[1], moveTime / 2).Eased(ortoSizeEasings[0])
            .Then(() => mainCamera.ScaleCamera(cameraOrtoSize[0], moveTime / 2).Eased(ortoSizeEasings[1]));
        mainCamera.MoveCameraOnX(cameraPositions[state].X, moveTime).Eased(moveEasing);
        mainCamera.MoveCameraOnY(cameraPositions[state].Y, moveTime).Eased(moveEasing);

        AudioController.PlaySound("NextJournal");
        Say(state, NextStep);
        videoController.NextVideo(movies[state], isReversePos: state == journals.Length - 1);
    }

    private void End()
    {
        Log.Info("Ended Kat-Scene");
        Highlight(journals[^1], false);
        ClearStage();
        mainCamera.MoveCamera(new Vector3(0, 0, -50), moveTime, Ease.Linear);
        mainCamera.ScaleCamera(LevelSelectCamera.RestSize, moveTime).Then(captainBridgeManager.ShowGradeIcons);
        // The second line raises state once more, to 5 with four journals, which still keeps Skip
        // from indexing a journal.
        Say(state, () => Say(++state, HandOver));
    }

    private void Highlight(Journal journal, bool lit)
    {
        journal.Scale(lit ? selectedJournalScale : otherJournalScale, selectedJournalTime, Ease.Linear);
        journal.OutlineFade(lit ? 1 : 0, selectedJournalTime, Ease.Linear);
        // The raised order lifts the lit journal above the dimming sprite; the one before it drops
        // back to 0.
        journal.SetOrder(lit ? InFront : 0);
    }

    private void ClearStage()
    {
        foreach (var journal in journals) journal.Scale(1, selectedJournalTime, Ease.Linear);
        fadeSprite.TweenAlpha(0, moveTime).Then(() => fadeSprite.Owner.SetActive(false));
        videoController.HideVideo();
    }

    private void HandOver()
    {
        captainBridgeManager.JournalsTouchActive(true);
        foreach (var group in distractions)
        {
            // The controls answer at once, while they are still fading in.
            group.TakesTouches = true;
            group.TweenAlpha(1, ButtonSeconds);
        }
        // Turned off before it shrinks, so that a late tap cannot run Skip after the handover.
        skipButton.Interactable = false;
        skipButton.Transform.TweenScale(HiddenScale, ButtonSeconds).Eased(Ease.InBack)
            .Then(() => skipButton.Owner.SetActive(false));
    }
}
