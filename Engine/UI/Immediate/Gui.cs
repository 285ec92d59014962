namespace Fluffins.Engine;

/// <summary>
/// Plain controls for developer overlays, drawn above everything by calling them every frame from <see cref="Pass"/>.
/// Here, and only here, rectangles count in pixels from the top left of the screen.
/// </summary>
public static partial class Gui
{
    private const float Inset = 4;

    private static readonly Color Plate = new(0.12f, 0.12f, 0.16f, 0.85f);
    private static readonly Color Lit = new(0.3f, 0.36f, 0.5f, 0.9f);
    private static readonly Color Knob = new(0.85f, 0.85f, 0.9f);

    /// <summary>Raised once a frame, after the late hooks. The calls of this class belong inside it.</summary>
    public static event Action? Pass;

    public static TextStyle ButtonStyle { get; } = new(16) { Wraps = false };

    public static TextStyle LabelStyle { get; } = new(16, Anchor.TopLeft);

    /// <summary>Whether a finger has changed a toggle or a slider so far in this pass.</summary>
    public static bool Changed { get; private set; }

    public static void Label(Rect area, string text, TextStyle? style = null)
    {
        if (textsUsed == texts.Count) texts.Add(new TextLayout());
        var layout = texts[textsUsed++];
        layout.Set(text, style ?? LabelStyle, new Rect(Inset, 0, area.Width - 2 * Inset, area.Height));
        var place = Matrix3x2.CreateTranslation(OnScreen(area).Min);
        layout.Draw(drawn, place, Color.Black, outlines: true);
        layout.Draw(drawn, place, Color.White);
    }

    /// <summary>True in the pass in which it is clicked.</summary>
    public static bool Button(Rect area, string text, TextStyle? style = null) => Pressable(area, text, style, isLit: false);

    /// <summary>A button that stays lit while it is on. Gives its new state.</summary>
    public static bool Toggle(Rect area, bool isOn, string text, TextStyle? style = null)
    {
        bool clicked = Pressable(area, text, style, isOn);
        Changed |= clicked;
        return isOn != clicked;
    }

    /// <summary>A horizontal slider. Gives its new value.</summary>
    public static float Slider(Rect area, float value, float min, float max)
    {
        var box = OnScreen(area);
        float knob = box.Height / 2, way = box.Width - knob;
        if (Holder(box) is { IsDown: true } finger && way > 0)
        {
            float before = value;
            value = Maths.Mix(min, max, (finger.Position.X - box.X - knob / 2) / way);
            Changed |= value != before;
        }

        Fill(Rect.Around(box.Center, box.Size with { Y = knob / 2 }), Plate);
        Fill(box with { X = box.X + way * Maths.Clamp01((value - min) / (max - min)), Width = knob }, Knob);
        return value;
    }

    /// <summary>
    /// Until <see cref="EndScroll"/>, rectangles are places in a content seen through a view, which dragging or the wheel moves.
    /// Gives the new scroll position.
    /// </summary>
    public static Vector2 BeginScroll(Rect view, Vector2 position, Rect content)
    {
        var box = OnScreen(view);
        if (Holder(box) is { } finger)
        {
            position += new Vector2(-finger.Motion.X, finger.Motion.Y);
            if (Vector2.Distance(finger.Position, finger.Start) > 3 * Inset) isScrolling = true;
        }

        if (box.Contains(Input.Position)) position.Y -= Input.Wheel * 3 * LabelStyle.LineHeight;
        position = Vector2.Clamp(position, Vector2.Zero, Vector2.Max(content.Size - view.Size, Vector2.Zero));
        if (content.Height > view.Height)
        {
            float share = view.Height / content.Height, below = (position.Y + view.Height) * share;
            Fill(new Rect(box.Right - 2 * Inset, box.Top - below, 2 * Inset, view.Height * share), Knob);
        }

        (drawn.Clip, origin) = (box, view.Min - content.Min - position);
        return position;
    }

    public static void EndScroll() => (drawn.Clip, origin) = (null, default);

    private static bool Pressable(Rect area, string text, TextStyle? style, bool isLit)
    {
        var box = OnScreen(area);
        var finger = Holder(box);
        if (isScrolling) finger = null;
        Fill(box, isLit || finger is not null ? Lit : Plate);
        Label(area, text, style ?? ButtonStyle);
        return finger is { Phase: FingerPhase.Lifted } lifted && box.Contains(lifted.Position);
    }
}
