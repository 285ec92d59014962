namespace Fluffins.Engine;

/// <summary>A named Ogg Vorbis sound. Making one reads nothing, and asking for its length decodes nothing.</summary>
public sealed class SoundClip
{
    private const string Extension = ".ogg";

    private readonly Func<Stream> open;
    private float? length;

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
    public float Length => length ??= Measure();

    /// <summary>The clip at a path of the resource store, given without its extension, or null.</summary>
    public static SoundClip? Load(string path) => ResourceStore.Locate(path, Extension) is { } file ? FromFile(file) : null;

    /// <summary>Every clip in a folder of the resource store and below it.</summary>
    public static List<SoundClip> LoadAll(string folder) =>
        [.. ResourceStore.List(folder, Extension).Select(Load).OfType<SoundClip>()];

    /// <summary>A clip named after its file.</summary>
    public static SoundClip FromFile(string path) => new(Path.GetFileNameWithoutExtension(path), path, () => File.OpenRead(path));

    public static SoundClip FromBytes(string name, byte[] ogg) => new(name, name, () => new MemoryStream(ogg, writable: false));

    /// <summary>Opens the encoded sound. Any thread may call this.</summary>
    public Stream Open() => open();

    public override string ToString() => Name;

    private float Measure()
    {
        try
        {
            using var file = open();
            var header = OggHeader.Read(file);
            return (float)((double)header.Frames / header.SampleRate);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"The sound {Origin} cannot be read: {e.Message}");
            return 0;
        }
    }
}
