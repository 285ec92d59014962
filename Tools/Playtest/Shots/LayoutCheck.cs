namespace Fluffins.Playtest;

/// <summary>
/// What a picture can hide from the eye: a control that a finger can reach but that is too small, off the edge or under
/// the banner, and words that spill out of their box.
/// </summary>
internal static class LayoutCheck
{
    private const float SmallestTarget = 80;

    // A pixel or two of slack, for rounding and for outlines that overhang their box by design.
    private const float Slack = 2;

    public static IEnumerable<string> Problems()
    {
        // Sizes are held to the 1280 by 720 screen that the rules are written for.
        float pixelsPerUnit = Math.Min(GameScreen.Size.X / 1280, GameScreen.Size.Y / 720);
        var screen = GameScreen.Area;
        var banner = Stage.FindObject("AdBanner")?.FindChild("Strip") is { IsLive: true } strip
            ? strip.Rect.ScreenBounds
            : (Rect?)null;

        foreach (var control in Stage.FindAll<Control>().Where(IsReachable))
        {
            var box = control.Owner.Rect.ScreenBounds;
            string name = PathOf(control.Owner);
            if (Math.Min(box.Width, box.Height) < (SmallestTarget - Slack) * pixelsPerUnit)
                yield return $"{name} is {box.Width / pixelsPerUnit:0} by {box.Height / pixelsPerUnit:0}";
            if (!Within(screen, box)) yield return $"{name} reaches off the screen";
            if (banner is { } under && under.Overlaps(Shrunk(box))) yield return $"{name} lies under the banner";
        }

        foreach (var label in Stage.FindAll<Label>().Where(Shows))
        {
            var room = label.Owner.Rect.Area.Size;
            if (label.TextSize.X > room.X + Slack || label.TextSize.Y > room.Y + Slack)
                yield return $"\"{label.Text}\" spills out of {PathOf(label.Owner)}";
        }
    }

    /// <summary>A control counts where a finger on its middle meets it, so that one behind a dimmer does not.</summary>
    private static bool IsReachable(Control control)
    {
        if (!control.IsRunning || !control.Reacts || control.Owner.Transform is not UiRect rect) return false;
        var met = Canvas.GraphicAt(rect.ScreenBounds.Center)?.Owner;
        return met is not null && (met == control.Owner || met.FindInParents<Control>() == control);
    }

    private static bool Shows(Label label) =>
        label is not NumeralLabel && label.IsRunning && label.Color.A > 0 && label.Text.Length > 0 &&
        label.Owner.Transform is UiRect;

    private static bool Within(Rect outer, Rect inner) => outer.Contains(Shrunk(inner).Min) && outer.Contains(Shrunk(inner).Max);

    private static Rect Shrunk(Rect box) => new(box.X + Slack, box.Y + Slack, box.Width - 2 * Slack, box.Height - 2 * Slack);

    private static string PathOf(SceneObject node) => node.Parent is { } parent ? $"{parent.Name}/{node.Name}" : node.Name;
}
