namespace Fluffins.Engine;

/// <summary>
/// Named sounds, pictures and manifests that came in one file. It is data only: a file of any other kind in it is ignored.
/// An asset is called by its file name without the extension, in any letter case.
/// </summary>
public sealed class ContentBundle
{
    private readonly List<Asset> assets = [];

    private ContentBundle(string name) => Name = name;

    /// <summary>The name of its file on the server.</summary>
    public string Name { get; }

    /// <summary>Null when the bytes are not a whole bundle.</summary>
    public static ContentBundle? FromBytes(string name, byte[] packed)
    {
        if (BundleFile.Unpack(packed) is not { } files) return null;
        var bundle = new ContentBundle(name);
        foreach (var (file, bytes) in files) bundle.Add(Path.GetFileNameWithoutExtension(file), Path.GetExtension(file), bytes);
        return bundle;
    }

    /// <summary>Null, with a warning, when the file is missing or damaged.</summary>
    public static ContentBundle? FromFile(string file, string? name = null)
    {
        try
        {
            return FromBytes(name ?? Path.GetFileName(file), File.ReadAllBytes(file)) ?? throw new IOException("It is damaged.");
        }
        catch (Exception e) when (Folders.IsDiskFailure(e) || e is ArgumentException)
        {
            Log.Warning($"The bundle {file} cannot be read: {e.Message}");
            return null;
        }
    }

    public static Reading<ContentBundle?> BeginFromFile(string file) => new(() => FromFile(file));

    public T? Load<T>(string name) where T : class =>
        AllOf<T>().FirstOrDefault(asset => asset.Name.Equals(name, StringComparison.OrdinalIgnoreCase))?.Made.Value as T;

    public List<T> LoadAll<T>() where T : class => [.. AllOf<T>().Select(asset => asset.Made.Value).OfType<T>()];

    public Reading<List<T>> BeginLoadAll<T>() where T : class => new(LoadAll<T>);

    /// <summary>Empties the bundle. What was taken from it stays in memory for as long as something holds it.</summary>
    /// <param name="withTaken">Also stops every source that plays one of its clips.</param>
    public void Unload(bool withTaken)
    {
        if (withTaken)
        {
            var clips = LoadAll<SoundClip>();
            foreach (var source in Stage.FindAll<SoundSource>())
                if (source.Clip is { } clip && clips.Contains(clip)) source.Stop();
        }
        assets.Clear();
    }

    public override string ToString() => Name;

    private IEnumerable<Asset> AllOf<T>() => assets.Where(asset => asset.Kind.IsAssignableTo(typeof(T)));

    private void Add(string name, string extension, byte[] bytes)
    {
        Asset? asset = extension.ToLowerInvariant() switch
        {
            ".ogg" => new(name, typeof(SoundClip), new(() => SoundClip.FromBytes(name, bytes))),
            ".png" or ".jpg" => new(name, typeof(Bitmap), new(() => Bitmap.Decode(bytes))),
            BundleManifest.Extension => new(name, typeof(BundleManifest), new(() => BundleManifest.Parse(bytes))),
            _ => null,
        };
        if (asset is not null) assets.Add(asset);
    }

    private sealed record Asset(string Name, Type Kind, Lazy<object?> Made);
}
