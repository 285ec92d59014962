/*
 * Each call builds an overlay canvas of its own, which outlives scene changes and is destroyed
 * once its note has slid out. Calls share the time at which the latest note starts to leave, and
 * the next one waits for it.
 */
using Fluffins.Content;

namespace Fluffins.Desktop;

/// <summary>A note that slides in at the top for a few seconds. Fingers go through it, and notes take turns.</summary>
internal static class Toast
{
    private const int Order = ServiceContainer.CanvasOrder + 2;
    private const float SlideSeconds = 0.35f, ShownSeconds = 4;
    private const float Width = 700, Height = 120;

    private static float freeAt;

    public static void Show(string title, string message)
    {
        var screen = Canvas.Create("Toast", CanvasMode.Overlay, Order).Owner.KeepAcrossScenes();
        screen.Add(new UiGroup { TakesTouches = false });
        var note = screen.Plate("Note", "CardDark", Width, Height).Pinned(Anchor.Top, 0, Height);
        note.Art("UI/AppIcon").Sized(84).Pinned(Anchor.Left, 64);
        note.Words("Title", title, 32).Stretched(new Edges(120, 14, 24, 64)).Color = Look.Gold;
        note.Words("Message", message, 26).Stretched(new Edges(120, 56, 24, 16)).ReadsTags = false;

        // Two calls at 10 s: the first waits 0 and sets freeAt to 14, the second waits 4 and sets
        // 18.
        var wait = Math.Max(0, freeAt - Clock.RealNow);
        freeAt = Clock.RealNow + wait + ShownSeconds;
        // Read before a tween moves the note, since the way out ends here.
        var hidden = note.Rect.AnchoredPosition;
        Slide(new Vector2(0, -0.6f * Height), wait, Ease.OutBack);
        // This delay also counts from the call, so the four seconds include the slide in.
        Slide(hidden, wait + ShownSeconds, Ease.InBack).Then(() => screen.Destroy());

        // Unscaled, to keep step with freeAt, which is in real time.
        Tween Slide(Vector2 to, float delay, Ease ease) =>
            note.Rect.TweenAnchoredPosition(to, SlideSeconds).Delayed(delay).Eased(ease).Unscaled();
    }
}
