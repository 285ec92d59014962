/*
 * Moves a coin towards its target each frame while isMoveToCharacter is set. StartMoveToPers sets
 * the target and the flag together; the end of the run, or a missing target, clears the flag and
 * tweens the coin home. Disabling the coin ends either movement and takes it off the director's
 * lists.
 */
namespace Fluffins;

/// <summary>
/// A runner coin. The magnet can send it flying to the lead hero; if the run ends first it goes back to its place.
/// </summary>
public sealed class MonetControl : Component
{
    // A coin that the hero has passed needs the extra speed to catch up.
    private const float ChaseFactor = 1.8f;

    public float timeMoveToInitPos;

    private SceneObject? initParent;
    private Vector3 initLocalPos;
    private Tween? moveTween;
    private float _magnetPower;

    public Platform? platformScript { get; set; }
    public Transform? pers { get; set; }
    public bool isMoveToCharacter { get; set; }

    private static PlayGroundControl Director => PlayGroundControl.Instance;

    public void ReactionToCollision()
    {
        platformScript?.RemoveBooster(Owner);
        Owner.SetActive(false);
    }

    public void StartMoveToPers(Transform persTransf) => (pers, isMoveToCharacter) = (persTransf, true);

    public void ChangeMoveTarget(Transform? persTransf) => pers = persTransf ?? pers;

    protected override void WhenStarted() => _magnetPower = Director.magnetPower;

    /// <summary>
    /// Home is recorded at each activation, so the parent and position must be set beforehand.
    /// </summary>
    protected override void WhenEnabled() => (initParent, initLocalPos) = (Owner.Parent, Transform.LocalPosition);

    protected override void WhenDisabled()
    {
        (pers, isMoveToCharacter) = (null, false);
        moveTween?.Kill();
        if (Director.MonetCntrl.Remove(this)) Director.ActiveMonet.Remove(Owner);
        else Director.IsMoveMonetsControls.Remove(this);
    }

    protected override void EachFrame()
    {
        if (!isMoveToCharacter) return;
        if (Director.IsEndGame || pers is not { Owner.IsGone: false }) InitCondition();
        else MoveToCharacter(pers.Place + Vector2.UnitY);
    }

    private void MoveToCharacter(Vector2 target)
    {
        var gap = target.X - Transform.X;
        var reach = Clock.Delta * _magnetPower * (gap > 0 ? ChaseFactor : 1);
        // The share that closes the horizontal gap also applies to the height: a reach of 1 over a
        // gap of 4 covers a quarter of both. The clamp prevents overshooting, and a gap of 0 goes
        // straight to the target instead of dividing by zero.
        Transform.Place = Vector2.Lerp(Transform.Place, target, gap == 0 ? 1 : Maths.Clamp01(reach / MathF.Abs(gap)));
    }

    private void InitCondition()
    {
        isMoveToCharacter = false;
        Owner.SetParent(initParent);
        moveTween = Transform.TweenLocalPosition(initLocalPos, timeMoveToInitPos);
    }
}
