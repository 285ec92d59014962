namespace Fluffins.Engine;

/// <summary>
/// Plays one clip at a time. Its position runs on the engine's unscaled clock and never on the sound device's, so a clip
/// lasts just as long when it is muted or there is no device: lessons and buttons wait for clips to end.
/// </summary>
public sealed class SoundSource : Component
{
    private double position;
    private bool paused;
    private Voice? voice;

    /// <summary>Changing the clip stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>Heard from 0 to 1.</summary>
    public float Volume { get; set => Change(ref field, value); } = 1;

    /// <summary>The playback speed. Its sign is ignored, and 0 holds the sound.</summary>
    public float Pitch { get; set => Change(ref field, value); } = 1;

    public bool Muted { get; set => Change(ref field, value); }

    public bool Loops { get; set => Change(ref field, value); }

    public bool IgnoresListenerPause { get; set => Change(ref field, value); }

    public SoundBus? Bus { get; set => Change(ref field, value); }

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>True from <see cref="Play"/> until the clip ends or is stopped, through pauses of either kind.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>Busy and not paused by <see cref="Pause"/>. The listener's pause does not count.</summary>
    public bool IsPlaying => IsBusy && !paused;

    /// <summary>Seconds into the clip; 0 after its end or a stop. Set before playing, it says where to begin.</summary>
    public float Position
    {
        get => (float)position;
        set
        {
            position = value > 0 ? Math.Min(value, Clip?.Length ?? 0) : 0;
            if (IsBusy)
                StartVoice();
        }
    }

    private float Speed => paused || (Listener.Paused && !IgnoresListenerPause) || !float.IsFinite(Pitch) ? 0 : Math.Abs(Pitch);

    private VoiceControls Controls =>
        new(Muted ? 0 : Mixer.ToGain(Volume) * Mixer.ToGain(Bus?.Volume ?? 1) * Listener.Volume, Speed, Loops);

    /// <summary>Starts the clip, or starts it again. A source with no clip, or one that is switched off, stays silent.</summary>
    public void Play()
    {
        if (IsBusy)
            Stop();
        if (Clip is null || IsGone || !Enabled || !Owner.IsLive)
            return;

        IsBusy = true;
        StartVoice();
        Listener.Add(this);
    }

    public void Pause() => Change(ref paused, IsBusy);

    public void Resume() => Change(ref paused, false);

    public void Stop()
    {
        voice?.Cut();
        End();
    }

    protected override void WhenEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void WhenDisabled() => Stop();

    protected override void WhenDestroyed() => Stop();

    internal void Advance(float seconds)
    {
        float length = Clip!.Length;
        position += seconds * Speed;
        if (Loops && length > 0)
            position %= length;

        if (position < length)
        {
            SteerVoice();
            return;
        }

        // The device is always a little behind the engine; cutting the voice here would clip the end of the sound.
        voice?.LetFinish();
        End();
    }

    internal void SteerVoice() => voice?.Steer(Controls);

    private void StartVoice()
    {
        voice?.Cut();
        voice = Clip!.Length > 0 ? Listener.Mixer?.Start(Clip, position, Controls) : null;
    }

    private void End()
    {
        if (IsBusy)
            Listener.Remove(this);
        IsBusy = paused = false;
        position = 0;
        voice = null;
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        SteerVoice();
    }
}
