namespace Fluffins;

// Standing, falling and climbing. There is no gravity and no snapping: a hero stays where its rays first meet the ground.
public sealed partial class PlayerControl : IRunningHero
{
    public const float LandingDrop = 5.2f, LandingSeconds = 0.3f;

    // World heights that tell the levels apart: ledges lie above the first, the upper level around the others.
    private const float LedgeHeight = 2;
    private const float UnderUpperLevel = 13, UpperLevelFloor = 13.5f, OnUpperLevel = 14, OverUpperLevel = 14.5f;

    private Tween? walkUpTween;
    private float downCounter, downSpeedAdditional;
    private bool isFly = true, isFirstGroundContact;
    private string lastGroundType = "";

    public bool IsGround { get; set; }

    /// <summary>It has touched a ramp since it last fell.</summary>
    public bool IsContactGroundCompositor { get; set; }

    public void DownCheck(bool ground)
    {
        if (isFirstGroundContact && ground)
        {
            (isFly, IsGround) = (false, true);
            ResetFall();
        }
        else if (IsMissingUpperLevel()) JumpStart();
        else
        {
            IsGround = IsContactGroundCompositor = false;
            Down();
            if (!IsFail) FlyCHeck();
        }
    }

    /// <summary>One step of a fall.</summary>
    public void Down()
    {
        if (isPause) return;
        Transform.Y -= Clock.Step * downCounter;
        if (downCounter >= maxDownCounter) return;
        downCounter += downSpeedAdditional;
        downSpeedAdditional += downerSpeed;
    }

    public void FlyCHeck()
    {
        if (!isFly) Fly();
    }

    public void CheckGroundType(SceneObject piece)
    {
        if (IsEndGame || IsFail) return;
        lastGroundType = piece.Tag;
        if (!isFirstGroundContact && !CheckFirstContact(piece.Tag)) return;

        isFirstGroundContact = true;
        if (Ramp.Tagged(piece.Tag) is { } ramp) GroundCompositorCollision(piece, ramp);
        else if (piece.Tag is RunnerTags.Ground or RunnerTags.UpPlatform) GroundCHeck(piece);
    }

    public void GroundCollision(SceneObject piece) => GroundCHeck(piece);

    public float WalkTime(float koofDistance) => koofDistance / Director.moveSpeed;

    public void SuperHeroLanding()
    {
        AttackEnd();
        isAttack = true;
        playerAnimation.ShowLanding();
        jumpTween = Transform.TweenY(Transform.Y - LandingDrop, LandingSeconds).Eased(Ease.OutSine);
    }

    private void LandingEnd()
    {
        isAttack = false;
        Director.WalkingStart();
        playerAnimation.ShowRun(isAttack);
        groundChecker.Owner.SetActive(true);
        TimeManager.Instance?.StartTiming();
    }

    /// <summary>
    /// The Down control. It asks the rays afresh, so that no number of presses can push a hero into solid ground.
    /// </summary>
    private void DropDown()
    {
        if (!groundChecker.IsOverSolidGround()) Down();
    }

    private void ResetFall() => (downCounter, downSpeedAdditional) = (startDownPower, startDownSpeedAdditional);

    private void Fly()
    {
        isFly = true;
        groundChecker.ClearPlatformsID();
        playerAnimation.ShowFall(isAttack);
    }

    /// <summary>A joining hero is dropping through a gap of the upper level, where the chain runs.</summary>
    private bool IsMissingUpperLevel() =>
        !isFirstGroundContact && PersNmbr > 0 && Transform.Y is > UnderUpperLevel and < OverUpperLevel
        && previosePlayer.Transform.Y > OnUpperLevel;

    /// <summary>Whether a joining hero may settle on this: a follower falls through whatever is above the hero ahead.</summary>
    private bool CheckFirstContact(string tag) => tag switch
    {
        RunnerTags.Ground or RunnerTags.NormalRamp or RunnerTags.HighRamp => true,
        RunnerTags.UpPlatform => PersNmbr == 0 || UpPlatformCollision(),
        RunnerTags.UpperRamp => PersNmbr == 0 || UpperCollisionCheck(),
        _ => false,
    };

    private bool UpPlatformCollision() => HeroAhead.Transform.Y > (Transform.Y > UnderUpperLevel ? UpperLevelFloor : LedgeHeight);

    private bool UpperCollisionCheck() => HeroAhead.Transform.Y > LedgeHeight
        && previosePlayer is { IsContactGroundCompositor: true } or { lastGroundType: RunnerTags.UpperRamp };

    private void GroundCHeck(SceneObject piece)
    {
        isJump = isJumpDouble = isWaitJump = false;
        groundChecker.AddPlatformID(piece);
        playerAnimation.ShowRun(isAttack);
    }

    private void GroundCompositorCollision(SceneObject piece, Ramp ramp)
    {
        KillJumpTweens();
        if (ramp.WalkUp(Transform, piece.Transform.Place, Director.moveSpeed) is { } climb)
        {
            // A hero that lost the ramp for a moment is still on its first climb, which a later jump could no longer stop.
            walkUpTween?.Kill();
            walkUpTween = climb.AtRate(TimeRate);
        }
        GroundCHeck(piece);
        IsContactGroundCompositor = true;
    }
}
