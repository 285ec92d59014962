namespace Nimbo.Audio;

public sealed partial class AudioHandler
{
    public float Volume() => volume;

    public float Pitch() => pitch;

    public bool Loop() => loop;

    // These settings are refused once the sound has started.

    public AudioHandler Group(int index)
    {
        if (CanChange("Group"))
            stream_group_id = index;
        return this;
    }

    public AudioHandler LikeVoice() => Group(AudioGroupSettings.VOICE);

    public AudioHandler LikeMusic() => Group(AudioGroupSettings.MUSIC);

    /// <summary>Without duplicates, a request joins a sound of the group that already plays its first clip.</summary>
    public AudioHandler AllowDuplicate(bool duplicates_allowed)
    {
        if (CanChange("AllowDuplicate"))
            this.duplicates_allowed = duplicates_allowed;
        return this;
    }

    public AudioHandler IgnorePause(bool ignore_pause)
    {
        if (CanChange("Ignore Pause"))
            this.ignore_pause = ignore_pause;
        return this;
    }

    /// <summary>The seconds to wait before each clip; one more value is waited after the last.</summary>
    public AudioHandler Intervals(params float[]? intervals)
    {
        if (CanChange("Intervals"))
        {
            pauses.Clear();
            pauses.AddRange(intervals ?? []);
        }

        return this;
    }

    /// <summary>Lengthens the pauses that there are, or sets them when there are none.</summary>
    public AudioHandler AddIntervals(params float[]? intervals)
    {
        if (intervals is null or [])
            return this;
        if (pauses.Count == 0)
            return Intervals(intervals);
        if (CanChange("Intervals"))
        {
            for (int i = 0; i < Math.Min(pauses.Count, intervals.Length); i++)
                pauses[i] += intervals[i];
        }

        return this;
    }

    /// <summary>As <see cref="AddIntervals(float[])"/> with that many copies of one pause, without making the list.</summary>
    internal AudioHandler AddIntervals(float interval, int count)
    {
        if (count <= 0 || !CanChange("Intervals"))
            return this;
        if (pauses.Count == 0)
        {
            for (int i = 0; i < count; i++)
                pauses.Add(interval);
        }
        else
        {
            for (int i = 0; i < Math.Min(pauses.Count, count); i++)
                pauses[i] += interval;
        }

        return this;
    }

    public AudioHandler StartTime(float start_time)
    {
        if (CanChange("StartTime"))
            this.start_time = start_time;
        return this;
    }

    // These go to the playing sound once it has started.

    /// <summary>A negative volume means 1.</summary>
    public AudioHandler Volume(float volume)
    {
        if (isSoundStarted)
            playingSound.Volume(volume);
        else
            this.volume = volume < 0 ? 1 : volume;
        return this;
    }

    public AudioHandler Loop(bool loop) => Loops(loop ? -1 : 0);

    /// <summary>How many times to play; a negative number means without end.</summary>
    public AudioHandler Loops(int repetitions)
    {
        if (isSoundStarted)
            playingSound.Loops(repetitions);
        else
            (loop, repeats) = (repetitions < 0, repetitions);
        return this;
    }

    public AudioHandler Pitch(float pitch)
    {
        if (isSoundStarted)
            playingSound.Pitch(pitch);
        else
            this.pitch = pitch;
        return this;
    }

    public AudioHandler MixerGroup(SoundBus? mixer_group)
    {
        if (isSoundStarted)
            playingSound.MixerGroup(mixer_group);
        else
            this.mixer_group = mixer_group;
        return this;
    }

    /// <summary>Runs when the sound ends by itself.</summary>
    public AudioHandler OnComplete(Action? action)
    {
        if (isSoundStarted)
            playingSound.OnComplete(action);
        else
            complete_action += action;
        return this;
    }

    /// <summary>Runs when the sound stops for any reason.</summary>
    public AudioHandler OnStop(Action? action)
    {
        if (isSoundStarted)
            playingSound.OnStop(action);
        else
            stop_action += action;
        return this;
    }

    /// <summary>Has no effect: a caller's own source is given to <see cref="Start"/>.</summary>
    public AudioHandler Source(SoundSource? custom_source) => this;

    /// <summary>Keeps the stream busy after the clip has ended, until someone stops it.</summary>
    public AudioHandler DisableManagedStopCall()
    {
        managed_call_stop = false;
        return this;
    }

    /// <summary>For a request that is meant to be started later, or not at all.</summary>
    public AudioHandler DisableWarning()
    {
        start_call_stack = null;
        return this;
    }

    public AudioHandler SetVolume(float volume = 1) => Volume(volume);

    public AudioHandler SetLoop(bool loop = false) => Loop(loop);

    public AudioHandler SetPitch(float pitch = 1) => Pitch(pitch);

    public AudioHandler SetIgnorePause(bool ignore_pause = false) => IgnorePause(ignore_pause);

    public AudioHandler SetIntervals(params float[]? intervals) => Intervals(intervals);

    public AudioHandler SetMixerGroup(SoundBus? mixer_group) => MixerGroup(mixer_group);

    private bool CanChange(string setting)
    {
        if (isSoundStarted)
            NimboDebug.Audio.Error($"Can't be changed {setting} after start");
        return !isSoundStarted;
    }
}
