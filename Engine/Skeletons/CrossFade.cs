namespace Fluffins.Engine;

/// <summary>
/// Eases a change of clips. Each channel fades by itself from where it was last seen, so a change on one track leaves
/// the other running and a fade can be interrupted without a jump.
/// </summary>
internal sealed class CrossFade(Pose pose)
{
    private readonly (float From, float Left, float Length)[] slots = new (float, float, float)[pose.Values.Length];

    /// <summary>Starts to fade the channels that a clip keys away from their present values.</summary>
    public void Begin(SkeletonClip? clip, float seconds)
    {
        foreach (KeyCurve curve in clip?.Curves ?? [])
            slots[curve.Slot] = (pose.Values[curve.Slot], seconds, seconds);
    }

    public void Cancel() => Array.Clear(slots);

    public void Advance(float seconds)
    {
        foreach (ref var fade in slots.AsSpan())
            fade.Left -= seconds;
    }

    /// <summary>Pulls a freshly applied pose back towards where its channels came from.</summary>
    public void Blend()
    {
        for (int slot = 0; slot < slots.Length; slot++)
        {
            var fade = slots[slot];
            if (fade.Left <= 0)
                continue;

            float way = fade.From - pose.Values[slot], share = fade.Left / fade.Length;
            // After a somersault the bone must not unwind a whole turn.
            if (Pose.IsAngle(slot))
                way = MathF.IEEERemainder(way, 360);
            pose.Values[slot] += way * share * share * (3 - 2 * share);
        }
    }
}
