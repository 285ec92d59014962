namespace Fluffins;

/// <summary>
/// Pops a booster out of a destroyed obstacle in an arc. It is added for one use, and removes itself afterwards.
/// </summary>
public sealed class BonusBoosters : Component
{
    private const float HalfArcSeconds = 0.25f;

    private Tween? moveXTween, moveYTween, scaleTween;

    public void InitialPosition(SceneObject endParent)
    {
        var side = Transform.Parent?.Parent?.LocalScale.X < 0 ? -1 : 1;
        Owner.Scaled(0.1f);
        scaleTween = Transform.TweenScale(new Vector2(side, 1), 2 * HalfArcSeconds);
        moveXTween = Transform.TweenLocalX(Transform.LocalX + side, HalfArcSeconds).Eased(Ease.InCubic).Then(() =>
            moveXTween = Transform.TweenLocalX(Transform.LocalX + 2 * side, HalfArcSeconds).Eased(Ease.OutSine));
        // Made now, as the booster appears: the fall that calls it begins in a quiet frame.
        Action settle = () => Owner.SetParent(endParent);
        moveYTween = Transform.TweenLocalY(Transform.LocalY + 3, HalfArcSeconds).Eased(Ease.Linear).Then(() =>
            moveYTween = Transform.TweenLocalY(Transform.LocalY - 1, HalfArcSeconds).Eased(Ease.InQuad).Then(settle));
    }

    protected override void WhenDisabled()
    {
        moveXTween?.Kill();
        moveYTween?.Kill();
        scaleTween?.Kill();
        Owner.Scaled(1).SetActive(false);

        // The pool may hand the booster out again before the frame's end removes this.
        Enabled = false;
        Remove();
    }
}
