namespace Fluffins;

// Jumps are tweens of the hero's height. A catch-up ("save") jump lets a hero who has just joined match one already under way.
public sealed partial class PlayerControl
{
    private const float JoinHeightWhenIdle = 3.5f;

    private Tween? jumpTween, saveJumpTween;
    private float y_PosOnJumpStart, y_DistanceStartJump, saveJumpPower;
    private bool isJump, isJumpDouble, isSaveJump, isSaveJumpDouble, waitSaveJumpDouble;

    /// <summary>The hero whose jump a joining hero copies.</summary>
    private PlayerControl previosePlayer = null!;

    /// <summary>A jump's rise is running, and the ground sensor rests.</summary>
    public bool InJump { get; set; }

    public void JumpCHeck()
    {
        if (PersNmbr == 0) MainHeroJumpChecking();
        else if (HeroAhead.isJump) CecondaryHeroJumpChecking();
    }

    public void KillJumpTweens()
    {
        jumpTween?.Kill();
        saveJumpTween?.Kill();
    }

    public void KillMoveTweens()
    {
        KillJumpTweens();
        walkUpTween?.Kill();
        waitActionTween?.Kill();
    }

    /// <summary>The share of a jump that would take this hero to the top of the lead's.</summary>
    public float NoDefaultJumpPowerCalculate() =>
        (Director.PlayerControls[0].y_PosOnJumpStart + jumpPower - Transform.Y) / jumpPower;

    private void MainHeroJumpChecking()
    {
        if (IsGround) JumpStart();
        else if (isJump && !isJumpDouble) JumpDouble();
    }

    private void CecondaryHeroJumpChecking()
    {
        if (!isJump) JumpStart();
        else if (!isJumpDouble && HeroAhead.isJumpDouble) JumpDouble();
    }

    private void JumpStart()
    {
        LeaveRamp();
        if (isSaveJump || isSaveJumpDouble) saveJumpTween?.Kill();
        isSaveJump = isSaveJumpDouble = false;
        y_PosOnJumpStart = Transform.Y;
        isJump = true;
        Jump();
    }

    private void Jump()
    {
        IsGround = false;
        jumpTween = Rise(Transform.Y + jumpPower, jumpTime).Then(endRise);
    }

    private void JumpDouble()
    {
        isWaitJump = false;
        y_DistanceStartJump = Transform.Y - y_PosOnJumpStart;
        LeaveRamp();
        jumpTween?.Kill();
        if (isSaveJump || isSaveJumpDouble) saveJumpTween?.Kill();

        if (isSaveJumpDouble) EndSaveJump();
        else if (isSaveJump) SaveJump(extraTime: 0);
        else Jump();
        isJumpDouble = true;
    }

    private void LeaveRamp()
    {
        if (IsContactGroundCompositor) walkUpTween?.Kill();
    }

    private Tween Rise(float height, float seconds)
    {
        AudioController.PlaySound("prichok");
        (InJump, isFly) = (true, false);
        playerAnimation.ShowJump(isAttack);
        return Transform.TweenY(height, seconds).Eased(Ease.OutQuad);
    }

    /// <summary>Decides how a hero who has just joined falls in with what the hero ahead is doing.</summary>
    private void SaveJumpCheck()
    {
        var ahead = previosePlayer = HeroAhead;
        if (ahead.isSaveJump) SaveJumpDuble();
        else if (ahead.waitSaveJumpDouble && PersNmbr > 1)
        {
            previosePlayer = ahead.HeroAhead;
            SaveDoubleJump();
        }
        else if (ahead.waitSaveJumpDouble) DropBehind(ahead);
        else if (ahead.InJump) SaveJump(extraTime: DelayAction(1));
        else if (ahead.waitActionTween is not { IsPlaying: true }) DropBehind(ahead);
        else SaveDoubleJump();
    }

    private void DropBehind(PlayerControl ahead) => Transform.Y = ahead.Transform.Y + JoinHeightWhenIdle;

    private void SaveJumpDuble() => this.After(DelayAction(1), catchUpInPlay);

    private void CatchUpJump() => JumpStart(previosePlayer.saveJumpPower, SaveJumpTime(previosePlayer.saveJumpPower));

    // It acts when it would have, had it been in the chain when the control was pressed.
    private void SaveDoubleJump()
    {
        waitSaveJumpDouble = true;
        this.After(DelayAction(PersNmbr) - (Clock.Now - previosePlayer.startTimeWaitAction), doubleCatchUpInPlay);
    }

    private void CatchUpDoubleJump()
    {
        if (PersNmbr == 0) return;
        waitSaveJumpDouble = false;
        SaveJump(extraTime: 0);
    }

    private void SaveJump(float extraTime)
    {
        var height = JumpPowerToMainHero();
        JumpStart(height, SaveJumpTime(height) + extraTime);
    }

    private float DelayAction(int nmbr)
    {
        if (!isWaitJump) startTimeWaitAction = Clock.Now;
        return Director.xDistanceOnPersons * nmbr / Director.moveSpeed;
    }

    /// <summary>The height that the copied hero's jump will reach.</summary>
    private float JumpPowerToMainHero() =>
        CheckSaveJumpDouble() ? SaveDoubleJumpPower() : previosePlayer.y_PosOnJumpStart + jumpPower;

    private bool CheckSaveJumpDouble() =>
        previosePlayer is { isJumpDouble: true } or { isJump: true, waitActionTween.IsAlive: true };

    private float SaveDoubleJumpPower()
    {
        isJumpDouble = isSaveJumpDouble = true;
        var firstRise = previosePlayer.isJumpDouble ? previosePlayer.y_DistanceStartJump : jumpPower;
        return previosePlayer.y_PosOnJumpStart + firstRise + jumpPower;
    }

    private float SaveJumpTime(float needPosY) => jumpTime * (needPosY - Transform.Y) / jumpPower;

    /// <summary>A catch-up jump: <paramref name="power"/> is the height in the world that it ends at.</summary>
    private void JumpStart(float power, float time)
    {
        isSaveJump = isJump = true;
        saveJumpPower = power;
        LeaveRamp();
        saveJumpTween?.Kill();
        y_PosOnJumpStart = Transform.Y;
        saveJumpTween = Rise(power, time).Then(endSaveJump);
    }

    private void EndSaveJump() => isSaveJump = isSaveJumpDouble = InJump = false;
}
