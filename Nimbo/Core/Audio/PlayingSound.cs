using System.Diagnostics.CodeAnalysis;

namespace Nimbo.Audio;

/// <summary>
/// The handle of a sound. It is live until the sound stops; after that it gives neutral answers and compares equal to null.
/// A routine can wait on it, and it converts to the seconds left.
/// </summary>
/// <remarks>
/// It is a value, so starting a sound makes no garbage: a stream serves many sounds over the run, and the generation number
/// tells this sound from a later one on the same stream. A handle kept past its sound's end therefore touches nothing.
/// </remarks>
public struct PlayingSound : IEnumerator, IDisposable, IEquatable<PlayingSound>
{
    /// <summary>The length of a sound that is not there. It is above 0, so that what is scheduled on it still waits.</summary>
    internal const float NoSoundSeconds = 0.1f;

    /// <summary>Never the generation of a sound, so a disposed handle stays finished.</summary>
    private const int Detached = -1;

    // Null for a handle that never had a sound: the empty one and those made too late, which say nothing in the log.
    private readonly AudioStream? stream;
    private int generation;

    public PlayingSound(AudioStream? stream)
    {
        if (stream is not { playing: true })
            return;
        (this.stream, generation) = (stream, stream.Generation);
    }

    public static PlayingSound Empty => default;

    readonly object? IEnumerator.Current => null;

    /// <summary>The stream while it still plays this sound.</summary>
    private readonly AudioStream? Held => stream is { } current && current.Generation == generation ? current : null;

    /// <summary>The stream, for operations that deserve a line in the log when they come too late.</summary>
    private readonly AudioStream? Live
    {
        get
        {
            var current = Held;
            if (current is null && stream is not null)
                NimboDebug.Audio.Log("Can not access the stream because it is already completed!");
            return current;
        }
    }

    public static implicit operator float(PlayingSound? sound) => sound?.TimeLeft() ?? NoSoundSeconds;

    /// <summary>Finished handles and null are all alike; live ones are alike when they hold the same sound.</summary>
    public static bool operator ==(PlayingSound? a, PlayingSound? b) => a?.Held == b?.Held;

    public static bool operator !=(PlayingSound? a, PlayingSound? b) => !(a == b);

    /// <summary>Only a live handle equals anything: two finished ones are == but not equal.</summary>
    public readonly bool Equals(PlayingSound other) => Held is { } current && other.Held == current;

    public override readonly bool Equals(object? obj) => obj is PlayingSound other && Equals(other);

    public override readonly int GetHashCode() => Held?.GetHashCode() ?? 0;

    public readonly bool IsPlaying() => Held is not null;

    public readonly bool IsSequence() => Held?.IsSequence() ?? false;

    public readonly bool IsPaused() => Live?.paused ?? false;

    public readonly float Volume() => Live?.volume_self ?? 1;

    public readonly bool Mute() => Live?.mute_self ?? false;

    public readonly bool Loop() => Loops() == -1;

    public readonly int Loops() => Live?.GetLoops() ?? 0;

    public readonly bool IgnoreListenerPause() => Live?.src.IgnoresListenerPause ?? false;

    public readonly SoundClip? Clip() => Held is { } current && current ? current.src.Clip : null;

    public readonly float Time() => Live?.src.Position ?? 0;

    public readonly float Pitch() => Live?.pitch_self ?? 1;

    public readonly SoundBus? MixerGroup() => Live?.src.Bus;

    public readonly float Length() => Held?.GetLength() ?? NoSoundSeconds;

    public readonly float TimeLeft() => Live?.GetTimeLeft() ?? NoSoundSeconds;

    /// <summary>A negative volume means 1.</summary>
    public readonly PlayingSound Volume(float volume)
    {
        Live?.SetVolume(volume < 0 ? 1 : volume);
        return this;
    }

    public readonly PlayingSound Loop(bool loop) => Loops(loop ? -1 : 0);

    public readonly PlayingSound Loops(int repetitions)
    {
        Live?.SetLoops(repetitions);
        return this;
    }

    public readonly PlayingSound Mute(bool mute)
    {
        Live?.SetMute(mute);
        return this;
    }

    public readonly PlayingSound Pitch(float pitch)
    {
        Live?.SetPitch(pitch);
        return this;
    }

    public readonly PlayingSound MixerGroup(SoundBus? mixer_group)
    {
        Live?.SetOutputMixerGroup(mixer_group);
        return this;
    }

    public readonly PlayingSound Time(float time)
    {
        Live?.src.Position = time;
        return this;
    }

    public readonly PlayingSound FadeVolume(float target, float duration, Action? callback = null)
    {
        Live?.SetSmoothVolume(duration, target, callback);
        return this;
    }

    public readonly PlayingSound Pause(bool paused)
    {
        Live?.Pause(paused);
        return this;
    }

    public readonly void Stop() => Held?.Stop();

    public readonly void Stop(float fade_duration) => Live?.Stop(fade_duration);

    /// <summary>Runs when the sound ends by itself; on a finished handle, in the next frame.</summary>
    public readonly PlayingSound OnComplete(Action? action)
    {
        if (action is null || RunsNextFrame(action, out var current))
            return this;
        current.OnComplete += action;
        AudioStream.WarnIfEndless(current.GetLoops());
        return this;
    }

    /// <summary>Runs when the sound stops for any reason; on a finished handle, in the next frame.</summary>
    public readonly PlayingSound OnStop(Action? action)
    {
        if (action is not null && !RunsNextFrame(action, out var current))
            current.OnStop += action;
        return this;
    }

    /// <summary>Gives the source when it is one of the group's pool.</summary>
    public readonly bool TryGetSource([NotNullWhen(true)] out SoundSource? source)
    {
        source = Live is { IsPooled: true } pooled ? pooled.src : null;
        return source is not null;
    }

    public readonly PlayingSound Wait() => this;

    /// <summary>Lets go of the sound, which plays on. Only this copy of the handle lets go.</summary>
    public void Dispose() => generation = Detached;

    /// <summary>A waiting routine is also held through a transition, where its next sound would be lost.</summary>
    readonly bool IEnumerator.MoveNext() => Held is not null || !AudioControllerBase.IsValidPlay();

    readonly void IEnumerator.Reset()
    {
    }

    private readonly bool RunsNextFrame(Action action, [NotNullWhen(false)] out AudioStream? current)
    {
        current = Held;
        if (current is not null)
            return false;
        NextFrameCall.Add(action);
        return true;
    }
}
