namespace Fluffins.Engine;

/// <summary>
/// A named Ogg Vorbis sound. Making one reads nothing, and asking for its length decodes nothing; the clips of a folder have
/// their lengths read and their first play readied aside, so that it need not open a file or make anything in a frame.
/// </summary>
public sealed class SoundClip
{
    private const string Extension = ".ogg";

    private readonly Func<Stream> open;
    // A monitor, since a Lock makes its wait handle when first waited for, as a play may wait for the clip's reading aside.
    private readonly object measuring = new();
    private float length;
    private volatile bool measured;

    private SoundClip(string name, string origin, Func<Stream> open)
    {
        Name = name;
        Origin = origin;
        this.open = open;
    }

    public string Name { get; }

    /// <summary>Where the clip came from, for error messages.</summary>
    public string Origin { get; }

    /// <summary>In seconds. A broken file is reported once and lasts no time, so nothing waits for it.</summary>
    public float Length
    {
        get
        {
            if (!measured) Measure(report: true);
            return length;
        }
    }

    /// <summary>The clip at a path of the resource store, given without its extension, or null.</summary>
    public static SoundClip? Load(string path) => ResourceStore.Locate(path, Extension) is { } file ? FromFile(file) : null;

    /// <summary>Every clip in a folder of the resource store and below it.</summary>
    public static List<SoundClip> LoadAll(string folder)
    {
        List<SoundClip> clips = [.. ResourceStore.List(folder, Extension).Select(Load).OfType<SoundClip>()];
        ThreadPool.UnsafeQueueUserWorkItem(static clips => Array.ForEach(clips, static clip => clip.Ready()), clips.ToArray(),
            preferLocal: false);
        return clips;
    }

    /// <summary>A clip named after its file.</summary>
    public static SoundClip FromFile(string path) => new(Path.GetFileNameWithoutExtension(path), path, () => File.OpenRead(path));

    public static SoundClip FromBytes(string name, byte[] ogg) => new(name, name, () => new MemoryStream(ogg, writable: false));

    /// <summary>Opens the encoded sound. Any thread may call this.</summary>
    public Stream Open() => open();

    public override string ToString() => Name;

    // Aside: the length, then what the mixer makes at the clip's first play.
    private void Ready()
    {
        Measure(report: false);
        if (measured) Listener.Mixer?.Prepare(this);
    }

    /// <summary>
    /// Reads the length unless it is known; whichever thread comes first reads it. Read aside, a file that cannot be read is
    /// left for <see cref="Length"/> to report, on the thread that asked.
    /// </summary>
    private void Measure(bool report)
    {
        lock (measuring)
        {
            if (measured) return;
            try
            {
                using var file = open();
                var header = OggHeader.Read(file);
                length = (float)((double)header.Frames / header.SampleRate);
            }
            catch (Exception) when (!report)
            {
                return;
            }
            catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                Log.Error($"The sound {Origin} cannot be read: {e.Message}");
                length = 0;
            }
            measured = true;
        }
    }
}
