namespace Nimbo.Audio;

/// <summary>One audio group: a pool of streams that share a volume, a mute and the solo rule.</summary>
public sealed partial class AudioStreamContainer
{
    /// <summary>A pool this large suggests that sounds are piling up somewhere.</summary>
    private const int TooManyStreams = 16;

    private readonly List<AudioStream> elements = new(TooManyStreams);
    private readonly string stream_type_name;

    // Made with the group, so that the pool grows in play, when more sounds overlap than ever before, without making
    // anything; each joins the pool only when it is needed, as a new stream would then have been made.
    private readonly Stack<AudioStream> spares = new(TooManyStreams);
    private readonly string creatingStream;
    private readonly AudioGroupSettings group_settings;

    public AudioStreamContainer(AudioGroupSettings group_settings, string name)
    {
        stream_type_name = name;
        this.group_settings = group_settings;
        Solo = group_settings.isSoloGroup;
        volume = Preferences.GetFloat(settings_volume_pref + name, 1);
        mute = Preferences.GetInt(settings_muted_pref + name, 0) == 1;
        src_parent = new SceneObject($"[{name}] AudioSources");
        src_parent.KeepAcrossScenes();
        src_parent.MakeRoomForComponents(TooManyStreams);
        creatingStream = $"Creating new stream on group {name}";
        while (spares.Count < TooManyStreams) spares.Push(AudioStream.Spare(this));
    }

    /// <summary>Lets sounds played outside the pool be counted. The name is null when all sounds are meant.</summary>
    public delegate void CounterCallback(string? snd_name, ref int counter);

    /// <summary>Asked when no stream of the group answers a playing query.</summary>
    public event CounterCallback? OnSoundPlayingRequest;

    public event CounterCallback? OnStopSound;

    /// <summary>A new sound stops the others, except those whose completion is waited for.</summary>
    public bool Solo { get; set; }

    /// <summary>The group's sounds slow down and speed up with the game.</summary>
    public bool HandleTimeScale
    {
        get;
        set
        {
            field = value;
            foreach (var stream in elements)
            {
                if (stream)
                    stream.src.Pitch = stream.pitch_self;
            }
        }
    }

    /// <summary>The persistent object that carries the pooled sources.</summary>
    internal SceneObject src_parent { get; }

    public bool IsMusicLike() => group_settings.isMusicLike;

    public int StopSound(string? snd_name, float fade_duration = 0)
    {
        if (string.IsNullOrEmpty(snd_name))
            return 0;

        NimboDebug.Audio.Log($"StopSound {snd_name} with fade {fade_duration}");
        int count = 0;
        foreach (var stream in Snapshot())
        {
            if (!stream.IsPlayingClip(snd_name, searchInWholeSequence: true))
                continue;
            stream.Stop(fade_duration);
            count++;
        }

        return Count(OnStopSound, snd_name, count);
    }

    public void StopSounds(float fade_duration = 0)
    {
        var streams = Snapshot();
        foreach (var stream in streams)
            stream.Stop(fade_duration);
        Count(OnStopSound, null, streams.Length);
    }

    public void Release() => StopSounds();

    public bool IsSoundPlaying(string? snd_name, bool searchInWholeSequence = false) =>
        !string.IsNullOrEmpty(snd_name)
        && (Find(snd_name, searchInWholeSequence) is not null || Count(OnSoundPlayingRequest, snd_name, 0) > 0);

    public bool IsSoundPlayingAny() => elements.Exists(stream => stream.playing) || Count(OnSoundPlayingRequest, null, 0) > 0;

    public PlayingSound? GetPlaying(string? snd_name) =>
        !string.IsNullOrEmpty(snd_name) && Find(snd_name, inWholeSequence: true) is { } stream ? new PlayingSound(stream) : null;

    public IEnumerable<PlayingSound> GetAllPlaying()
    {
        for (int i = 0; i < elements.Count; i++)
        {
            if (elements[i].playing)
                yield return new PlayingSound(elements[i]);
        }
    }

    /// <summary>An idle stream of the pool, which grows when there is none and never shrinks.</summary>
    public AudioStream GetEmpty()
    {
        foreach (var stream in elements)
        {
            if (stream.IsPooled && !stream.playing)
                return stream;
        }

        NimboDebug.Audio.Log(creatingStream);
        if (Device.IsEditor && elements.Count >= TooManyStreams)
            ReportTooManyStreams();
        return spares.TryPop(out var spare) ? spare.Join() : new AudioStream(src_parent.Add(new SoundSource()), this);
    }

    public void OnPrepareNewSound()
    {
        if (!Solo)
            return;

        int counter = elements.Count;
        foreach (var stream in Snapshot())
        {
            if (stream.OnComplete is null)
            {
                stream.Stop(0);
                continue;
            }

            counter--;
            NimboDebug.Audio.Error($"[{stream_type_name}] Sound {stream.GetClipName()} "
                + "cannot be stopped due to SOLO playback, as it has listeners for OnComplete.");
        }

        Count(OnStopSound, null, counter);
    }

    public void BindStream(AudioStream stream) => elements.Add(stream);

    public void UnbindStream(AudioStream stream) => elements.Remove(stream);

    /// <summary>Stopping changes the list: a stream on a caller's source leaves it, and callbacks may start sounds.</summary>
    private AudioStream[] Snapshot() => [.. elements];

    private AudioStream? Find(string name, bool inWholeSequence)
    {
        foreach (var stream in elements)
        {
            if (stream.IsPlayingClip(name, inWholeSequence))
                return stream;
        }

        return null;
    }

    private int Count(CounterCallback? listeners, string? name, int counter)
    {
        try
        {
            listeners?.Invoke(name, ref counter);
        }
        catch (Exception e)
        {
            ReportListener(e);
        }

        return counter;
    }

    private void ReportListener(Exception e) => Utils.LogException(e, $"Audio group {stream_type_name}");

    private void ReportTooManyStreams() => NimboDebug.Audio.Error(string.Join('\n', [
        $"Too many [{elements.Count}] sound streams are created for {stream_type_name} group.",
        "It is recommended to take measures to reduce their number.",
        "List active streams now:",
        .. elements.Index().Where(e => e.Item.IsPooled && e.Item.playing).Select(e => $"{e.Index}. {e.Item.GetClipName()}"),
    ]));
}
