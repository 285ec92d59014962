/*
 * Turns touches, button presses and animation events into what the tutorial's hero does, and
 * reports each to TutorialRunnerManager, which decides whether a lesson ends. WhenStarted
 * subscribes to the director, the buttons and the skeleton, and WhenDisabled undoes that. Actions
 * run in two stages: a press starts a clip, and an event inside the clip, heard by HearEvent,
 * carries the action out. The flags isPause, isAttack and isEndGame are shared with the movement
 * half of the class, where isPause stops the fall and isEndGame turns a ground contact into
 * leaving the scene.
 */
namespace Fluffins;

/// <summary>The tutorial's hero. It moves like the runner's, but is never lost, and tells the lessons what it has done.</summary>
public sealed partial class PlayerControlTutorial : Component, IOverlapListener
{
    public Skeleton playerAnimation = null!;
    public PlayerShield shield = null!;
    public Collider triggerColider = null!;

    /// <summary>The one bullet and the one muzzle flash of all its shots.</summary>
    public SceneObject bulet = null!, fireOnShot = null!;

    private float defaultAnimationTimeScale = 1;
    private bool isPause, isAttack, isEndGame;

    public static PlayerControlTutorial Instance { get; private set; } = null!;

    private static TutorialRunnerManager Director => TutorialRunnerManager.Instance;

    /// <summary>
    /// The coin counts when its energy effect calls MonetCheck, not at the touch.
    /// </summary>
    public void WhenOverlapped(Collider other)
    {
        switch (other.Owner.Tag)
        {
            case RunnerTags.Coin:
                AudioController.PlaySound("moneta", volume_override: 0.4f);
                RewartEnergyEffect.Send(other.Transform.Position, Director.MonetCheck);
                other.Owner.SetActive(false);
                break;
            case RunnerTags.Booster:
                other.Owner.SetActive(false);
                ShieldActive();
                break;
            case RunnerTags.Obstacle:
                other.Owner.Get<ObstacleOnTutorial>().DestroyObstacle(Transform.Position);
                // The first obstacle stays in place while the voice explains it, so its collider
                // goes off now instead of waiting for its death.
                other.Enabled = false;
                break;
        }
    }

    /// <summary>
    /// Called by the director's method of the same name once the icon has drained. That one also
    /// clears the icon and the timer, so end a shield through it.
    /// </summary>
    public void ShieldDisactive()
    {
        AudioController.PlaySound("Shit");
        shield.Disable();
    }

    public void SetAnimationTimeScale(float scale) => playerAnimation.TimeScale = scale;

    /// <summary>
    /// Unlike SetAnimationTimeScale, this also sets isPause, which stops the fall in Down.
    /// </summary>
    public void Pause() => (isPause, playerAnimation.TimeScale) = (true, 0);

    public void Play() => (isPause, playerAnimation.TimeScale) = (false, defaultAnimationTimeScale);

    protected override void WhenCreated() => Instance = this;

    protected override void WhenEnabled()
    {
        AudioController.PlaySound("lazer");
        triggerColider.Enabled = true;
    }

    protected override void WhenStarted()
    {
        // Play restores this value, so it has to be read before a lesson sets the scale to 0.
        defaultAnimationTimeScale = playerAnimation.TimeScale;
        playerAnimation.Play("fly", true, HeroClips.Legs);
        // The director sets IsEndTutorial before it switches the second hero on, so that hero's
        // first ground contact leads to LeaveForRunner.
        isEndGame = Director.IsEndTutorial;

        TutorialRunnerManager.OnPause += Pause;
        TutorialRunnerManager.OnPlay += Play;
        TutorialRunnerManager.OnEndTutorial += EndGame;
        ControlButton.OnButtonPress += OnButtonPress;
        playerAnimation.Completed += HearClipEnd;
        playerAnimation.Signalled += HearEvent;
    }

    protected override void WhenDisabled()
    {
        TutorialRunnerManager.OnPause -= Pause;
        TutorialRunnerManager.OnPlay -= Play;
        TutorialRunnerManager.OnEndTutorial -= EndGame;
        ControlButton.OnButtonPress -= OnButtonPress;
        playerAnimation.Completed -= HearClipEnd;
        playerAnimation.Signalled -= HearEvent;
        groundChecker.Owner.SetActive(false);
    }

    private void OnButtonPress(ControlButton.ButtonType type)
    {
        if (type == ControlButton.ButtonType.Jump) JumpCHeck();
        else if (type == ControlButton.ButtonType.Attack) Attack();
    }

    private void Attack()
    {
        isAttack = true;

        // The lesson has frozen the figure, and the shot waits for an event of its clip.
        SetAnimationTimeScale(1);
        playerAnimation.ShowShot();
    }

    private void Shot()
    {
        AudioController.PlaySound("Shot0");
        fireOnShot.Transform.Position = bulet.Transform.Position = Transform.Position + HeroClips.Muzzle;
        // Off and on again restarts a flash that is still showing from the previous shot.
        fireOnShot.SetActive(false).SetActive(true);
        bulet.SetActive(true);
        Director.AttackComplete();
    }

    private void ShieldActive()
    {
        AudioController.PlaySound("Shit");
        shield.Enable();
        Director.ShieldActive();
    }

    /// <summary>
    /// Raised before the second hero is switched on. A hero in the air gets no standing pose, and
    /// isPause keeps Down from moving it further.
    /// </summary>
    private void EndGame()
    {
        if (isGround) playerAnimation.ShowStanding();
        isEndGame = isPause = true;
    }

    private void HearClipEnd(ClipPlay clip)
    {
        if (clip.Name == "JumpBottom") playerAnimation.ShowHover(isAttack);
    }

    private void HearEvent(ClipPlay clip, string name)
    {
        // These names must match the events in the animation. LandingEnd starts the walk, and Fire
        // ends the attack lesson through Shot.
        switch (name)
        {
            case "Fire": Shot(); break;
            case "FireEnd": EndAttack(); break;
            case "LandingEnd": LandingEnd(); break;
        }
    }

    private void EndAttack()
    {
        isAttack = false;
        playerAnimation.ShowBodyAfterShot(isGround, isFly);
    }
}
