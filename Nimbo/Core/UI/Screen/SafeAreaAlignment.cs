namespace Nimbo.Utility;

/// <summary>Places its object against the safe area, or against the whole view. Offsets are world units.</summary>
public class SafeAreaAlignment : ViewAligner
{
    public bool relativeSafeArea = true;
    public vAlignment vAlign;
    public hAlignment hAlign;

    // The members of both have the numbers of their namesakes in Alignment.
    public enum vAlignment { none, top, center, bottom }

    public enum hAlignment { none, left, center, right }

    public static Vector3 CalculatePosition(
        Vector3 current, Camera mainCamera, hAlignment horizontal, vAlignment vertical, float xOffset, float yOffset,
        bool relativeSafeArea)
    {
        var safe = SafeAreaContainer.SafeArea;
        var frame = relativeSafeArea
            ? Rect.Between(mainCamera.ScreenToWorld(safe.Min), mainCamera.ScreenToWorld(safe.Max))
            : mainCamera.View;
        return Alignment.PositionIn(
            frame, current, (Alignment.hAlignment)horizontal, (Alignment.vAlignment)vertical, new Vector2(xOffset, yOffset));
    }

    /// <summary>Always against the whole view.</summary>
    public static Vector2 CalculateOffsetForPosition(
        Vector3 position, Camera mainCamera, hAlignment horizontal, vAlignment vertical) =>
        Alignment.CalculateOffsetForPosition(
            position, mainCamera, (Alignment.hAlignment)horizontal, (Alignment.vAlignment)vertical);

    protected override Vector3 PositionFor(Camera camera) =>
        CalculatePosition(Transform.Position, camera, hAlign, vAlign, xOffset, yOffset, relativeSafeArea);
}
