/*
 * Static members hold the array of groups and the gate flag, and the group-wide calls loop over
 * that array. The static constructor restores the saved volume, builds the groups and subscribes
 * to the scene loader. From then on, an obscured screen stops the groups that are not music-like
 * and shuts the gate, and load progress past one half opens it. A starting request asks
 * IsValidPlay first, then FindGroup for the container that will play it.
 */
namespace Nimbo.Audio;

/// <summary>
/// Owns the audio groups, the main volume, and the gate that keeps new sounds out while a transition holds the screen black.
/// It starts itself on first use.
/// </summary>
public partial class AudioControllerBase
{
    public const string main_volume_settings_pref = "NimboMainVolume";

    /// <summary>Below this main volume, adverts are muted too.</summary>
    private const float InaudibleVolume = 0.01f;

    /// <summary>
    /// A group's position here is the index that requests carry and also picks its default name, so
    /// reordering the settings changes both.
    /// </summary>
    private static readonly AudioStreamContainer[] groups;
    private static bool valid_play = true;

    static AudioControllerBase()
    {
        float volume = Preferences.GetFloat(main_volume_settings_pref, 1);
        Listener.Volume = volume;
        Listener.Paused = false;
        AdsInterop.muteSounds = volume < InaudibleVolume;

        groups = [.. NimboSettings.settings.audio_groups.Select(
            (settings, index) => new AudioStreamContainer(settings, AudioGroupSettings.GetDefaultNameGroup(index)))];

        // Subscribing comes after the groups are built, because the transition handler loops over
        // them.
        ReleaseOnChangeScene(true);
        SceneLoaderBase.OnLoadProgressChange += OnSceneLoadProgressChange;
    }

    protected AudioControllerBase()
    {
    }

    /// <summary>
    /// Without save_prefs only the listener changes: the stored volume and the muting of adverts
    /// stay as they were.
    /// </summary>
    public static void SetVolume(float volume, bool save_prefs = false)
    {
        Listener.Volume = volume;
        if (!save_prefs)
            return;
        Preferences.SetFloat(main_volume_settings_pref, volume);
        AdsInterop.muteSounds = volume < InaudibleVolume;
    }

    public static float GetVolume() => Listener.Volume;

    /// <summary>Unmuting gives the full volume, not the one before the mute.</summary>
    public static void Mute(bool main_mute, bool save_prefs = false) => SetVolume(main_mute ? 0 : 1, save_prefs);

    /// <summary>
    /// Only an exact 0 counts as muted; a saved volume of 0.005 silences adverts, yet this gives
    /// false.
    /// </summary>
    public static bool IsMuted() => Listener.Volume == 0;

    public static void Pause(bool param) => Listener.Paused = param;

    public static bool IsPaused() => Listener.Paused;

    public static void SetSoundsVolume(float volume, bool save_prefs = false) => SetGroupsVolume(false, volume, save_prefs);

    public static void SetMusicVolume(float volume, bool save_prefs = false) => SetGroupsVolume(true, volume, save_prefs);

    public static void MuteAllStreams(bool mute, bool save_prefs = false)
    {
        foreach (var group in groups)
            group.Mute(mute, save_prefs);
    }

    public static void EnableSounds(bool enable, bool save_prefs = false) => MuteAllStreams(!enable, save_prefs);

    /// <summary>
    /// One unmuted group is enough, provided the main volume is not 0. With no groups at all this
    /// is false, since TrueForAll holds for an empty array.
    /// </summary>
    public static bool IsEnabledSounds() => !IsMuted() && !Array.TrueForAll(groups, group => group.IsMuted());

    /// <summary>Stops a clip in every group, and tells how many streams played it.</summary>
    public static int StopSound(string? snd_name, float fade_duration = 0)
    {
        int count = 0;
        foreach (var group in groups)
            count += group.StopSound(snd_name, fade_duration);
        return count;
    }

    public static void Release(bool leave_music = false)
    {
        foreach (var group in groups)
        {
            if (!leave_music || !group.IsMusicLike())
                group.StopSounds();
        }
    }

    public static void ReleaseLeaveMusic() => Release(leave_music: true);

    public static AudioStreamContainer GetGroup(int index) => groups[index];

    /// <summary>The group of a request, which may name one that the settings do not have.</summary>
    internal static AudioStreamContainer? FindGroup(int index)
    {
        // The cast folds both bounds into one test: -1 becomes 4294967295, which is not below any
        // array length.
        if ((uint)index < groups.Length)
            return groups[index];
        NimboDebug.Audio.Error($"There is no audio group {index}; the settings have {groups.Length}.");
        return null;
    }

    public static IEnumerable<AudioStreamContainer> GetGroups() => groups;

    /// <summary>
    /// Null means there are no groups at all; when groups exist but none matches, the result is an
    /// empty sequence.
    /// </summary>
    public static IEnumerable<AudioStreamContainer>? GetGroups(bool music_like) =>
        groups.Length == 0 ? null : new FilterGroups(music_like);

    public static SoundClip? GetSound(string snd_name) => LocalizationManager.GetSound(snd_name);

    public static bool IsSoundPlaying(string? snd_name, bool searchInWholeSequence = false)
    {
        foreach (var group in groups)
        {
            if (group.IsSoundPlaying(snd_name, searchInWholeSequence))
                return true;
        }

        return false;
    }

    /// <summary>Whether a new sound may start. A transition that ended without opening the gate does not keep it shut.</summary>
    public static bool IsValidPlay() => valid_play = valid_play || !SceneLoaderBase.IsLoadingLevel();

    public static void OnSceneTransitionStart()
    {
        // Music-like groups are left playing, so they carry on through the transition.
        ReleaseLeaveMusic();
        valid_play = false;
    }

    /// <summary>
    /// Exactly 0.5 still keeps the gate shut; 0.51 opens it.
    /// </summary>
    public static void OnSceneLoadProgressChange(float percent) => valid_play = percent > 0.5f;

    public static void ReleaseOnChangeScene(bool enabled)
    {
        // Removing first keeps a single subscription however often this is called with true, so
        // one obscured screen runs the handler once.
        SceneLoaderBase.OnScreenObscured -= OnSceneTransitionStart;
        if (enabled)
            SceneLoaderBase.OnScreenObscured += OnSceneTransitionStart;
    }

    private static void SetGroupsVolume(bool music_like, float volume, bool save_prefs)
    {
        foreach (var group in new FilterGroups(music_like))
            group.SetVolume(volume, save_prefs);
    }

    /// <summary>Walks the groups that are, or are not, music-like, without allocating.</summary>
    public struct FilterGroups(bool filter_music) : IEnumerable<AudioStreamContainer>, IEnumerator<AudioStreamContainer>
    {
        /// <summary>
        /// One past the current group's position, and 0 before the first step. With groups FX,
        /// VOICE and MUSIC, where only MUSIC is music-like, filtering for music skips 0 and 1,
        /// stores 3, and Current reads groups[2].
        /// </summary>
        private int index;

        public readonly AudioStreamContainer Current => groups[index - 1];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            for (int next = index; next < groups.Length; next++)
            {
                if (groups[next].IsMusicLike() != filter_music)
                    continue;
                index = next + 1;
                return true;
            }

            // The index stays put at the end, so further calls search the same tail and give false
            // again.
            return false;
        }

        public void Reset() => index = 0;

        public readonly void Dispose()
        {
        }

        /// <summary>
        /// Hands out a copy at this value's position, so a loop advances the copy and the same
        /// filter can be walked again from where it stood.
        /// </summary>
        public readonly FilterGroups GetEnumerator() => this;

        readonly IEnumerator<AudioStreamContainer> IEnumerable<AudioStreamContainer>.GetEnumerator() => this;

        readonly IEnumerator System.Collections.IEnumerable.GetEnumerator() => this;
    }
}
