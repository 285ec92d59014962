namespace Fluffins.Engine;

// Controls have no objects: each is known from pass to pass by its place in the order of calls.
public static partial class Gui
{
    private static readonly DrawList drawn = new();
    private static readonly List<TextLayout> texts = [];
    private static readonly List<Rect> touchable = [];
    private static readonly HashSet<int> held = [];
    private static int textsUsed;
    private static Vector2 origin;
    private static bool isScrolling;

    /// <summary>Whether a control lies over a screen pixel (from the bottom left), hiding it from the UI and the world.</summary>
    internal static bool Covers(Vector2 pixel)
    {
        foreach (var box in touchable)
        {
            if (box.Contains(pixel)) return true;
        }

        return false;
    }

    internal static void RunPass()
    {
        drawn.Clear();
        touchable.Clear();
        (textsUsed, origin, Changed) = (0, default, false);
        Log.Guard(Pass);
        if (Input.Primary is { IsDown: true }) return;
        held.Clear();
        isScrolling = false;
    }

    internal static void Paint(DrawList list)
    {
        foreach (ref readonly var quad in drawn.Quads)
        {
            list.Clip = quad.Clip;
            list.Add(quad.Picture, quad.A, quad.B, quad.C, quad.D);
        }

        list.Clip = null;
    }

    /// <summary>Counts a control, and gives the finger that came down on it for as long as that finger lasts.</summary>
    private static Fingertip? Holder(Rect box)
    {
        box = box.Intersect(drawn.Clip ?? GameScreen.Area);
        touchable.Add(box);
        if (Input.Primary is { Phase: FingerPhase.Landed } finger && box.Contains(finger.Position)) held.Add(touchable.Count);
        return held.Contains(touchable.Count) ? Input.Primary : null;
    }

    private static Rect OnScreen(Rect area) => area with { X = area.X + origin.X, Y = GameScreen.Height - area.Top - origin.Y };

    private static void Fill(Rect box, Color color) => drawn.Add(Picture.White, box, Matrix3x2.Identity, color);
}
