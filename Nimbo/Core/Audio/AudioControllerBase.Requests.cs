using System.Globalization;

namespace Nimbo.Audio;

public partial class AudioControllerBase
{
    /// <summary>Marks a pause in a list of clip names: "||0.5" is half a second of silence.</summary>
    public const string PAUSE = "||";

    /// <summary>Makes a request for the clips, played in turn. Nothing sounds until it is started.</summary>
    public static AudioHandler Play(params SoundClip?[]? clips) => Fill(new AudioHandler(), clips).WarnUnlessStarted();

    /// <summary>Makes a request from clip names and <see cref="PAUSE"/> items. Nothing sounds until it is started.</summary>
    public static AudioHandler Play(params string[]? names) => Fill(new AudioHandler(), names).WarnUnlessStarted();

    public static AudioHandler PlayRandom(params string[] names) => Play(Chance.Pick(names));

    public static AudioHandler PlayRandom(params SoundClip?[] clips) => Play([Chance.Pick(clips)]);

    /// <summary>Asking for the music that already plays keeps it going.</summary>
    public static PlayingSound PlayMusic(string name, float volume = 1, bool loop = true) =>
        StartOrJoin(Fill(AudioHandler.Lend(), name).LikeMusic(), volume, loop);

    public static PlayingSound PlayMusic(SoundClip? clip, float volume = 1, bool loop = true) =>
        StartOrJoin(Fill(AudioHandler.Lend(), clip).LikeMusic(), volume, loop);

    public static PlayingSound PlayVoice(string snd_name, float volume_override = 1, bool loop = false) =>
        StartOrJoin(Fill(AudioHandler.Lend(), snd_name).LikeVoice(), volume_override, loop);

    // The facade's requests are filled in a lent request, so that a sound asked for by name or clip makes no garbage.

    internal static AudioHandler Fill(AudioHandler request, SoundClip? clip) => Fill(request, new ReadOnlySpan<SoundClip?>(ref clip));

    internal static AudioHandler Fill(AudioHandler request, ReadOnlySpan<SoundClip?> clips)
    {
        if (clips.IsEmpty)
            NimboDebug.Audio.Error("ArgumentNull - AudioClips can not be empty!");
        else if (clips[0] is null)
            NimboDebug.Audio.Error("You're trying to play a NULL AudioClip! Check it.");
        else
        {
            foreach (var clip in clips)
                request.Add(clip);
        }

        return request;
    }

    internal static AudioHandler Fill(AudioHandler request, string name) =>
        GetSound(name) is { } clip ? request.Add(clip) : request;

    internal static AudioHandler Fill(AudioHandler request, string[]? names) => names switch
    {
        null or [] => Refuse(request, "ArgumentNull - Audio clip names can not be empty!"),
        [var name] => Fill(request, name),
        _ => Queue(request, names),
    };

    private static PlayingSound StartOrJoin(AudioHandler request, float volume, bool loop) =>
        request.Volume(volume).AllowDuplicate(false).Loop(loop).StartLent();

    private static AudioHandler Queue(AudioHandler request, string[] names)
    {
        float pause = 0;
        foreach (string name in names)
        {
            if (name.StartsWith(PAUSE, StringComparison.Ordinal))
            {
                pause += ParsePause(name.AsSpan(PAUSE.Length));
            }
            else if (GetSound(name) is { } clip)
            {
                request.Add(clip).intervals.Add(pause);
                pause = 0;
            }
        }

        if (request.audio_clips.Count == 0)
        {
            request.intervals.Clear();
            return Refuse(request, $"No sound was found for a queue! Sound Names: {string.Join(", ", names)}");
        }

        if (pause > 0)
            request.intervals.Add(pause);
        return request;
    }

    /// <summary>Pauses are written in code, so the device's number format has no say; either decimal mark will do.</summary>
    private static float ParsePause(ReadOnlySpan<char> text)
    {
        Span<char> point = text.Length <= 64 ? stackalloc char[text.Length] : new char[text.Length];
        text.Replace(point, ',', '.');
        return float.TryParse(point, NumberStyles.Float, CultureInfo.InvariantCulture, out float seconds)
            && float.IsFinite(seconds) ? seconds : 0;
    }

    private static AudioHandler Refuse(AudioHandler request, string error)
    {
        NimboDebug.Audio.Error(error);
        return request;
    }
}
