namespace Fluffins.Engine;

/// <summary>One state of an <see cref="Animator"/>: <paramref name="Pose"/> shows the moment it is given, in seconds.</summary>
public sealed record AnimatorClip(string Name, float Length = 0, Action<float>? Pose = null)
{
    public bool Loops { get; init; }

    /// <summary>The clip that follows when this one ends; without one it holds its last pose.</summary>
    public string? Next { get; init; }

    /// <summary>Runs each time the clip has played to its end, but not when it is cut short.</summary>
    public Action? WhenEnded { get; init; }
}

/// <summary>Curves for the poses of clips.</summary>
public static class Keyframes
{
    /// <summary>The value at <paramref name="time"/> of a curve that eases from key to key and rests outside them.</summary>
    public static float At(float time, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, Ease.InOutSine.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
