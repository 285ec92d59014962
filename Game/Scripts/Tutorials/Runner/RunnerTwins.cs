namespace Fluffins;

/// <summary>The ground sensor of a tutorial hero; it senses just as a runner's does.</summary>
public sealed class GrounCheckerOnTutorial : GroundChecker;

/// <summary>Lets the tutorial's hero drop in, as the first hero of a run does.</summary>
public sealed class FirstContactCheckerOnTutorial : CheckFirstContact
{
    public static new FirstContactCheckerOnTutorial Instance { get; private set; } = null!;

    protected override void WhenCreated() => Instance = this;
}

/// <summary>The tutorial hero's bullet.</summary>
public sealed class BuletOnRunnerTutorial : BuletOnRunner
{
    // There is no run here to pause it or to call it back.
    protected override void WhenEnabled() => BaseEnable();

    protected override void EachStep() => BaseFixedUpdate();

    protected override void HitReaction(CastHit hit)
    {
        hit.Collider.Owner.Find<ObstacleOnTutorial>()?.DestroyObstacle(Transform.Position);
        BaseReaction(hit);
    }
}

/// <summary>Follows the hero as the runner's camera does, until the tutorial ends, with the background's camera in tow.</summary>
public sealed class CameraOnTutorial : CameraControl
{
    public Transform backGroundCameraObj = null!;
    public TutorialRunnerManager tutorialRunnerManager = null!;

    public static new CameraOnTutorial Instance { get; private set; } = null!;

    protected override void WhenCreated() => Instance = this;

    protected override void AfterFrame()
    {
        if (!tutorialRunnerManager.IsEndTutorial) base.AfterFrame();
    }

    protected override void FollowOnY()
    {
        if (!tutorialRunnerManager.IsPause) base.FollowOnY();
    }

    protected override void MoveOnY(float yPos, float speed)
    {
        EaseOnY(backGroundCameraObj, yPos, speed);
        ActiveParalaxControl.Instance.MoveY(EaseOnY(Transform, yPos, speed));
    }
}
