using System.Globalization;

namespace Nimbo.Audio;

public partial class AudioControllerBase
{
    /// <summary>Marks a pause in a list of clip names: "||0.5" is half a second of silence.</summary>
    public const string PAUSE = "||";

    /// <summary>Makes a request for the clips, played in turn. Nothing sounds until it is started.</summary>
    public static AudioHandler Play(params SoundClip?[]? clips) => clips switch
    {
        null or [] => Refuse("ArgumentNull - AudioClips can not be empty!"),
        [null, ..] => Refuse("You're trying to play a NULL AudioClip! Check it."),
        _ => new AudioHandler(clips),
    };

    /// <summary>Makes a request from clip names and <see cref="PAUSE"/> items. Nothing sounds until it is started.</summary>
    public static AudioHandler Play(params string[]? names) => names switch
    {
        null or [] => Refuse("ArgumentNull - Audio clip names can not be empty!"),
        [var name] => GetSound(name) is { } clip ? new AudioHandler([clip]) : new AudioHandler(),
        _ => Queue(names),
    };

    public static AudioHandler PlayRandom(params string[] names) => Play(Chance.Pick(names));

    public static AudioHandler PlayRandom(params SoundClip?[] clips) => Play([Chance.Pick(clips)]);

    /// <summary>Asking for the music that already plays keeps it going.</summary>
    public static PlayingSound PlayMusic(string name, float volume = 1, bool loop = true) =>
        StartOrJoin(Play(name).LikeMusic(), volume, loop);

    public static PlayingSound PlayMusic(SoundClip? clip, float volume = 1, bool loop = true) =>
        StartOrJoin(Play([clip]).LikeMusic(), volume, loop);

    public static PlayingSound PlayVoice(string snd_name, float volume_override = 1, bool loop = false) =>
        StartOrJoin(Play(snd_name).LikeVoice(), volume_override, loop);

    private static PlayingSound StartOrJoin(AudioHandler request, float volume, bool loop) =>
        request.Volume(volume).AllowDuplicate(false).Loop(loop).Start();

    private static AudioHandler Queue(string[] names)
    {
        List<SoundClip> clips = [];
        List<float> intervals = [];
        float pause = 0;
        foreach (string name in names)
        {
            if (name.StartsWith(PAUSE, StringComparison.Ordinal))
            {
                pause += ParsePause(name[PAUSE.Length..]);
            }
            else if (GetSound(name) is { } clip)
            {
                clips.Add(clip);
                intervals.Add(pause);
                pause = 0;
            }
        }

        if (clips.Count == 0)
            return Refuse($"No sound was found for a queue! Sound Names: {string.Join(", ", names)}");
        if (pause > 0)
            intervals.Add(pause);
        return new AudioHandler([.. clips]).Intervals([.. intervals]);
    }

    /// <summary>Pauses are written in code, so the device's number format has no say; either decimal mark will do.</summary>
    private static float ParsePause(string text) =>
        float.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out float seconds)
        && float.IsFinite(seconds) ? seconds : 0;

    private static AudioHandler Refuse(string error)
    {
        NimboDebug.Audio.Error(error);
        return new AudioHandler();
    }
}
