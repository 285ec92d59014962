using System.Runtime.InteropServices;

namespace Fluffins.Engine;

/// <summary>Fingers, keys and typed text as they stand for the whole of one frame.</summary>
public static partial class Input
{
    /// <summary>The finger id of the mouse.</summary>
    public const int Mouse = -1;

    private static readonly List<Fingertip> Active = [];
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];
    private static readonly HashSet<Key> Released = [];
    private static readonly List<char> Characters = [];

    /// <summary>Oldest first. A finger is listed as landed for one frame, and as lifted for one.</summary>
    public static ReadOnlySpan<Fingertip> Fingers => CollectionsMarshal.AsSpan(Active);

    public static Fingertip? Primary => Active.Count > 0 ? Active[0] : null;

    /// <summary>Where the mouse or a finger was last seen.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>Notches the wheel turned this frame; positive is away from the user.</summary>
    public static float Wheel { get; private set; }

    /// <summary>What was typed this frame, in order; '\b' stands for a backspace.</summary>
    public static ReadOnlySpan<char> Typed => CollectionsMarshal.AsSpan(Characters);

    /// <summary>While set, new key presses are dropped: something that is not the game has the screen.</summary>
    public static bool AreKeysMuted { get; set; }

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WasReleased(Key key) => Released.Contains(key);

    /// <summary>Takes in what the host has reported since the last frame.</summary>
    internal static void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();
        Characters.Clear();
        Wheel = 0;
        Active.RemoveAll(static finger => !finger.IsDown);
        foreach (ref var finger in CollectionsMarshal.AsSpan(Active))
            finger = finger with { Phase = FingerPhase.Held, Motion = default };
        while (Reports.TryPeek(out var report) && Take(report)) Reports.Dequeue();
    }

    /// <summary>False when the report has to wait a frame, so that even the quickest tap is seen both down and up.</summary>
    private static bool Take(in Report report)
    {
        switch (report.Kind)
        {
            case ReportKind.KeyDown:
                if (AreKeysMuted) return true;
                if ((Key)report.Code == Key.Backspace) Characters.Add('\b');
                if (Held.Add((Key)report.Code)) Pressed.Add((Key)report.Code);
                return true;
            case ReportKind.KeyUp:
                if (Held.Remove((Key)report.Code)) Released.Add((Key)report.Code);
                return true;
            case ReportKind.Character:
                Characters.Add((char)report.Code);
                return true;
            case ReportKind.Wheel:
                Wheel += report.Point.Y;
                return true;
            case ReportKind.ReleaseAll:
                Released.UnionWith(Held);
                Held.Clear();
                foreach (ref var finger in CollectionsMarshal.AsSpan(Active))
                {
                    if (finger.IsDown) finger = finger with { Phase = FingerPhase.Lost };
                }

                return true;
            default:
                return TakeFinger(report);
        }
    }

    private static bool TakeFinger(in Report report)
    {
        int index = Active.Count - 1;
        while (index >= 0 && Active[index].Id != report.Code) index--;
        if (index >= 0)
        {
            var finger = Active[index];
            if (finger.Phase != FingerPhase.Held && (report.Kind != ReportKind.FingerMoved || finger.IsDown)) return false;
            if (finger.IsDown)
            {
                Active[index] = finger with
                {
                    Position = report.Point,
                    Motion = finger.Motion + report.Point - finger.Position,
                    Phase = report.Kind switch
                    {
                        ReportKind.FingerUp => FingerPhase.Lifted,
                        ReportKind.FingerLost => FingerPhase.Lost,
                        _ => FingerPhase.Held,
                    },
                };
            }
        }
        else if (report.Kind == ReportKind.FingerDown)
        {
            Active.Add(new Fingertip(report.Code, report.Point));
        }

        Position = report.Point;
        return true;
    }
}
