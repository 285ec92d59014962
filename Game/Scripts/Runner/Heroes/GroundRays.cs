namespace Fluffins;

/// <summary>A row of short lines cast downward from an object, which is all that a hero knows of the ground.</summary>
public abstract class GroundRays : Component
{
    public int groundLayers;
    public float lengthGroundRay;
    public float[] x_RayPosStart = [], x_RayPosEnd = [];

    /// <summary>Casts every ray, tells <see cref="GroudRayHitCheck"/> of each hit, and says whether there was one.</summary>
    protected bool CastRays()
    {
        var ground = false;
        for (var i = 0; i < x_RayPosStart.Length; i++)
        {
            if (GroungRayCHeck(i) is not { } piece) continue;
            ground = true;
            GroudRayHitCheck(piece);
        }
        return ground;
    }

    /// <summary>The first object on one ray.</summary>
    protected SceneObject? GroungRayCHeck(int i)
    {
        var place = Transform.Place;
        var (from, to) = (place + new Vector2(x_RayPosStart[i], 0), place + new Vector2(x_RayPosEnd[i], -lengthGroundRay));
        DebugLines.Draw(from, to);
        return Physics.Cast(from, to, groundLayers)?.Collider.Owner;
    }

    protected virtual void GroudRayHitCheck(SceneObject piece) { }
}
