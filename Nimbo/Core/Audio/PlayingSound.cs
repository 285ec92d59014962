using System.Diagnostics.CodeAnalysis;

namespace Nimbo.Audio;

/// <summary>
/// The handle of a sound. It is live until the sound stops; after that it gives neutral answers and compares equal to null.
/// A routine can wait on it, and it converts to the seconds left.
/// </summary>
public sealed class PlayingSound : IEnumerator, IDisposable
{
    /// <summary>The length of a sound that is not there. It is above 0, so that what is scheduled on it still waits.</summary>
    internal const float NoSoundSeconds = 0.1f;

    public static readonly PlayingSound Empty = new(null);

    private readonly bool allowWarnings;
    private AudioStream? stream;

    // Made once, because the stream lets go of it again at every stop.
    private readonly Action? whenStopped;

    public PlayingSound(AudioStream? stream)
    {
        if (stream is not { playing: true })
            return;
        this.stream = stream;
        allowWarnings = true;
        stream.OnStop += whenStopped = Dispose;
    }

    object? IEnumerator.Current => null;

    /// <summary>The stream, for operations that deserve a line in the log when they come too late.</summary>
    private AudioStream? Live
    {
        get
        {
            if (stream is null && allowWarnings)
                NimboDebug.Audio.Log("Can not access the stream because it is already completed!");
            return stream;
        }
    }

    public static implicit operator float(PlayingSound? sound) => sound?.TimeLeft() ?? NoSoundSeconds;

    public static bool operator ==(PlayingSound? a, PlayingSound? b) => a?.stream == b?.stream;

    public static bool operator !=(PlayingSound? a, PlayingSound? b) => !(a == b);

    public override bool Equals(object? obj) => stream is not null && obj is PlayingSound other && other.stream == stream;

    public override int GetHashCode() => stream?.GetHashCode() ?? 0;

    public bool IsPlaying() => stream is { playing: true };

    public bool IsSequence() => stream?.IsSequence() ?? false;

    public bool IsPaused() => Live?.paused ?? false;

    public float Volume() => Live?.volume_self ?? 1;

    public bool Mute() => Live?.mute_self ?? false;

    public bool Loop() => Loops() == -1;

    public int Loops() => Live?.GetLoops() ?? 0;

    public bool IgnoreListenerPause() => Live?.src.IgnoresListenerPause ?? false;

    public SoundClip? Clip() => stream ? stream.src.Clip : null;

    public float Time() => Live?.src.Position ?? 0;

    public float Pitch() => Live?.pitch_self ?? 1;

    public SoundBus? MixerGroup() => Live?.src.Bus;

    public float Length() => stream?.GetLength() ?? NoSoundSeconds;

    public float TimeLeft() => Live?.GetTimeLeft() ?? NoSoundSeconds;

    /// <summary>A negative volume means 1.</summary>
    public PlayingSound Volume(float volume)
    {
        Live?.SetVolume(volume < 0 ? 1 : volume);
        return this;
    }

    public PlayingSound Loop(bool loop) => Loops(loop ? -1 : 0);

    public PlayingSound Loops(int repetitions)
    {
        Live?.SetLoops(repetitions);
        return this;
    }

    public PlayingSound Mute(bool mute)
    {
        Live?.SetMute(mute);
        return this;
    }

    public PlayingSound Pitch(float pitch)
    {
        Live?.SetPitch(pitch);
        return this;
    }

    public PlayingSound MixerGroup(SoundBus? mixer_group)
    {
        Live?.SetOutputMixerGroup(mixer_group);
        return this;
    }

    public PlayingSound Time(float time)
    {
        Live?.src.Position = time;
        return this;
    }

    public PlayingSound FadeVolume(float target, float duration, Action? callback = null)
    {
        Live?.SetSmoothVolume(duration, target, callback);
        return this;
    }

    public PlayingSound Pause(bool paused)
    {
        Live?.Pause(paused);
        return this;
    }

    public void Stop() => stream?.Stop();

    public void Stop(float fade_duration) => Live?.Stop(fade_duration);

    /// <summary>Runs when the sound ends by itself; on a finished handle, in the next frame.</summary>
    public PlayingSound OnComplete(Action? action)
    {
        if (action is null || RunsNextFrame(action))
            return this;
        stream.OnComplete += action;
        AudioStream.WarnIfEndless(stream.GetLoops());
        return this;
    }

    /// <summary>Runs when the sound stops for any reason; on a finished handle, in the next frame.</summary>
    public PlayingSound OnStop(Action? action)
    {
        if (action is not null && !RunsNextFrame(action))
            stream.OnStop += action;
        return this;
    }

    /// <summary>Gives the source when it is one of the group's pool.</summary>
    public bool TryGetSource([NotNullWhen(true)] out SoundSource? source)
    {
        source = Live is { IsPooled: true } pooled ? pooled.src : null;
        return source is not null;
    }

    public PlayingSound Wait() => this;

    /// <summary>Lets go of the sound, which plays on.</summary>
    public void Dispose()
    {
        stream?.OnStop -= whenStopped;
        stream = null;
    }

    /// <summary>A waiting routine is also held through a transition, where its next sound would be lost.</summary>
    bool IEnumerator.MoveNext() => stream is not null || !AudioControllerBase.IsValidPlay();

    void IEnumerator.Reset()
    {
    }

    [MemberNotNullWhen(false, nameof(stream))]
    private bool RunsNextFrame(Action action)
    {
        if (stream is not null)
            return false;
        NextFrameCall.Add(action);
        return true;
    }
}
