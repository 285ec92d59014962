/*
 * Works out where an object belongs in the camera's view, and the reverse: which offset would give
 * a known position. PositionIn is the core of both and takes any rectangle, so SafeAreaAlignment
 * can share it with the safe area as the frame. ViewAligner decides when to place the object and
 * gets the position through PositionFor.
 */
namespace Nimbo;

/// <summary>
/// Places its object against the camera's view. Offsets are world units, or shares of the half view when relative.
/// </summary>
public class Alignment : ViewAligner
{
    /// <summary>Makes both axes relative, whatever their own settings.</summary>
    public bool relative;

    public vAlignment vAlign;
    public hAlignment hAlign;

    /// <summary>
    /// SafeAreaAlignment casts its own enums to these by number, so the first four members must
    /// keep their order.
    /// </summary>
    public enum vAlignment { none, top, center, bottom, centerRelative }

    public enum hAlignment { none, left, center, right, centerRelative }

    public static Vector3 CalculatePosition(
        Vector3 current, Camera mainCamera, hAlignment horizontal, vAlignment vertical, float xOffset, float yOffset) =>
        PositionIn(mainCamera.View, current, horizontal, vertical, new Vector2(xOffset, yOffset));

    public static Vector2 CalculateOffsetForPosition(
        Vector3 position, Camera mainCamera, hAlignment horizontal, vAlignment vertical)
    {
        var view = mainCamera.View;
        // PositionIn with no offset gives the anchor point; on an axis set to none it returns the
        // position itself, so the offset there is 0.
        var offset = position - PositionIn(view, position, horizontal, vertical, Vector2.Zero);
        var unit = UnitOf(view, horizontal, vertical);
        // A view without size gives 0 on a relative axis instead of a division by zero.
        return new Vector2(unit.X == 0 ? 0 : offset.X / unit.X, unit.Y == 0 ? 0 : offset.Y / unit.Y);
    }

    /// <summary>
    /// Takes the offsets from where the object is now, by its present alignments, and then makes both relative.
    /// </summary>
    public void GetRelativePosition()
    {
        if (GetScreen.FindCamera() is not { } camera) return;
        var offset = CalculateOffsetForPosition(Transform.Position, camera, hAlign, vAlign);
        (xOffset, yOffset, hAlign, vAlign) = (offset.X, offset.Y, hAlignment.centerRelative, vAlignment.centerRelative);
    }

    internal static Vector3 PositionIn(Rect frame, Vector3 current, hAlignment horizontal, vAlignment vertical, Vector2 offset)
    {
        // In a view 10 wide centred on 0, a centerRelative offset of 0.5 becomes 2.5 units, so x
        // is 2.5; with left it stays 0.5 and x is -4.5.
        offset *= UnitOf(frame, horizontal, vertical);
        float x = horizontal switch
        {
            hAlignment.left => frame.X + offset.X,
            hAlignment.center or hAlignment.centerRelative => frame.Center.X + offset.X,
            hAlignment.right => frame.Right + offset.X,
            _ => current.X,
        };
        float y = vertical switch
        {
            vAlignment.top => frame.Top + offset.Y,
            vAlignment.center or vAlignment.centerRelative => frame.Center.Y + offset.Y,
            vAlignment.bottom => frame.Y + offset.Y,
            _ => current.Y,
        };
        return new Vector3(x, y, current.Z);
    }

    protected override Vector3 PositionFor(Camera camera) => CalculatePosition(
        Transform.Position, camera, relative ? hAlignment.centerRelative : hAlign, relative ? vAlignment.centerRelative : vAlign,
        xOffset, yOffset);

    private static Vector2 UnitOf(Rect frame, hAlignment horizontal, vAlignment vertical) => new(
        horizontal == hAlignment.centerRelative ? Math.Abs(frame.Width) / 2 : 1,
        vertical == vAlignment.centerRelative ? Math.Abs(frame.Height) / 2 : 1);
}
