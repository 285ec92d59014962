namespace Nimbo.Audio;

/// <summary>A request for a sound: shaped by chained setters, then started.</summary>
public sealed partial class AudioHandler
{
    // The facade's own requests are started where they are made and never seen again, so one serves them in turn.
    private static AudioHandler? spare;

    private readonly List<SoundClip?> clips = [];
    private readonly List<float> pauses = [];
    private int stream_group_id = AudioGroupSettings.FX;
    private bool duplicates_allowed = true;
    private PlayingSound playingSound = PlayingSound.Empty;
    private string? start_call_stack;

    /// <summary>A request that can play nothing, but still runs its callbacks.</summary>
    public AudioHandler()
    {
    }

    public AudioHandler(SoundClip?[]? clips)
    {
        if (clips is not null)
            this.clips.AddRange(clips);
        WarnUnlessStarted();
    }

    /// <summary>True from the start until the sound ends.</summary>
    public bool isSoundStarted => playingSound.IsPlaying();

    /// <summary>The clips to play in turn; empty when nothing can be played.</summary>
    internal List<SoundClip?> audio_clips => clips;

    /// <summary>The pause before each clip, and maybe one after the last; empty when there are none.</summary>
    internal List<float> intervals => pauses;

    internal float volume { get; private set; } = 1;
    internal float pitch { get; private set; } = 1;
    internal bool loop { get; private set; }
    internal int repeats { get; private set; }
    internal float start_time { get; private set; }
    internal bool ignore_pause { get; private set; }
    internal bool managed_call_stop { get; private set; } = true;
    internal SoundBus? mixer_group { get; private set; }
    internal Action? complete_action { get; private set; }
    internal Action? stop_action { get; private set; }

    /// <summary>The seconds left; a request that has not started is started for it.</summary>
    public static implicit operator float(AudioHandler request) =>
        request.isSoundStarted ? request.playingSound.TimeLeft() : request.Start().Length();

    /// <summary>Starts the sound on the caller's own source or, without one, on a pooled stream of the group.</summary>
    public PlayingSound Start(SoundSource? source = null)
    {
        start_call_stack = null;
        return playingSound = clips.Count == 0 ? FinishUnplayed()
            : !AudioControllerBase.IsValidPlay() ? RefuseDuringTransition()
            : StartInGroup(source);
    }

    public PlayingSound Play(SoundSource? source = null) => Start(source);

    /// <summary>The playing sound, started first if need be.</summary>
    public PlayingSound Playing() => isSoundStarted ? playingSound : Start();

    public PlayingSound Wait() => Playing();

    /// <summary>Plays as a voice, with a talking animation around it. Gives null when voices are muted.</summary>
    public PlayingSound? StartPhrase(Action<bool>? animation_action)
    {
        if (!isSoundStarted)
            LikeVoice();
        if (AudioControllerBase.GetGroup(stream_group_id).IsMuted())
            return null;

        if (animation_action is not null)
        {
            animation_action(true);
            OnComplete(() => animation_action(false));
        }

        return Playing();
    }

    /// <summary>The seconds that one pass takes, with a frame to spare for each clip.</summary>
    public float CalculateFullLength()
    {
        float total = PlayingSound.NoSoundSeconds;
        for (int i = 0; i < clips.Count; i++)
        {
            if (i < pauses.Count)
                total += pauses[i];
            if (clips[i] is { } clip)
                total += clip.Length / Math.Abs(pitch) + Clock.Delta;
        }

        return total;
    }

    private PlayingSound FinishUnplayed()
    {
        if (complete_action is not null)
            NextFrameCall.Add(complete_action);
        if (stop_action is not null)
            NextFrameCall.Add(stop_action);
        return PlayingSound.Empty;
    }

    /// <summary>What would follow the sound belongs to a scene that is being left, so it is dropped.</summary>
    private PlayingSound RefuseDuringTransition()
    {
        if (stop_action is not null)
            DelayedCallHandler.DelayedCallScaled(stop_action, 1, undestroyable: false);
        complete_action = null;
        return PlayingSound.Empty;
    }

    /// <summary>A request for the facade, which starts it at once with <see cref="StartLent"/>.</summary>
    internal static AudioHandler Lend()
    {
        var request = spare ?? new AudioHandler();
        spare = null;
        return request;
    }

    /// <summary>Starts a lent request and takes it back, as good as new. A sound started meanwhile brings its own.</summary>
    internal PlayingSound StartLent(SoundSource? source = null)
    {
        try
        {
            return Start(source);
        }
        finally
        {
            Clear();
            spare = this;
        }
    }

    internal AudioHandler Add(SoundClip? clip)
    {
        clips.Add(clip);
        return this;
    }

    /// <summary>Requests are started where they are made, so one that is still waiting a frame later was forgotten.</summary>
    internal AudioHandler WarnUnlessStarted()
    {
        if (clips.Count > 0 && Device.IsEditor)
        {
            start_call_stack = Environment.StackTrace;
            NextFrameCall.Add(WarnIfNotStarted);
        }

        return this;
    }

    private PlayingSound StartInGroup(SoundSource? source)
    {
        if (AudioControllerBase.FindGroup(stream_group_id) is not { } group)
            return PlayingSound.Empty;
        var sound = duplicates_allowed ? null : group.GetPlaying(clips[0]?.Name);
        if (sound is not { } joined)
        {
            group.OnPrepareNewSound();
            var stream = source.Exists() ? new AudioStream(source, group) : group.GetEmpty();
            joined = stream.Play(this, firstOnly: clips.Count == 1 && repeats <= 1 && pauses.Count == 0);
        }
        else
        {
            joined.OnComplete(complete_action).OnStop(stop_action).Volume(volume).Pitch(pitch).MixerGroup(mixer_group);
            joined.Loops(joined.IsSequence() ? repeats : loop ? -1 : 0);
        }

        complete_action = null;
        return joined;
    }

    private void Clear()
    {
        clips.Clear();
        pauses.Clear();
        (stream_group_id, duplicates_allowed, playingSound, start_call_stack) = (AudioGroupSettings.FX, true, default, null);
        (volume, pitch, loop, repeats, start_time) = (1, 1, false, 0, 0);
        (ignore_pause, managed_call_stop, mixer_group, complete_action, stop_action) = (false, true, null, null, null);
    }

    private void WarnIfNotStarted()
    {
        if (start_call_stack is not null)
            NimboDebug.Audio.Error($"Sound won't be played because you did not call Start()\n{start_call_stack}");
    }
}
