namespace Fluffins;

/// <summary>Keeps the camera a little ahead of the lead hero, and eases it up and down after it. It never moves left.</summary>
public class CameraControl : Component
{
    /// <summary>The camera does not ease down from this height or below.</summary>
    public const float Floor = 0.8f;

    /// <summary>How far above the hero it aims when easing down.</summary>
    public const float DownAim = 3;

    public float UP_distanceToReaction, DOWN_distanceToReaction;
    public float UP_MoveSpeed, DOWN_MoveSpeed;
    public float _shiftOnX = 2;
    public bool _isCanMove;

    public static CameraControl Instance { get; private set; } = null!;

    public SceneObject MainPlayer { get; set; } = null!;

    public void SetCanMove(bool isCanMove) => _isCanMove = isCanMove;

    public void StartMoveOnX() => Transform.X = MainPlayer.Transform.X + _shiftOnX;

    protected override void WhenCreated() => Instance = this;

    protected override void AfterFrame() => CheckCanMove();

    protected virtual void FollowOnY()
    {
        var (y, heroY) = (Transform.Y, MainPlayer.Transform.Y);
        if (y < heroY - UP_distanceToReaction) MoveOnY(heroY + UP_distanceToReaction, UP_MoveSpeed);
        else if (y > heroY + DOWN_distanceToReaction && y > Floor) MoveOnY(heroY + DownAim, DOWN_MoveSpeed);
    }

    protected virtual void MoveOnY(float yPos, float speed) => Paralax.Instance.Move(EaseOnY(Transform, yPos, speed));

    /// <summary>Moves something a frame's worth towards a height, and says by how much.</summary>
    protected static float EaseOnY(Transform mover, float yPos, float speed)
    {
        var step = Clock.Delta * (yPos - mover.Y) * speed;
        mover.Y += step;
        return step;
    }

    private void CheckCanMove()
    {
        if (!_isCanMove) return;
        FollowOnY();
        MoveOnX();
    }

    private void MoveOnX()
    {
        if (Transform.X < MainPlayer.Transform.X + _shiftOnX) StartMoveOnX();
    }
}
