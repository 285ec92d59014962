namespace Nimbo;

/// <summary>Turns its object a little every frame, whatever the clock does.</summary>
public class EndlessRotation : Component
{
    /// <summary>Degrees a frame about x, y and z.</summary>
    public Vector3 current_speed = Vector3.UnitZ;

    private Vector3 rotate_per_frame;
    private Vector2 tilt;
    private Vector2? faceOnScale;

    public Vector3 speed { get => current_speed; set => rotate_per_frame = current_speed = value; }

    protected override void WhenCreated() => speed = current_speed;

    protected override void EachFrame()
    {
        Transform.LocalAngle = (Transform.LocalAngle + rotate_per_frame.Z) % 360;
        if (rotate_per_frame.XY != Vector2.Zero) Tilt(rotate_per_frame.XY);
    }

    // In a flat world a turn about x or y shows as the other axis growing shorter, like a spinning coin.
    private void Tilt(Vector2 degrees)
    {
        faceOnScale ??= Transform.LocalScale;
        tilt = new Vector2((tilt.X + degrees.X) % 360, (tilt.Y + degrees.Y) % 360);
        Transform.LocalScale = faceOnScale.Value * Vector2.Cos(Vector2.DegreesToRadians(new Vector2(tilt.Y, tilt.X)));
    }
}
