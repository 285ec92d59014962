/*
 * Passes a forward or backward key press to Turn, which sets the animator's two direction flags
 * and moves the page to its new height in the stack.
 */
namespace Fluffins;

/// <summary>Turns a journal page with two keys.</summary>
public class TestPageAnimationController : Component
{
    private const float Thickness = 0.02f, HalfTurn = 0.6f;

    public required Animator mainAnim;
    public Key next, back;
    public int pageNmbr;

    protected override void EachFrame()
    {
        if (Input.WasPressed(next)) Turn(forward: true);
        if (Input.WasPressed(back)) Turn(forward: false);
    }

    private void Turn(bool forward)
    {
        mainAnim.SetInteger(PageController.Next, forward ? 1 : 0);
        mainAnim.SetInteger(PageController.Back, forward ? 0 : 1);
        // Page 3 rises by 3 * 0.02 = 0.06 going forward and sinks by as much going back.
        Transform.TweenLocalY(Transform.LocalY + pageNmbr * (forward ? Thickness : -Thickness), HalfTurn).Delayed(HalfTurn);
    }
}
