/*
 * Sorts overlaps by the other object's tag: pick-ups are collected, while obstacles and pits can
 * lead to Fail. Fail takes the hero out of play and starts a death clip. When that clip completes,
 * State_Complete calls FailAnimEnd or EpicFailAnimEnd, and FailEnd hides the hero after the delay
 * stored in vaitDestroy.
 */
namespace Fluffins;

// Pick-ups, the shield, and the two ways of being lost.
public sealed partial class PlayerControl : IOverlapListener
{
    private const float ObstacleRemovalDelay = 1, PitRemovalDelay = 3;

    private float vaitDestroy;
    private bool isShieldActive;

    public void WhenOverlapped(Collider other)
    {
        if (IsEndGame) return;
        switch (other.Owner.Tag)
        {
            case RunnerTags.Coin: ReactionToMonet(other); break;
            case RunnerTags.Booster: ReactionToBooster(other); break;
            case RunnerTags.Chest: ReactionToChest(other); break;
            case RunnerTags.Obstacle when isFirstGroundContact: ReactionToObstacle(other); break;
            case RunnerTags.FatalPit when isFirstGroundContact: ReactionToFatalPit(); break;
            // Reached only before the first ground contact: a hero still dropping in jumps off a
            // pit, and ignores obstacles.
            case RunnerTags.FatalPit: JumpStart(); break;
        }
    }

    /// <summary>
    /// Just one of the two colliders is on at a time, so the shield's circle replaces the body's
    /// trigger.
    /// </summary>
    public void ShieldActive()
    {
        (isShieldActive, triggerColider.Enabled, shieldCollider.Enabled) = (true, false, true);
        shield.Enable();
    }

    public void ShieldDisactive()
    {
        (isShieldActive, triggerColider.Enabled, shieldCollider.Enabled) = (false, true, false);
        shield.Disable();
    }

    private static void ReactionToMonet(Collider col)
    {
        AudioController.PlaySound("moneta", volume_override: 0.4f);
        RewartEnergyEffect.Send(col.Transform.Position, EnergyVisualization);
        col.Owner.Get<MonetControl>().ReactionToCollision();
    }

    private static void EnergyVisualization() => reactionMonet?.Invoke();

    private static void ReactionToBooster(Collider col) => col.Owner.Get<Boosters>().ReactionToCollision();

    private static void ReactionToChest(Collider col)
    {
        SkinsDataManager.AddChestOfSkins();
        col.Owner.SetActive(false);
        AudioController.PlaySound("PickUpChest");
    }

    private void ReactionToObstacle(Collider col)
    {
        var obstacle = col.Owner.Get<Obstacle>();
        heroCollisionController.AttachSmokeToObstacle(col.Transform.Position);
        if (isShieldActive)
        {
            obstacle.DestroyObstacle();
            return;
        }

        // Switched off so that heroes following behind do not meet the same obstacle.
        col.Enabled = false;
        ObstacleFail(obstacle);
    }

    private void ObstacleFail(Obstacle obstacle)
    {
        lastLight.Enable();
        gun.Fade(0, time: 0.4f, delay: 0.7f);
        Fail(ObstacleRemovalDelay, "Death");
        obstacle.ReactionToCollision(Owner);
    }

    /// <summary>
    /// Unlike an obstacle, a pit is not stopped by the shield.
    /// </summary>
    private void ReactionToFatalPit()
    {
        ShootFatalPit();
        EpicFail();
    }

    private void ShootFatalPit() => catchOnPitObj.SetActive(true);

    private void EpicFail()
    {
        var figure = playerAnimation.Transform;
        // Only the figure sinks, not the hero's own Transform; Initialize puts the figure back at
        // SkeletonY.
        figure.TweenLocalY(figure.LocalY - epicFailPos_Y, epicFailMoveOn_Y_Time).Eased(Ease.Linear);
        Fail(PitRemovalDelay, "EpicDeathStart");
    }

    // The hero is wholly out of play before the director hears of it and renumbers the chain.
    private void Fail(float timeDestroy, string animationName)
    {
        if (IsFail) return;
        // This drops the controls only. The clip handlers must stay, since the end of the death
        // clip drives the removal.
        UnSubscribe();
        // IsFail cancels delayed actions made by InPlay, and InJump silences the ground sensor, so
        // the hero stops falling.
        IsFail = InJump = true;
        FailSound();
        triggerColider.Enabled = shieldCollider.Enabled = false;
        vaitDestroy = timeDestroy;
        KillMoveTweens();
        AttackEnd();
        // ShieldDisactive would switch triggerColider on again, so only the shield itself is
        // disabled here.
        if (isShieldActive) shield.Disable();
        SetFailAnimation(animationName);
        failPers?.Invoke(PersNmbr, (int)playerType);
    }

    private static void FailSound() => AudioController.PlaySound($"sobaka {Chance.Range(1, 6)}");

    private void SetFailAnimation(string animationName)
    {
        // GroundShadow hides the shadow while the legs track is empty.
        playerAnimation.Clear(HeroClips.Legs);
        playerAnimation.Play(animationName, false, HeroClips.Body);
    }

    private void FailAnimEnd()
    {
        UnSubscribeAnimation();
        lastLight.Disable();
        FailEnd(epicFail: false);
    }

    private void EpicFailAnimEnd()
    {
        FailEnd(epicFail: true);
        UnSubscribeAnimation();

        // The body track would hold its last frame over the loop.
        playerAnimation.Clear(HeroClips.Body);
        playerAnimation.Play("EpicDeath", true, HeroClips.Legs);
    }

    /// <summary>
    /// Subscribe adds these handlers at each activation, so a hero used again would otherwise
    /// answer every clip twice.
    /// </summary>
    private void UnSubscribeAnimation()
    {
        playerAnimation.Completed -= State_Complete;
        playerAnimation.Signalled -= State_Event;
    }

    private void FailEnd(bool epicFail) => this.After(vaitDestroy, () =>
    {
        // Read when the delay ends: if the run is over by then, a hero lost in a pit stays on
        // show.
        if (epicFail && Director.IsEndGame) return;
        catchOnPitObj.SetActive(false);
        Owner.SetActive(false);
    });
}
