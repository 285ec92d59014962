namespace Fluffins.Engine;

/// <summary>What a curve moves. X, Y and Angle add to the bone's rest, the scales multiply it, and Alpha replaces it.</summary>
public enum Channel { X, Y, Angle, ScaleX, ScaleY, Alpha }

/// <summary>How a value travels into a key. Smooth flows through keys and rests only where the motion turns round.</summary>
public enum Glide { Smooth, Linear, In, Out, Back, Step }

public readonly record struct CurveKey(float Time, float Value, Glide Glide = Glide.Smooth);

/// <summary>The keys of one channel of one bone, in order of time.</summary>
public sealed class KeyCurve(int bone, Channel channel, CurveKey[] keys)
{
    /// <summary>Where this curve's value lies in a <see cref="Pose"/>.</summary>
    public int Slot { get; } = Pose.SlotOf(bone, channel);

    public float At(float time)
    {
        if (time >= keys[^1].Time)
            return keys[^1].Value;
        if (time < keys[0].Time)
            return keys[0].Value;

        int next = 1;
        while (keys[next].Time <= time)
            next++;

        CurveKey from = keys[next - 1], to = keys[next];
        float span = to.Time - from.Time, t = (time - from.Time) / span, u = 1 - t;
        float share = to.Glide switch
        {
            Glide.Linear => t,
            Glide.In => t * t,
            Glide.Out => 1 - u * u,
            Glide.Back => 1 - u * u * (2.7f * u - 1.7f),
            Glide.Step => 0,
            _ => t * t * (3 - 2 * t),
        };
        float flow = to.Glide == Glide.Smooth ? span * t * u * (u * SlopeAt(next - 1) - t * SlopeAt(next)) : 0;
        return from.Value + (to.Value - from.Value) * share + flow;
    }

    // The harmonic mean of the two sides never overshoots a key. A curve that ends as it began flows across its seam.
    private float SlopeAt(int key)
    {
        int last = keys.Length - 1;
        if ((key == 0 || key == last) && keys[0].Value != keys[last].Value)
            return 0;

        float before = SlopeInto(key == 0 ? last : key), after = SlopeInto(key == last ? 1 : key + 1);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeInto(int key)
    {
        float span = keys[key].Time - keys[key - 1].Time;
        return span > 0 ? (keys[key].Value - keys[key - 1].Value) / span : 0;
    }
}
