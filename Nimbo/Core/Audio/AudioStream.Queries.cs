/*
 * Length, loop and clip queries read the queue in sequence_playing where it matters and otherwise
 * the source, without changing either.
 */
namespace Nimbo.Audio;

// What a stream can tell of the sound it holds.
public sealed partial class AudioStream
{
    /// <summary>For a queue this is its full length, however far it has come.</summary>
    public float GetTimeLeft() =>
        !playing ? PlayingSound.NoSoundSeconds : sequence_playing?.length ?? GetLength() - src.Position / Math.Abs(pitch_self);

    /// <summary>
    /// A 10-second clip at pitch -2 gives 5; without a clip the division yields null, hence 0.
    /// </summary>
    public float GetLength() => sequence_playing?.length ?? src.Clip?.Length / Math.Abs(pitch_self) ?? 0;

    public bool IsSequence() => sequence_playing is not null;

    public bool IsPlayingClip(string clip_name, bool searchInWholeSequence)
    {
        if (!playing)
            return false;
        // For a queue, the source's clip is the one it was last given, so earlier and later
        // entries are not matched here.
        if (!searchInWholeSequence || sequence_playing is null)
            return IsNamed(src.Clip, clip_name);
        var clips = sequence_playing.clips;
        for (int i = 0; i < clips.Count; i++)
        {
            if (IsNamed(clips[i], clip_name))
                return true;
        }

        return false;
    }

    public string GetClipName() => this ? src.Clip?.Name ?? "" : "";

    public bool IsAttachedTo(SceneObject obj) => this && src.Owner == obj;

    public void LogClip(string msg, bool error = false)
    {
        // Errors are logged even when audio debugging is off.
        if (!error && !NimboSettings.settings.audio_controller_debug)
            return;
        string line = $"Audio: {(this ? src.Owner.Name : "source is missing")} [{GetClipName()}] {msg}";
        if (error)
            Log.Error(line);
        else
            Log.Info(line);
    }

    /// <summary>
    /// A queue reports the plays it has left, counting the current one; a single clip gives only -1
    /// for endless or 0.
    /// </summary>
    internal int GetLoops() => sequence_playing?.repeats ?? (src.Loops ? -1 : 0);

    /// <summary>
    /// Case is ignored, and a missing clip matches no name, not even an empty one.
    /// </summary>
    private static bool IsNamed(SoundClip? clip, string name) => name.Equals(clip?.Name, StringComparison.OrdinalIgnoreCase);
}
