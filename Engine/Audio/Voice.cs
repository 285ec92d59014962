namespace Fluffins.Engine;

/// <summary>How a source wants its voice to sound. A speed of 0 holds it.</summary>
internal readonly record struct VoiceControls(float Gain, float Speed, bool Loops);

/// <summary>
/// One sound on its way through the mixer. The main thread steers it through volatile fields and the device's thread reads
/// it; starting and mixing happen under the mixer's lock.
/// </summary>
internal sealed class Voice(int outputRate)
{
    /// <summary>A jump in level would click, so the gain takes this long from full to silent.</summary>
    private const float RampSeconds = 0.005f;

    private readonly Vector2[] block = new Vector2[512];
    private volatile float wantedGain, speed;
    private volatile bool loops, cut;

    private Task<ISoundSamples?>? opening;
    private ISoundSamples? samples;
    private double startSeconds, phase;
    private long nextFrame;
    private int cursor, filled;
    private Vector2 from, to;
    private float gain, lastSpeed;

    /// <summary>A source still steers this voice.</summary>
    public bool IsOwned { get; private set; }

    public bool IsSounding => opening is not null;

    public void Start(Task<ISoundSamples?> source, double position, VoiceControls controls)
    {
        Steer(controls);
        (opening, samples, startSeconds) = (source, null, position);
        (IsOwned, cut) = (true, false);
    }

    public void Steer(VoiceControls controls) => (wantedGain, speed, loops) = controls;

    public void LetFinish() => (loops, IsOwned) = (false, false);

    public void Cut() => (cut, IsOwned) = (true, false);

    public void AddTo(Span<Vector2> output)
    {
        if (samples is null && !Begin())
            return;

        // A voice that is held or cut runs on for the moment it takes to fade.
        float wantedSpeed = speed;
        bool ending = cut, fading = ending || wantedSpeed == 0;
        if (!fading)
            lastSpeed = wantedSpeed;
        float target = fading ? 0 : wantedGain;
        float ramp = 1 / (RampSeconds * outputRate);
        double step = (double)lastSpeed * samples!.SampleRate / outputRate;

        foreach (ref var frame in output)
        {
            if (fading && gain == 0)
            {
                if (ending)
                    Free();
                return;
            }

            for (; phase >= 1; phase--)
            {
                if (!Pull())
                {
                    Free();
                    return;
                }
            }

            gain = gain < target ? Math.Min(gain + ramp, target) : Math.Max(gain - ramp, target);
            frame += Vector2.Lerp(from, to, (float)phase) * gain;
            phase += step;
        }
    }

    private bool Begin()
    {
        if (opening is not { IsCompleted: true })
            return false;
        samples = opening.IsCompletedSuccessfully && !cut ? opening.Result : null;
        if (samples is null)
        {
            Free();
            return false;
        }

        nextFrame = (long)(startSeconds * samples.SampleRate);
        cursor = filled = 0;

        // Two pulls bring the first frame into place. A clip's own attack is kept; only a start in its middle is eased in.
        phase = 2;
        gain = nextFrame == 0 && speed > 0 ? wantedGain : 0;
        return true;
    }

    private bool Pull()
    {
        if (cursor == filled)
        {
            filled = samples!.Read(nextFrame, block);
            if (filled == 0 && loops)
                filled = samples.Read(nextFrame = 0, block);
            nextFrame += filled;
            cursor = 0;
            if (filled == 0)
                return false;
        }

        (from, to) = (to, block[cursor++]);
        return true;
    }

    // A streamed sound is this voice's alone, and what it holds may serve the next one.
    private void Free()
    {
        if (opening is { IsCompletedSuccessfully: true, Result: IDisposable sound }) sound.Dispose();
        (opening, samples) = (null, null);
    }
}
