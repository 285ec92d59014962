namespace Fluffins;

/// <summary>
/// One hero of the runner's chain. The director walks it to the right; the hero owns only its height, its poses and its contacts.
/// </summary>
public sealed partial class PlayerControl : Component
{
    public delegate void CallBack();

    public delegate void CallBackVal(int persNmbr, int persType);

    public HeroType playerType;
    public float jumpPower, jumpTime;

    /// <summary>Fall speeds in units a second, and how the speed grows with each step.</summary>
    public float startDownPower, maxDownCounter, startDownSpeedAdditional, downerSpeed;

    public float epicFailPos_Y, epicFailMoveOn_Y_Time;
    public float TimeRate = 1, defaultAnimationTimeScale = 1;
    public Skeleton playerAnimation = null!;
    public GroundChecker groundChecker = null!;
    public PlayerShield shield = null!;
    public SceneObject catchOnPitObj = null!;
    public Collider triggerColider = null!;
    public CircleCollider shieldCollider = null!;
    public LastLight lastLight = null!;
    public GunInHero gun = null!;
    public HeroCollisionController heroCollisionController = null!;

    private Tween? waitActionTween;

    // Delayed calls, each made once: one that closed over something new would make garbage at every tap.
    // Made with the hero: a control's first press, or a hero's first catch-up, comes in a quiet frame of the run.
    private Action jumpInPlay = null!, dropInPlay = null!, joinInPlay = null!, catchUpInPlay = null!, doubleCatchUpInPlay = null!;
    private Action endRise = null!, endSaveJump = null!;
    private Pool bulets = null!, firePool = null!;
    private SceneObject? shotObj;
    private string shotSound = "";
    private float startTimeWaitAction;
    private bool isPause, isAttack, isWaitJump;

    /// <summary>A collected coin's energy has reached the screen.</summary>
    public static event CallBack? reactionMonet;

    /// <summary>A hero has been lost.</summary>
    public static event CallBackVal? failPers;

    /// <summary>The hero whose copy first became active last.</summary>
    public static PlayerControl Instance { get; private set; } = null!;

    /// <summary>The keys for attack, down and jump.</summary>
    public static ReadOnlySpan<Key> Keys => [Key.A, Key.S, Key.W];

    /// <summary>Its place in the chain; 0 is the lead.</summary>
    public int PersNmbr { get; set; }

    public int TypeNmbr { get; set; }
    public bool IsFail { get; private set; }
    public bool IsLastHero { get; set; }

    /// <summary>It is in its win pose, out of play.</summary>
    public bool IsEndGame { get; set; }

    private static PlayGroundControl Director => PlayGroundControl.Instance;

    private PlayerControl HeroAhead => Director.PlayerControls[PersNmbr - 1];

    /// <summary>Every hero hears every press, and acts when it reaches the spot where the lead was at the time.</summary>
    public void OnButtonPress(ControlButton.ButtonType type)
    {
        if (IsFail) return;
        switch (type)
        {
            case ControlButton.ButtonType.Down: WaitAction(dropInPlay, DelayAction(jump: false)); break;
            case ControlButton.ButtonType.Jump: WaitAction(jumpInPlay, DelayAction(jump: true)); break;
            case ControlButton.ButtonType.Attack when PersNmbr == 0: Attack(); break;
        }
    }

    public void ProcessKey(Key key)
    {
        // The pause panel covers the buttons, but nothing covers the keyboard.
        if (PauseManager.IsPaused()) return;
        switch (key)
        {
            case Key.A: OnButtonPress(ControlButton.ButtonType.Attack); break;
            case Key.S: OnButtonPress(ControlButton.ButtonType.Down); break;
            case Key.W: OnButtonPress(ControlButton.ButtonType.Jump); break;
        }
    }

    public void WaitAction(Action call, float timeWait) => waitActionTween = this.After(timeWait, call).AtRate(TimeRate);

    public float DelayAction(bool jump)
    {
        if (jump && !isWaitJump) (startTimeWaitAction, isWaitJump) = (Clock.Now, true);
        return Director.xDistanceOnPersons * PersNmbr / Director.moveSpeed;
    }

    public void SetFlyAnimation()
    {
        playerAnimation.ClearAll();
        playerAnimation.Play("fly", true, HeroClips.Legs);
    }

    public void WinState()
    {
        UnSubscribe();
        TakeWinPose();
        groundChecker.Owner.SetActive(false);
    }

    public void EndGameState()
    {
        groundChecker.Owner.SetActive(false);
        playerAnimation.ShowStanding();
        if (IsLastHero) Director.WeelDone();
    }

    /// <summary>Keeps a line on show in the editor until the hero first touches ground.</summary>
    public void DebugRay(Vector2 startPos, Vector2 target)
    {
        DebugLines.Draw(startPos, target);
        if (!isFirstGroundContact) CallAfter(Clock.Step, () => DebugRay(startPos, target));
    }

    public void Pause() => (isPause, playerAnimation.TimeScale) = (true, 0);

    public void Play() => (isPause, playerAnimation.TimeScale) = (false, defaultAnimationTimeScale);

    protected override void WhenCreated()
    {
        Instance = this;
        (jumpInPlay, dropInPlay, joinInPlay) = (InPlay(JumpCHeck), InPlay(DropDown), InPlay(PlayerActive));
        (catchUpInPlay, doubleCatchUpInPlay) = (InPlay(CatchUpJump), InPlay(CatchUpDoubleJump));
        (endRise, endSaveJump) = (() => InJump = false, EndSaveJump);
    }

    protected override void WhenStarted()
    {
        bulets = PoolManager.GetPoolByName($"{playerType}Bulet")!;
        firePool = PoolManager.GetPoolByName($"{playerType}Fire")!;
        shotSound = $"Shot{(int)SkinsDataManager.GetCurrentGunSkin(playerType)}";
    }

    protected override void WhenEnabled() => triggerColider.Enabled = true;

    protected override void WhenDisabled()
    {
        PlayGroundControl.OnPause -= Pause;
        PlayGroundControl.OnPlay -= Play;
        groundChecker.Owner.SetActive(false);
        if (!IsFail) UnSubscribe();
        Tweens.KillAll(this);
    }

    /// <summary>A call for later that is dropped if the hero has been lost, or has won, by the time it is due.</summary>
    private Action InPlay(CallBack method) => () =>
    {
        if (!IsFail && !IsEndGame) method();
    };

    private void Subscribe()
    {
        ControlButton.OnButtonPress += OnButtonPress;
        KeyListener.OnKeyPressed += ProcessKey;
        PlayGroundControl.OnPause += Pause;
        PlayGroundControl.OnPlay += Play;
        playerAnimation.Completed += State_Complete;
        playerAnimation.Signalled += State_Event;
    }

    private void UnSubscribe()
    {
        ControlButton.OnButtonPress -= OnButtonPress;
        KeyListener.OnKeyPressed -= ProcessKey;
    }

    private void State_Complete(ClipPlay trackEntry)
    {
        switch (trackEntry.Name)
        {
            case "Death": FailAnimEnd(); break;
            case "EpicDeathStart": EpicFailAnimEnd(); break;
            case "JumpBottom" when !IsFail: playerAnimation.ShowHover(isAttack); break;
        }
    }

    private void State_Event(ClipPlay trackEntry, string e)
    {
        switch (e)
        {
            case "Fire": Shot(); break;
            case "FireEnd": EndAttack(); break;
            case "LandingEnd": LandingEnd(); break;
        }
    }

    private void TakeWinPose()
    {
        KillMoveTweens();
        AttackEnd();
        IsEndGame = true;
        playerAnimation.ShowHover(isAttacking: false);
    }
}
