namespace Fluffins.ArtMaker;

/// <summary>A key of a curve: (seconds, value), with the way into it if that is not smooth.</summary>
internal readonly record struct Beat(double Time, double Value, Glide Glide)
{
    public static implicit operator Beat((double Time, double Value) key) => new(key.Time, key.Value, Glide.Smooth);

    public static implicit operator Beat((double Time, double Value, Glide Glide) key) => new(key.Time, key.Value, key.Glide);
}

/// <summary>
/// A clip being authored. Moves and turns are offsets from the rest pose, scales are factors, and alpha is absolute and
/// inherited by children. Wherever a bone is named, several may be, separated by blanks. Keying a channel again replaces it.
/// </summary>
internal sealed class Motion(Rig rig, double length, double? fade)
{
    private readonly Dictionary<string, Beat[]> curves = [];
    private readonly List<string> events = [];

    public double Length => length;

    public static string Text(double value) => $"{Math.Round(value, 3) + 0.0}";

    /// <summary>Keys at given times; the first and the last value hold outside them.</summary>
    public Motion Keys(string bones, Channel channel, params Beat[] keys)
    {
        foreach (string bone in bones.Split(' '))
        {
            rig.Joint(bone);
            curves[$"{bone}.{channel}"] = keys;
        }

        return this;
    }

    /// <summary>Values spread evenly from the clip's start to its end; a single one is held. A loop ends as it began.</summary>
    public Motion Even(string bones, Channel channel, params double[] values) =>
        Keys(bones, channel, [.. values.Select((v, i) => (Beat)(length * i / Math.Max(1, values.Length - 1), v))]);

    public Motion Turn(string bones, params double[] degrees) => Even(bones, Channel.Angle, degrees);

    public Motion MoveX(string bones, params double[] pixels) => Even(bones, Channel.X, pixels);

    /// <summary>Negative is up.</summary>
    public Motion MoveY(string bones, params double[] pixels) => Even(bones, Channel.Y, pixels);

    public Motion Fade(string bones, params double[] alphas) => Even(bones, Channel.Alpha, alphas);

    public Motion Scale(string bones, params double[] factors) =>
        Even(bones, Channel.ScaleX, factors).Even(bones, Channel.ScaleY, factors);

    public Motion Scale(string bones, params Beat[] factors) =>
        Keys(bones, Channel.ScaleX, factors).Keys(bones, Channel.ScaleY, factors);

    /// <summary>Factors of the height; the width answers so that the bulk stays.</summary>
    public Motion Squash(string bones, params double[] heights) =>
        Even(bones, Channel.ScaleY, heights).Even(bones, Channel.ScaleX, [.. heights.Select(Widen)]);

    public Motion Squash(string bones, params Beat[] heights) => Keys(bones, Channel.ScaleY, heights)
        .Keys(bones, Channel.ScaleX, [.. heights.Select(key => key with { Value = Widen(key.Value) })]);

    /// <summary>A sine about the rest value, or about <paramref name="around"/>; a phase of 0.25 lags a quarter cycle.</summary>
    public Motion Wave(string bones, Channel channel, double amount, int cycles = 1, double phase = 0, double? around = null)
    {
        double middle = around ?? (channel >= Channel.ScaleX ? 1 : 0);
        return Even(bones, channel, [.. Enumerable.Range(0, 8 * cycles + 1)
            .Select(i => middle + amount * double.SinPi(2 * (i % 8 / 8.0 - phase)))]);
    }

    /// <summary>A wave of the angle: ears, tails, leaves.</summary>
    public Motion Sway(string bones, double degrees, int cycles = 1, double phase = 0, double around = 0) =>
        Wave(bones, Channel.Angle, degrees, cycles, phase, around);

    /// <summary>A wave of squash and stretch; 0.03 is a calm breath.</summary>
    public Motion Breathe(string bones, double amount, int cycles = 1, double phase = 0) =>
        Wave(bones, Channel.ScaleY, amount, cycles, phase).Wave(bones, Channel.ScaleX, -amount * 0.7, cycles, phase);

    /// <summary>Whole clockwise turns at an even speed.</summary>
    public Motion Spin(string bones, double turns = 1) =>
        Keys(bones, Channel.Angle, (0, 0), (length, 360 * turns, Glide.Linear));

    /// <summary>A shake that starts at a moment and dies away by the clip's end.</summary>
    public Motion Wobble(string bones, Channel channel, double amount, double from = 0, int swings = 4)
    {
        double rest = channel >= Channel.ScaleX ? 1 : 0, step = (length - from) / (swings + 0.5);
        var peaks = Enumerable.Range(0, swings).Select(i => (Beat)(from + step * (i + 0.5), rest + amount * Math.Pow(-0.6, i)));
        return Keys(bones, channel, [(from, rest), .. peaks, (length, rest)]);
    }

    /// <summary>Shuts an eye for a moment at each of the times.</summary>
    public Motion Blink(string bones, params double[] times) => Keys(bones, Channel.ScaleY,
        [.. times.SelectMany(t => new Beat[] { (t, 1), (t + 0.06, 0.08), (t + 0.09, 0.08), (t + 0.18, 1) })]);

    /// <summary>Shows a bone between two times and hides it otherwise; with no times, throughout.</summary>
    public Motion Show(string bones, double from = 0, double to = double.MaxValue) => Switch(bones, 1, from, to);

    public Motion Hide(string bones, double from = 0, double to = double.MaxValue) => Switch(bones, 0, from, to);

    /// <summary>Raises a named event at a time.</summary>
    public Motion Event(string name, double time)
    {
        events.Add($"[{Text(time)}, \"{name}\"]");
        return this;
    }

    /// <summary>Adds a shared piece of movement without breaking the chain of calls.</summary>
    public Motion With(Action<Motion> more)
    {
        more(this);
        return this;
    }

    public string ToJson()
    {
        static string Key(Beat key) =>
            $"[{Text(key.Time)},{Text(key.Value)}" + (key.Glide == Glide.Smooth ? "]" : $",\"{key.Glide}\"]");
        var lines = curves.Select(curve => $"\n      \"{curve.Key}\": [{string.Join(',', curve.Value.Select(Key))}]");
        return $"{{\"length\": {Text(length)}" + (fade is { } seconds ? $", \"fade\": {Text(seconds)}" : "")
            + (events.Count > 0 ? $", \"events\": [{string.Join(", ", events)}]" : "")
            + $", \"curves\": {{{string.Join(',', lines)}\n    }}}}";
    }

    private static double Widen(double height) => Math.Pow(Math.Max(height, 0.2), -0.7);

    private Motion Switch(string bones, double alpha, double from, double to)
    {
        List<Beat> keys = from > 0 ? [(0, 1 - alpha), (from, alpha, Glide.Step)] : [(0, alpha)];
        if (to < length)
            keys.Add((to, 1 - alpha, Glide.Step));
        return Keys(bones, Channel.Alpha, [.. keys]);
    }
}
