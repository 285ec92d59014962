namespace Fluffins.Engine;

// What a host calls, on the main thread, between frames. Points are screen pixels, y up.
public static partial class Input
{
    private static readonly Queue<Report> Reports = new(64);

    private enum ReportKind { FingerDown, FingerMoved, FingerUp, FingerLost, KeyDown, KeyUp, Character, Wheel, ReleaseAll }

    public static void FingerDown(int id, Vector2 point) => Reports.Enqueue(new(ReportKind.FingerDown, id, point));

    /// <summary>The mouse may report moves while its button is up.</summary>
    public static void FingerMoved(int id, Vector2 point) => Reports.Enqueue(new(ReportKind.FingerMoved, id, point));

    public static void FingerUp(int id, Vector2 point) => Reports.Enqueue(new(ReportKind.FingerUp, id, point));

    /// <summary>The system has taken a finger away, such as a resting palm; it ends without a click.</summary>
    public static void FingerLost(int id, Vector2 point) => Reports.Enqueue(new(ReportKind.FingerLost, id, point));

    /// <summary>Repeats of a held key may be passed on: they repeat a backspace and nothing else.</summary>
    public static void KeyDown(Key key) => Reports.Enqueue(new(ReportKind.KeyDown, (int)key));

    public static void KeyUp(Key key) => Reports.Enqueue(new(ReportKind.KeyUp, (int)key));

    public static void Type(string text)
    {
        foreach (char character in text) Reports.Enqueue(new(ReportKind.Character, character));
    }

    public static void Scroll(Vector2 point, float notches)
    {
        FingerMoved(Mouse, point);
        Reports.Enqueue(new(ReportKind.Wheel, 0, new Vector2(0, notches)));
    }

    /// <summary>Lets go of every finger and key, as when the window loses the focus.</summary>
    public static void ReleaseAll() => Reports.Enqueue(new(ReportKind.ReleaseAll, 0));

    private readonly record struct Report(ReportKind Kind, int Code, Vector2 Point = default);
}
