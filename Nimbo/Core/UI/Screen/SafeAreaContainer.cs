/*
 * Anchors a UI rectangle to the safe part of the screen, checking each frame and writing the
 * anchors only when that part has changed. The static members work the area out afresh on each
 * read and also give it in world space.
 */
namespace Nimbo.Utility;

/// <summary>Keeps its rectangle inside the part of the screen that no notch or rounded corner hides.</summary>
public class SafeAreaContainer : Component
{
    public bool ignoreX;
    public bool ignoreY;

    private UiRect? container;
    private Rect lastSafeArea;

    /// <summary>In screen pixels.</summary>
    public static Rect SafeArea
    {
        get
        {
            var insets = Device.SafeInsets;
            // On a 1000 by 2000 screen with insets of 50 below and 100 above, it runs from (0, 50)
            // to (1000, 1900).
            return Rect.Between(new Vector2(insets.Left, insets.Bottom), GameScreen.Size - new Vector2(insets.Right, insets.Top));
        }
    }

    public static Vector3 MinSafeAreaWorld => GetScreen.ScreenToWorldPoint(SafeArea.Min.WithZ());

    public static Vector3 MaxSafeAreaWorld => GetScreen.ScreenToWorldPoint(SafeArea.Max.WithZ());

    public static Vector3 CenterSafeAreaWorld => GetScreen.ScreenToWorldPoint(SafeArea.Center.WithZ());

    public static float left => MinSafeAreaWorld.X;

    public static float bottom => MinSafeAreaWorld.Y;

    public static float right => MaxSafeAreaWorld.X;

    public static float top => MaxSafeAreaWorld.Y;

    /// <summary>While the screen has no size yet, it tries again each frame.</summary>
    public static void Refresh(UiRect rect, bool IgnoreX = false, bool IgnoreY = false)
    {
        var (area, screen) = (SafeArea, GameScreen.Size);
        // An ignored axis spans the whole screen, giving anchors 0 and 1.
        if (IgnoreX) (area.X, area.Width) = (0, screen.X);
        if (IgnoreY) (area.Y, area.Height) = (0, screen.Y);
        // Anchors are shares of the screen, so a size of zero must not be divided by.
        if (screen.X < 1 || screen.Y < 1) NextFrameCall.Add(() => Refresh(rect, IgnoreX, IgnoreY));
        else rect.SetAnchors(area.Min / screen, area.Max / screen);
    }

    public void Refresh()
    {
        // A change to ignoreX or ignoreY alone is not applied until the safe area changes.
        if (container is null || lastSafeArea == SafeArea) return;
        lastSafeArea = SafeArea;
        Refresh(container, ignoreX, ignoreY);
    }

    protected override void WhenCreated()
    {
        container = Transform as UiRect;
        if (container is null) Log.Error($"Cannot apply safe area - no RectTransform found on {Owner.Name}");
        Refresh();
    }

    protected override void EachFrame() => Refresh();
}
