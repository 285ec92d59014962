namespace Fluffins;

/// <summary>Each press of M adds a drift to the left that never stops.</summary>
public class MoveTester : Component
{
    public float speed = 5;

    /// <summary>True moves the body, false the transform. The engine has no solver, so a body is its object's collider.</summary>
    public bool checkMove;

    private Collider? rgb_2D;
    private Vector2 left;

    protected override void WhenStarted() => (rgb_2D, left) = (Owner.Find<Collider>(), -Vector2.UnitX * Clock.Step);

    protected override void EachFrame()
    {
        if (!Input.WasPressed(Key.M)) return;
        if (checkMove) MovePhysics();
        else MoveTransform();
    }

    private void MovePhysics()
    {
        rgb_2D?.Transform.Place += speed * left;
        CallAfter(Clock.Step, MovePhysics);
    }

    private void MoveTransform()
    {
        Transform.Position -= Vector3.UnitX * speed * Clock.Step;
        CallAfter(Clock.Step, MoveTransform);
    }
}
