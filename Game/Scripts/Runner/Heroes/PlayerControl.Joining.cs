namespace Fluffins;

// What a hero does when the director adds it to the chain.
public sealed partial class PlayerControl
{
    /// <summary>The figure's height in the hero's own space.</summary>
    public const float SkeletonY = -0.39f;

    private const float UpperLevelSurface = 14.2f;

    /// <summary>Called while the chain's lists hold only the heroes ahead.</summary>
    public void Initialize(int nmbr)
    {
        PersNmbr = nmbr;
        playerAnimation.Transform.LocalY = SkeletonY;
        lastLight.Disable();
        gun.Fade(1);
        InitVariable();
        ActivationChecking();
    }

    private void InitVariable()
    {
        IsFail = IsEndGame = IsLastHero = isPause = isAttack = false;
        InJump = isJump = isJumpDouble = isWaitJump = isSaveJump = isSaveJumpDouble = waitSaveJumpDouble = false;
        IsGround = isFirstGroundContact = IsContactGroundCompositor = false;
        isFly = true;
        ResetFall();
        lastGroundType = "";
        isShieldActive = Director.IsShieldActive;
    }

    private void ActivationChecking()
    {
        if (PersNmbr > 0 && Director.ActivePersons[0].Transform.Y > OnUpperLevel) SuicidePrevention();
        else PlayerActive();
    }

    /// <summary>With the chain on the upper level, it waits out the gap if its drop would end in one.</summary>
    private void SuicidePrevention()
    {
        List<CastHit> hits = [];
        Physics.CastAll(Transform.Place + new Vector2(0.5f, 0), new Vector2(Pos_X_For_Y_OnStartCheck(), UpperLevelFloor), hits);
        if (hits.Exists(static hit => hit.Collider.Owner.Tag is RunnerTags.UpPlatform or RunnerTags.UpperRamp)) PlayerActive();
        else this.After(GetWaitActiveTime(), joinInPlay);
    }

    /// <summary>Roughly where a fall from here would reach the upper level.</summary>
    private float Pos_X_For_Y_OnStartCheck()
    {
        var drop = Transform.Y - UpperLevelSurface;
        var secondsPerUnit = drop < 26 ? 0.07f : 0.06f;
        return Transform.X + drop * secondsPerUnit * Director.moveSpeed;
    }

    private static float GetWaitActiveTime() => (Director.GetDistOnUpPLatform() + 1) / Director.moveSpeed;

    private void PlayerActive()
    {
        var isFifth = PersNmbr == PlayGroundControl.FullChain - 1;
        if (isShieldActive) ShieldActive();
        else ShieldDisactive();

        if (PersNmbr > 0) SpawnInitState(isFifth);
        if (isFifth)
        {
            TakeWinPose();
            return;
        }

        // The first hero of a run is landed by the first-landing check, and gets its sensor after that.
        if (Director.IsFirstContact && !Director.IsEndGame) groundChecker.Owner.SetActive(true);
        Subscribe();
        playerAnimation.Play("fly", true, HeroClips.Legs);
    }

    private void SpawnInitState(bool isFifth)
    {
        Transform.Y = HeroAhead.Transform.Y + 1;
        if (!isFifth) SaveJumpCheck();
    }
}
