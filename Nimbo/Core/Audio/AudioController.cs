/*
 * Gives game code static calls for sound and keeps no state of its own. Each PlaySound borrows a
 * request from AudioHandler, has the base class fill it with clips, lets Shape set group, volume
 * and loop, and ends in StartLent, which starts it. Most of the other methods pass straight to the
 * container of the group they are given, where volume and mute are kept.
 */
namespace Nimbo;

/// <summary>What game code calls to play, stop and adjust sounds, by clip name and <see cref="StreamGroup"/>.</summary>
public sealed class AudioController : AudioControllerBase
{
    /// <summary>
    /// A static class cannot have a base class, so a private constructor is what keeps others from
    /// making instances.
    /// </summary>
    private AudioController()
    {
    }

    /// <summary>
    /// A name that GetSound does not find adds no clip, and the request is started without one. A
    /// pause item has no meaning here, as only a list of several names is searched for them.
    /// </summary>
    public static PlayingSound PlaySound(
        string snd_name, StreamGroup group = StreamGroup.FX, float volume_override = 1, bool loop = false) =>
        Shape(Fill(AudioHandler.Lend(), snd_name), group, volume_override, loop).StartLent();

    public static PlayingSound PlaySound(
        SoundClip? clip, StreamGroup group = StreamGroup.FX, float volume_override = 1, bool loop = false) =>
        Shape(Fill(AudioHandler.Lend(), clip), group, volume_override, loop).StartLent();

    /// <summary>
    /// An empty array, or one whose first clip is null, is reported as an error and adds none of
    /// its clips.
    /// </summary>
    public static PlayingSound PlaySound(
        SoundClip?[] clips, StreamGroup group = StreamGroup.FX, float[]? intervals = null, float volume_override = 1,
        bool loop = false) =>
        Shape(Fill(AudioHandler.Lend(), clips).Intervals(intervals), group, volume_override, loop).StartLent();

    /// <summary>Plays the names in turn, waiting <paramref name="interval"/> seconds before each.</summary>
    public static PlayingSound PlaySound(
        string[] snd_name, StreamGroup group = StreamGroup.FX, float interval = 0, float volume_override = 1,
        bool loop = false) =>
        Shape(Spaced(snd_name, interval), group, volume_override, loop).StartLent();

    // These four play on the caller's own source, and give the seconds that the sound will take.

    public static float PlaySound(
        SoundClip? clip, SoundSource? custom_src, StreamGroup group, float volume_override = 1, bool loop = false,
        float pitch = 1, Action? on_complete = null) =>
        Shape(Fill(AudioHandler.Lend(), clip), group, volume_override, loop)
            .Pitch(pitch).OnComplete(on_complete).StartLent(custom_src);

    /// <summary>
    /// A null second argument selects this overload, since a StreamGroup cannot be null; the caller
    /// then gets seconds and no PlayingSound.
    /// </summary>
    public static float PlaySound(
        string snd_name, SoundSource? custom_src, StreamGroup group = StreamGroup.FX, float volume_override = 1,
        bool loop = false, float pitch = 1, Action? on_complete = null) =>
        Shape(Fill(AudioHandler.Lend(), snd_name), group, volume_override, loop)
            .Pitch(pitch).OnComplete(on_complete).StartLent(custom_src);

    public static float PlaySound(
        SoundClip?[] clips, SoundSource? custom_src, StreamGroup group = StreamGroup.FX, float[]? intervals = null,
        float volume_override = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        Shape(Fill(AudioHandler.Lend(), clips).Intervals(intervals), group, volume_override, loop)
            .Pitch(pitch).OnComplete(on_complete).StartLent(custom_src);

    /// <summary>
    /// The names may include pauses: "||0.5" between two names adds half a second before the second
    /// one.
    /// </summary>
    public static float PlaySound(
        string[] snd_name, SoundSource? custom_src, StreamGroup group = StreamGroup.FX, float interval = 0,
        float volume_override = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        Shape(Spaced(snd_name, interval), group, volume_override, loop)
            .Pitch(pitch).OnComplete(on_complete).StartLent(custom_src);

    public static AudioStreamContainer GetGroup(StreamGroup group) => group.Container();

    public static int StopSound(string? snd_name, StreamGroup group) => GetGroup(group).StopSound(snd_name);

    public static void Release(StreamGroup group) => GetGroup(group).StopSounds();

    public static void SetStreamsVolume(StreamGroup group, float volume) => GetGroup(group).Volume = volume;

    public static void SetStreamsVolume(float volume, StreamGroup group) => SetStreamsVolume(group, volume);

    /// <summary>
    /// The flag chooses between two setters of the base class, so no single StreamGroup is named
    /// here.
    /// </summary>
    public static void SetStreamsVolume(float volume, bool is_music)
    {
        if (is_music)
            SetMusicVolume(volume);
        else
            SetSoundsVolume(volume);
    }

    /// <summary>
    /// True silences the group. Unless save_settings is set, the container is told not to store the
    /// change.
    /// </summary>
    public static void MuteStreams(StreamGroup group, bool param, bool save_settings = false) =>
        GetGroup(group).Mute(param, save_settings);

    public static float GetGroupVolume(StreamGroup group) => GetGroup(group).Volume;

    public static float GetStreamVolume(StreamGroup group) => GetGroupVolume(group);

    /// <summary>Of a queue, only the clip that sounds now counts.</summary>
    public static bool IsSoundPlaying(string? snd_name, StreamGroup group) => GetGroup(group).IsSoundPlaying(snd_name);

    /// <summary>
    /// Turns the meaning round, as the container knows only mute: true here unmutes the music. The
    /// choice is stored.
    /// </summary>
    public static void EnableMusic(bool param) => MuteStreams(StreamGroup.MUSIC, !param, save_settings: true);

    /// <summary>
    /// The volume here belongs to the one request, apart from the group's volume that
    /// SetStreamsVolume changes.
    /// </summary>
    private static AudioHandler Shape(AudioHandler request, StreamGroup group, float volume, bool loop) =>
        request.Group(group).Volume(volume).Loop(loop);

    /// <summary>
    /// An interval of zero or less, or one that is not a number, becomes 0 with a count of 0. Three
    /// names with an interval of 0.5 pass 0.5 and 3. The names go in first, so pauses from the list
    /// are already in the request.
    /// </summary>
    private static AudioHandler Spaced(string[] names, float interval) =>
        Fill(AudioHandler.Lend(), names).AddIntervals(interval > 0 ? interval : 0, interval > 0 ? names.Length : 0);
}
