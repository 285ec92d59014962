namespace Nimbo;

/// <summary>
/// Turns its object a little every frame, whatever the clock does. In a flat world only the turn about z shows.
/// </summary>
public class EndlessRotation : Component
{
    /// <summary>Degrees a frame about x, y and z.</summary>
    public Vector3 current_speed = Vector3.UnitZ;

    private float rotate_per_frame;

    public Vector3 speed { get => current_speed; set => (current_speed, rotate_per_frame) = (value, value.Z); }

    protected override void WhenCreated() => speed = current_speed;

    protected override void EachFrame() => Transform.LocalAngle = (Transform.LocalAngle + rotate_per_frame) % 360;
}
