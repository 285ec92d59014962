namespace Fluffins;

// Five lessons begin at their places on the course, in order; a sixth begins when the first obstacle is struck.
public sealed partial class TutorialRunnerManager
{
    private const int JumpLesson = 0, DoubleJumpLesson = 1, AttackLesson = 2, LessonsCount = 5;
    private const int TapSteps = 3;
    private const float FingerScale = 0.7f, SecondsOnCoins = 2;

    public SceneObject jumpButton = null!, attackButton = null!;

    /// <summary>A lesson begins when the hero is past the x of its element.</summary>
    public Transform[] tutorialPositions = [];

    /// <summary>Where the finger taps (jump, jump, attack) and then points (booster, shield, coins, team).</summary>
    public Transform[] fingerTranforms = [];

    /// <summary>Speaks the lines whose ends set the walk going again.</summary>
    public SoundSource audSrc = null!;

    public ObstacleOnTutorial[] obtacles = [];

    private List<TutorialsMethods> tutorials = [];
    private FingerTutorial fingerTutorial = null!;
    private int completeTutorialsCount;
    private bool isFingerActive;

    public delegate void TutorialsMethods();

    // A hero that has come down during the second lesson can only jump from the ground, and that must end it too.
    public void JumpComplete()
    {
        if (IsWaitingFor(JumpLesson)) EndLesson();
        else DoubleJumpComplete();
    }

    public void DoubleJumpComplete()
    {
        if (!IsWaitingFor(DoubleJumpLesson)) return;
        EndLesson();
        jumpButton.SetActive(false);
        player.IsJump = player.InJump = false;
    }

    public void AttackComplete()
    {
        if (!IsWaitingFor(AttackLesson)) return;
        FreezeObstacles(false);
        EndLesson();
        attackButton.SetActive(false);
    }

    public void ObstacleTutorial()
    {
        Freeze(true);
        FreezeObstacles(true);
        Say(ObstacleOnTutorial.Voice, then: () =>
        {
            FreezeObstacles(false);
            Freeze(false);
        });
    }

    private void PrepareLessons()
    {
        fingerTutorial = new([.. fingerTranforms.Select((spot, step) => Gesture(spot, step).SetLoops(Tween.Forever))]);
        fingerTutorial.GetFinger().Owner.Scaled(FingerScale);
        tutorials =
            [JumpTutorial, DoubleJumpTutorial, AttackTutorial, BoostersTutorial, AddPersTutorialState1, AddPersTutorialState2];

        static TutorialPrimitiveBase Gesture(Transform spot, int step) =>
            step < TapSteps ? new Tap(spot, scaleWhileTap: false) : new Point(spot, Directions.Up);
    }

    private void StartDueLesson()
    {
        if (completeTutorialsCount >= LessonsCount) return;
        if (playerObject.Transform.X <= tutorialPositions[completeTutorialsCount].X) return;
        Freeze(true);
        isFingerActive = true;
        tutorials[completeTutorialsCount]();
    }

    private void JumpTutorial()
    {
        Say("n-9");
        jumpButton.SetActive(true);
        fingerTutorial.Play();
    }

    // Marked as rising, the hero hangs in the air for as long as the child needs.
    private void DoubleJumpTutorial()
    {
        Say("n-10");
        player.IsJump = player.InJump = true;
        fingerTutorial.NextStep();
    }

    private void AttackTutorial()
    {
        FreezeObstacles(true);
        Say("n-11");
        attackButton.SetActive(true);
        fingerTutorial.NextStep();
    }

    private void BoostersTutorial()
    {
        FreezeObstacles(true);
        var half = Say("n-13") / 2;
        fingerTutorial.NextStep();
        this.After(half, () =>
        {
            fingerTutorial.NextStep();
            this.After(half, BoostersTutorialComplete);
        });
    }

    private void BoostersTutorialComplete()
    {
        FreezeObstacles(false);
        EndLesson();
    }

    private void AddPersTutorialState1()
    {
        completeTutorialsCount = LessonsCount;
        AddPersTutorialState2();
    }

    private void AddPersTutorialState2()
    {
        fingerTutorial.NextStep();
        var toTeam = this.After(SecondsOnCoins, fingerTutorial.NextStep);
        Say("n-14", then: () =>
        {
            // After a short or missing line, the move would bring the finger back for good.
            toTeam.Kill();
            AddPersComplete();
        });
    }

    private void AddPersComplete()
    {
        isFingerActive = false;
        fingerTutorial.Hide();
        Freeze(false);
    }

    private bool IsWaitingFor(int lesson) => isFingerActive && completeTutorialsCount == lesson;

    private void EndLesson()
    {
        audSrc.Stop();
        AddPersComplete();
        completeTutorialsCount++;
    }

    private void Freeze(bool frozen)
    {
        HoldWalk(frozen);
        player.SetAnimationTimeScale(frozen ? 0 : 1);
    }

    private void FreezeObstacles(bool frozen)
    {
        foreach (var obstacle in obtacles)
        {
            if (frozen) obstacle.Pause();
            else obstacle.Play();
        }
    }

    /// <summary>Speaks a line and gives its seconds. A quick child is ahead of the last line, so that one is cut short.</summary>
    private float Say(string voice, Action? then = null)
    {
        AudioController.Release(StreamGroup.VOICE);
        return AudioController.PlaySound(voice, then is null ? null : audSrc, StreamGroup.VOICE, on_complete: then);
    }
}
