namespace Fluffins.Engine;

/// <summary>
/// Shows the <see cref="Skeleton"/> of its object in a canvas, one pixel to a UI unit, with the figure's origin on the
/// rectangle's pivot. The rectangle's size matters only for touches; scale the object to size the figure.
/// </summary>
public sealed class SkeletonImage : Graphic
{
    protected internal override void Draw(DrawList list, in Matrix3x2 localToScreen, Color color)
    {
        if (Owner.Find<Skeleton>() is { IsRunning: true } skeleton) skeleton.DrawFigure(list, localToScreen, color);
    }
}
