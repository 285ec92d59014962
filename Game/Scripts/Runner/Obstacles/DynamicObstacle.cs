namespace Fluffins;

/// <summary>
/// An obstacle that comes from the right, and hides once it has passed the place where the camera was at the time.
/// </summary>
public abstract class DynamicObstacle : Obstacle
{
    /// <summary>Authored in units a second; from the obstacle's start on, units a step.</summary>
    public float speed;

    /// <summary>How far above its height band it moves.</summary>
    public float yFactorOnLocation;

    private float disabledPosX;

    public Skeleton obstacleAnimation { get => Figures[0]; init => Figures = [value]; }

    protected abstract string MoveClip { get; }

    protected virtual bool MayHide => true;

    public override void ReactionToCollision(SceneObject contactPlayer)
    {
        base.ReactionToCollision(contactPlayer);
        ColliderActive(false);
        Crash();
    }

    public override void DestroyObstacle()
    {
        base.DestroyObstacle();
        ColliderActive(false);
        Crash();
    }

    protected abstract void Crash();

    protected override void WhenStarted()
    {
        disabledPosX = CameraControl.Instance.Transform.X;
        speed *= Clock.Step;
    }

    protected override void InitState()
    {
        disabledPosX = CameraControl.Instance.Transform.X;
        ColliderActive(true);
        Animate(MoveClip, loop: true);
    }

    protected override void EachStep()
    {
        if (!isDissable && !isReaction) Transform.X -= speed;
        if (Transform.X < disabledPosX && MayHide) Owner.SetActive(false);
    }
}

public sealed class SnowBall : DynamicObstacle
{
    protected override string MoveClip => "Move";

    protected override void Crash() => obstacleAnimation.Play("Crash")?.Completed += _ => Owner.SetActive(false);
}

public sealed class FlyMonster : DynamicObstacle
{
    private const float DeathSeconds = 0.35f;

    public string _idleAnimation = "", _deathAnimation = "";

    private Tween? hiding;

    protected override string MoveClip => _idleAnimation;

    protected override bool MayHide => !PlayGroundControl.Instance.IsEndGame;

    protected override void Crash()
    {
        AudioController.PlaySound($"Monster Death {Chance.Range(1, 5)}");
        Animate(_deathAnimation, loop: false);
        hiding = this.After(DeathSeconds, () => Owner.SetActive(false));
    }

    protected override void WhenDisabled()
    {
        hiding?.Kill();
        base.WhenDisabled();
    }
}
