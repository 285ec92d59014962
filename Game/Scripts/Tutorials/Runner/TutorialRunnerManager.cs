namespace Fluffins;

/// <summary>
/// The director of the runner's tutorial. It walks one hero along a hand-built course, holds the walk for each lesson, and
/// ends when five coins have freed a second hero.
/// </summary>
public sealed partial class TutorialRunnerManager : Component
{
    public const HeroType Walker = HeroType.OrangeRescuer, Joiner = HeroType.BlueRescuer;

    private const int Bars = 5;

    private static readonly Vector3 JoinOffset = new(-2.5f, 3.5f, 0);

    public SceneObject playerObject = null!, newPlayer = null!;
    public PlayerControlTutorial player = null!;

    /// <summary>Units a second.</summary>
    public float moveSpeed;

    public SceneObject shieldIconObj = null!;
    public Image shieldIcon = null!;
    public float shieldTime;

    private UIManager UIManagerScript = null!;
    private bool isWalking, walkingPause, isShieldActive;
    private int barsCounter;

    public delegate void CallBack();

    /// <summary>The second hero joins.</summary>
    public static event CallBack? OnEndTutorial;

#pragma warning disable CS0067 // Pausing stops game time itself, so the heroes have not needed to hear of it.
    public static event CallBack? OnPause, OnPlay;
#pragma warning restore CS0067

    public static TutorialRunnerManager Instance { get; private set; } = null!;

    /// <summary>Always false: the tutorial has no run to begin with the first landing.</summary>
    public bool IsFirstContact => false;

    public bool IsEndTutorial { get; private set; }

    public bool IsPause { get; private set; }

    // The heroes must have started before the first of them is let fall.
    public override int HookOrder => 1;

    public void WalkingStart()
    {
        isWalking = true;
        ActiveParalaxControl.Instance.StartParalaxMove();
        CameraOnTutorial.Instance.MainPlayer = playerObject;
        CameraOnTutorial.Instance.SetCanMove(true);
    }

    public float GetPlatfDistOnSecond() => moveSpeed;

    /// <summary>A coin's energy has reached the screen.</summary>
    public void MonetCheck()
    {
        if (barsCounter == Bars) return;
        UIManagerScript.BarsOpen(barsCounter++);
        if (barsCounter < Bars) return;

        UIManagerScript.ActivatePersonIcon((int)Joiner);
        InstNewPers();
        HoldWalk(true);
    }

    /// <summary>The shield lasts until its icon has drained from whatever it shows now.</summary>
    public void ShieldActive()
    {
        shieldIconObj.SetActive(true);
        isShieldActive = true;
    }

    public void ShieldDisactive()
    {
        shieldIconObj.SetActive(false);
        isShieldActive = false;
        player.ShieldDisactive();
    }

    public void GoToRunner() => SceneLoader.SwitchToScene(Scenes.MainScene);

    public void Skip()
    {
        LevelManager.RunnerTutorialComplete();
        GoToRunner();
    }

    public void Pause()
    {
        IsPause = true;
        if (isFingerActive) fingerTutorial.Hide();
    }

    public void Play()
    {
        IsPause = false;
        if (isFingerActive) fingerTutorial.Show();
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        FinalBattleManager.FonMusik();
        PrepareLessons();
        FirstContactCheckerOnTutorial.Instance.StartCheck(playerObject.Transform);

        UIManagerScript = UIManager.Instance;
        UIManagerScript.ActivatePersonIcon((int)Walker);
        UIManagerScript.NextPersonIconCheck((int)Joiner);
        UIManager.OnPause += Pause;
        UIManager.OnPlay += Play;
    }

    protected override void WhenDisabled()
    {
        UIManager.OnPause -= Pause;
        UIManager.OnPlay -= Play;
        Play();
        Tweens.KillAll(this);
    }

    protected override void EachStep()
    {
        if (isShieldActive && !IsPause) DrainShield();
        if (walkingPause) return;
        if (isWalking && !IsPause) playerObject.Transform.X += moveSpeed * Clock.Step;
        StartDueLesson();
    }

    private void DrainShield()
    {
        shieldIcon.Fill -= Clock.Step / shieldTime;
        if (shieldIcon.Fill <= 0) ShieldDisactive();
    }

    private void HoldWalk(bool held)
    {
        walkingPause = held;
        if (held) ActiveParalaxControl.Instance.StopMoving();
        else ActiveParalaxControl.Instance.StartParalaxMove();
    }

    private void InstNewPers()
    {
        OnEndTutorial?.Invoke();
        newPlayer.Transform.Position = playerObject.Transform.Position + JoinOffset;
        (IsEndTutorial, isWalking) = (true, false);
        newPlayer.SetActive(true);
        LevelManager.RunnerTutorialComplete();
    }
}
