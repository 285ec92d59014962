namespace Fluffins;

// Landing, falling, climbing and jumping. It falls at one speed throughout.
public sealed partial class PlayerControlTutorial : IRunningHero
{
    /// <summary>The height that a jump gains, and the seconds of its rise.</summary>
    public float jumpPower, jumpTime;

    /// <summary>The falling speed, in units a second.</summary>
    public float startDownPower;

    /// <summary>The pace of climbs.</summary>
    public float TimeRate = 1;

    /// <summary>Its object is switched on by the first landing, unless the scene has done so.</summary>
    public GrounCheckerOnTutorial groundChecker = null!;

    private Tween? jumpTween, walkUpTween;
    private bool isFly = true, isDown, isGround, isJumpDouble, isContactGroundCompositor;

    /// <summary>The double jump is armed. Only its lesson does that, never a jump.</summary>
    public bool IsJump { get; set; }

    public bool InJump { get; set; }

    public void SuperHeroLanding()
    {
        isAttack = true;
        playerAnimation.ShowLanding();
        jumpTween = Transform.TweenY(Transform.Y - PlayerControl.LandingDrop, PlayerControl.LandingSeconds).Eased(Ease.Linear);
    }

    public void DownCheck(bool ground)
    {
        isGround = ground;
        if (ground)
        {
            isFly = false;
            return;
        }

        isContactGroundCompositor = false;
        Down();
        if (!isFly) Fly();
    }

    public void CheckGroundType(SceneObject piece)
    {
        if (isEndGame) LeaveForRunner();
        else if (piece.Tag is RunnerTags.NormalRamp or RunnerTags.HighRamp) GroundCompositorCollision(piece);
        else if (piece.Tag == RunnerTags.Ground || piece.Tag == RunnerTags.UpPlatform && isDown) GroundCHeck(piece);
    }

    private void LandingEnd()
    {
        isAttack = false;
        playerAnimation.ShowRun(isAttack);
        Director.WalkingStart();
        groundChecker.Owner.SetActive(true);
    }

    private void Down()
    {
        if (isPause) return;
        Transform.Y -= Clock.Step * startDownPower;
        isDown = true;
    }

    private void Fly()
    {
        isFly = true;
        groundChecker.ClearPlatformsID();
        playerAnimation.ShowFall(isAttack);
    }

    private void GroundCHeck(SceneObject piece)
    {
        IsJump = isJumpDouble = false;
        groundChecker.AddPlatformID(piece);
        playerAnimation.ShowRun(isAttack);
    }

    private void GroundCompositorCollision(SceneObject piece)
    {
        var ramp = Ramp.Tagged(piece.Tag)!;
        walkUpTween = ramp.WalkUp(Transform, piece.Transform.Place, Director.GetPlatfDistOnSecond())?.AtRate(TimeRate);
        GroundCHeck(piece);
        isContactGroundCompositor = true;
    }

    private void LeaveForRunner()
    {
        // Each of the sensor's rays reports the landing.
        if (!groundChecker.Owner.IsActive) return;
        groundChecker.Owner.SetActive(false);
        playerAnimation.ShowStanding();
        Director.GoToRunner();
    }

    private void JumpCHeck()
    {
        if (isGround)
        {
            if (isContactGroundCompositor) walkUpTween?.Kill();
            Jump();
            Director.JumpComplete();
        }
        else if (IsJump && !isJumpDouble)
        {
            jumpTween?.Kill();
            Jump();
            isJumpDouble = true;
            Director.DoubleJumpComplete();
        }
    }

    private void Jump()
    {
        AudioController.PlaySound("prichok");
        (InJump, isFly, isGround) = (true, false, false);
        playerAnimation.ShowJump(isAttack);
        jumpTween = Transform.TweenY(Transform.Y + jumpPower, jumpTime).Eased(Ease.OutQuad).Then(() => InJump = false);
    }
}
