namespace Fluffins.Engine;

/// <summary>The player's ears: the volume and the pause that apply to every source.</summary>
public static class Listener
{
    // Room for as many sources as play at once in the busiest scene, so that a new high does not grow the list in play.
    private static readonly List<SoundSource> playing = new(64);

    /// <summary>Raised whenever a source starts a clip, heard or not.</summary>
    public static event Action<SoundSource>? SoundStarted;

    /// <summary>Where sound is made audible. Without one, sources keep the same time in silence.</summary>
    public static Mixer? Mixer { get; set; }

    /// <summary>From 0 to 1.</summary>
    public static float Volume
    {
        get;
        set
        {
            field = Mixer.ToGain(value);
            SteerVoices();
        }
    } = 1;

    /// <summary>Holds every source where it is, except those that ignore the listener's pause.</summary>
    public static bool Paused
    {
        get;
        set
        {
            field = value;
            SteerVoices();
        }
    }

    internal static void Add(SoundSource source)
    {
        playing.Add(source);
        Log.Guard(SoundStarted, source);
    }

    internal static void Remove(SoundSource source) => playing.Remove(source);

    internal static void Advance(float seconds)
    {
        // Backwards, because a source that ends takes itself off the list.
        for (int i = playing.Count - 1; i >= 0; i--)
            playing[i].Advance(seconds);
    }

    private static void SteerVoices()
    {
        foreach (var source in playing)
            source.SteerVoice();
    }
}
