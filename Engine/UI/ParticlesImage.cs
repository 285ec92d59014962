namespace Fluffins.Engine;

/// <summary>Shows the <see cref="Particles"/> of its own object in a canvas. Their lengths are then UI units.</summary>
public sealed class ParticlesImage : Graphic
{
    private Particles? particles;

    protected internal override void Draw(DrawList list, in Matrix3x2 localToScreen, Color color)
    {
        particles ??= Owner.Get<Particles>();
        if (!particles.InWorld) particles.Draw(list, localToScreen, color);
        else if (Matrix3x2.Invert(Transform.ToWorld, out var toLocal)) particles.Draw(list, toLocal * localToScreen, color);
    }
}
