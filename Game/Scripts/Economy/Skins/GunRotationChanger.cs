namespace Fluffins;

/// <summary>Places the gun for the hero that holds it. Both arrays go by <see cref="HeroType"/>.</summary>
public class GunRotationChanger : Component
{
    public required Transform gun;
    public float[] rotation = [];
    public Vector3[] positions = [];

    public void ChangeRotation(HeroType player)
    {
        gun.LocalPosition = positions[(int)player];
        gun.LocalAngle = rotation[(int)player];
    }
}
