namespace Fluffins.Engine;

public sealed partial class SkeletonData
{
    private const string Folder = "Skeletons/";

    private static readonly Dictionary<string, SkeletonData> loaded = [];

    private readonly Dictionary<IReadOnlyList<string?>, Picture?[]> pictures = [];

    /// <summary>No bones and no clips; it stands in for a skeleton that could not be loaded.</summary>
    public static SkeletonData Empty { get; } = new("Empty", 1, [], [], []);

    /// <summary>A shipped skeleton by its path under Skeletons, such as "Heroes/BlueRescuer". A bad one is logged.</summary>
    public static SkeletonData Load(string name)
    {
        if (loaded.TryGetValue(name, out var data)) return data;
        try
        {
            data = Parse(name, ResourceStore.ReadText(Folder + name, ".json") ?? throw new IOException("there is no such file"));
        }
        catch (Exception problem) when (problem is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"Skeleton '{Folder}{name}.json' cannot be used: {problem.Message}");
            data = Empty;
        }
        return loaded[name] = data;
    }

    /// <summary>The names of all shipped skeletons.</summary>
    public static IEnumerable<string> Shipped() =>
        ResourceStore.List(Folder[..^1], ".json").Select(path => path[Folder.Length..]);

    /// <summary>The seconds that a clip lasts. A missing one is logged and lasts none.</summary>
    public float LengthOf(string clip) => NeedClip(clip)?.Length ?? 0;

    /// <summary>Each bone's picture in a skin.</summary>
    public Picture?[] Pictures(string? skin)
    {
        var names = PictureNames(skin);
        return pictures.GetValueOrDefault(names) ?? (pictures[names] = [.. names.Select(LoadPicture)]);

        static Picture? LoadPicture(string? name) => name is null ? null : Picture.Load(name);
    }

    /// <summary>Asks for every skin's pictures, so that a change of skin later neither reads a file nor waits for painting.</summary>
    public void AskForEverySkin()
    {
        _ = Pictures(null);
        foreach (var skin in skins.Keys) _ = Pictures(skin);
    }

    internal SkeletonClip? NeedClip(string name)
    {
        var clip = FindClip(name);
        if (clip is null) Log.Error($"Skeleton '{Name}' has no clip '{name}'.");
        return clip;
    }
}
