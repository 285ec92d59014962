/*
 * Keeps two swings and two easings as a current and a next pair. Each swing ends in
 * ChangeAnimation, which swaps both pairs and starts the other side, so the rocking goes on until
 * its tween is stopped.
 */
namespace Fluffins;

/// <summary>Rocks the title from side to side, a little differently each time.</summary>
public class MainMenuTitle : Component
{
    public float minRotation, maxRotation;
    public float timeRotation;
    public Ease ease1 = Ease.InOutSine, ease2 = Ease.InOutSine;

    private CallBack plaingAnimation = null!, waitAnimation = null!;
    private Ease easing, nextEasing;

    public delegate void CallBack();

    public void Rotation_Left() => Swing(-1);

    public void Rotation_Right() => Swing(1);

    public void ChangeAnimation()
    {
        (easing, nextEasing) = (nextEasing, easing);
        (plaingAnimation, waitAnimation) = (waitAnimation, plaingAnimation);
        plaingAnimation();
    }

    protected override void WhenStarted()
    {
        (plaingAnimation, waitAnimation, easing, nextEasing) = (Rotation_Left, Rotation_Right, ease1, ease2);
        // Swapping before the first swing makes it start on the right with ease2; left stays
        // paired with ease1.
        if (Chance.Range(0, 2) == 0) ChangeAnimation();
        else plaingAnimation();
    }

    private void Swing(int side) =>
        Transform.TweenRotation(side * Chance.Range(minRotation, maxRotation), timeRotation).Eased(easing).Then(ChangeAnimation);
}
