using System.Diagnostics.CodeAnalysis;

namespace Nimbo.Audio;

/// <summary>A sound source in the service of a group. It plays one request at a time, as a single clip or as a queue.</summary>
public sealed partial class AudioStream
{
    public const string wrongOnCompleteSubscribe =
        "You are trying to add a listener to the OnComplete event, while the sound is in the loop. "
        + "Under these conditions, the event will never be triggered.\n"
        + "You can use the Onstop event that will be triggered when sound is interrupted.\n"
        + "The subscription will still be successful if you are confident that you are doing.";

    private const string RepeatsTooLate =
        "Set repetitions not supported for started single play. Try set number of repetitions before Start playback.";

    // The streams whose sound completes when its clip ends. One routine watches them all, so that a sound's start and end
    // make no garbage; each stream is looked at from the frame after its watch began.
    private static readonly List<AudioStream> watched = new(64);
    private static Routine? end_watch;

    private readonly AudioStreamContainer container;
    private AudioSequenceStream? sequence_playing, sequence;
    private bool is_watched, in_watch_list;
    private int watch_frame;

    public AudioStream(SoundSource src, AudioStreamContainer container)
        : this(src, container, joins: true)
    {
    }

    private AudioStream(SoundSource src, AudioStreamContainer container, bool joins)
    {
        this.src = src;
        this.container = container;
        if (joins) Bind();
    }

    /// <summary>
    /// A stream made ahead for a group's pool, on a source of its own that is on no object yet: it joins the pool only when
    /// <see cref="Join"/> is called, just as a new one would then have been made.
    /// </summary>
    internal static AudioStream Spare(AudioStreamContainer container) => new(new SoundSource(), container, joins: false);

    /// <summary>Puts a spare's source on the pool's object and the stream in its group.</summary>
    internal AudioStream Join()
    {
        container.src_parent.Add(src);
        Bind();
        return this;
    }

    private void Bind()
    {
        src.PlaysWhenEnabled = false;
        container.BindStream(this);
    }

    /// <summary>A caller's own source may be destroyed with its scene while the stream still holds it.</summary>
    public SoundSource src { get; }

    /// <summary>The stream holds a sound, even one that is paused or between two clips.</summary>
    public bool playing { get; private set; }

    public bool paused { get; private set; }

    internal Action? OnComplete { get; set; }

    internal SafeEvent<Action>? OnStop { get; set; }

    internal bool IsPooled => IsAttachedTo(container.src_parent);

    /// <summary>Goes up at every stop, which makes the handles of the sound so far finished.</summary>
    internal int Generation { get; private set; }

    /// <summary>True while the stream's source exists.</summary>
    public static implicit operator bool([NotNullWhen(true)] AudioStream? stream) => stream is { src.IsGone: false };

    public PlayingSound Play(AudioHandler handler, bool firstOnly)
    {
        if (!this)
        {
            NimboDebug.Audio.Error("Play is called on null AudioSource");
            return PlayingSound.Empty;
        }

        OnComplete = handler.complete_action;
        if (OnComplete is not null)
            WarnIfEndless(handler.repeats);
        OnStop?.Clear();
        foreach (var action in Delegate.EnumerateInvocationList(handler.stop_action))
            OnStop += action;

        (playing, paused) = (true, false);
        src.IgnoresListenerPause = handler.ignore_pause;
        SetOutputMixerGroup(handler.mixer_group);
        SetPitch(handler.pitch);
        SetMute(false);
        SetVolume(handler.volume);

        src.Stop();
        src.Loops = firstOnly && handler.loop;
        if (firstOnly)
            PlaySingle(handler);
        else
            PlayQueue(handler);
        return new PlayingSound(this);
    }

    public void Stop()
    {
        if (!playing)
            return;

        KillSmoothVolume();
        sequence_playing = null;
        if (!IsPooled)
            container.UnbindStream(this);
        KillSoundStopMonitor();
        playing = paused = false;
        Generation++;

        if (this)
        {
            LogClip("Stopped");
            src.Stop();
            src.Clip = null;
        }
        else
        {
            NimboDebug.Audio.Log("Stop is called on null AudioSource");
        }

        OnComplete = null;
        OnStop?.InvokeAndClear();
    }

    /// <summary>Fades out, for no longer than the sound has left, and then stops.</summary>
    public void Stop(float fade_duration)
    {
        // A fade begun on an idle stream would silence the next sound to take it.
        if (!playing)
            return;
        if (this)
            SetSmoothVolume(src.Loops ? fade_duration : Math.Min(fade_duration, GetTimeLeft()), 0, Stop);
        else
            Stop();
    }

    /// <summary>Ends the sound as one that played to its end: stop callbacks first, then completion callbacks.</summary>
    public void CompleteStream()
    {
        if (!playing)
            return;

        var completed = OnComplete;
        LogClip("Completed");
        Stop();
        Utils.Guard(completed, "Audio On Complete");
    }

    public void Pause(bool pause)
    {
        if (!this || !playing)
        {
            NimboDebug.Audio.Error($"Pause is called on {(this ? "non-playing AudioStream" : "null AudioSource")}");
            return;
        }

        if (paused == pause)
            return;
        paused = pause;
        if (pause)
            src.Pause();
        else
            src.Resume();
    }

    /// <summary>The plays still to come; a negative number means without end.</summary>
    public void SetLoops(int repetitions)
    {
        src.Loops = sequence_playing is null && repetitions < 0;
        if (sequence_playing is not null)
            sequence_playing.repeats = repetitions;
        else if (repetitions < 0)
            KillSoundStopMonitor();
        else if (repetitions <= 1)
            StartSoundStopMonitor();
        else
            LogClip(RepeatsTooLate, error: true);
    }

    public void StartSoundStopMonitor()
    {
        if (is_watched)
            return;
        (is_watched, watch_frame) = (true, Clock.Frame);
        Watch();
        FollowTimeScale();
    }

    public void KillSoundStopMonitor() => is_watched = false;

    internal static void WarnIfEndless(int repeats)
    {
        if (repeats < 0 && Device.IsEditor)
            NimboDebug.Audio.Error(wrongOnCompleteSubscribe);
    }

    private void PlaySingle(AudioHandler handler)
    {
        src.Clip = handler.audio_clips is [var first, ..] ? first : null;
        if (handler.start_time > 0 && src.Clip?.Length > 0)
            src.Position = handler.start_time % src.Clip.Length;
        src.Play();
        if (!handler.loop && handler.managed_call_stop)
            StartSoundStopMonitor();
        LogClip("Play");
    }

    private void PlayQueue(AudioHandler handler)
    {
        // Set first, since the queue's first step may already stop the stream; watched after, as the watch's first pass
        // drops what has nothing to watch.
        sequence_playing = sequence ??= new AudioSequenceStream(this);
        sequence.Begin(handler);
        if (sequence_playing is not null)
            Watch();
        if (NimboDebug.Audio.IsEnabled())
            NimboDebug.Audio.Log($"Playing sequence {Utils.ConvertToString(handler.audio_clips)}");
    }

    private void Watch()
    {
        if (!in_watch_list)
        {
            in_watch_list = true;
            watched.Add(this);
        }

        if (end_watch is not { IsDone: false })
            end_watch = CoroutineHandler.Start(WatchEnds());
    }

    private static IEnumerator WatchEnds()
    {
        while (true)
        {
            // A completion may start sounds, and so watches and queues, which wait for the next frame.
            for (int i = 0; i < watched.Count; i++)
            {
                var stream = watched[i];
                if (stream.is_watched && stream.watch_frame < Clock.Frame)
                    stream.CompleteIfEnded();
                stream.sequence_playing?.Advance();
            }

            // Those with nothing more to watch leave the list, and know it.
            watched.RemoveAll(static stream => !(stream.in_watch_list = stream.is_watched || stream.sequence_playing is not null));
            yield return null;
        }
    }

    // A paused clip has not ended; a source that could not start has, once its first frame is over.
    private void CompleteIfEnded()
    {
        try
        {
            FollowTimeScale();
            if (this && src.IsBusy)
                return;
            is_watched = false;
            CompleteStream();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void FollowTimeScale()
    {
        if (FollowsTimeScale)
            SetPitch(pitch_self);
    }
}
