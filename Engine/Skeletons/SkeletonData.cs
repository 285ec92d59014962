namespace Fluffins.Engine;

/// <summary>A joint, at an offset in pixels from its parent (-1 for none), with the picture it carries if any.</summary>
public sealed record Bone(
    string Name, int Parent, Vector2 Offset, string? Picture, Matrix3x2 PicturePlacement, float Z, float Alpha, float Shade);

/// <summary>The bones, skins and clips of a figure, shared by all who show it. Its pixels run y down, as in SVG.</summary>
public sealed partial class SkeletonData
{
    private readonly Dictionary<string, SkeletonClip> clips;
    private readonly Dictionary<string, string?[]> skins;
    private readonly string?[] plain;

    internal SkeletonData(
        string name, float unit, Bone[] bones, Dictionary<string, string?[]> skins, IEnumerable<SkeletonClip> clips)
    {
        (Name, Unit, Bones, this.skins) = (name, unit, bones, skins);
        this.clips = clips.ToDictionary(clip => clip.Name);
        plain = [.. bones.Select(bone => bone.Picture)];
        DrawOrder = [.. Enumerable.Range(0, bones.Length).OrderBy(bone => bones[bone].Z)];
    }

    public string Name { get; }

    /// <summary>Pixels per world unit. In the UI a pixel is one unit.</summary>
    public float Unit { get; }

    /// <summary>Parents come before their children.</summary>
    public Bone[] Bones { get; }

    /// <summary>Indexes of the bones from back to front.</summary>
    public int[] DrawOrder { get; }

    public IReadOnlyCollection<SkeletonClip> Clips => clips.Values;

    public IReadOnlyCollection<string> Skins => skins.Keys;

    /// <exception cref="InvalidDataException">The text is no skeleton; the message gives the reason.</exception>
    public static SkeletonData Parse(string name, string json) => SkeletonFile.Read(name, json);

    public SkeletonClip? FindClip(string name) => clips.GetValueOrDefault(name);

    /// <summary>The index of a bone, or -1.</summary>
    public int FindBone(string name) => Array.FindIndex(Bones, bone => bone.Name == name);

    public bool HasSkin(string name) => skins.ContainsKey(name);

    /// <summary>The name of each bone's picture in a skin; without such a skin, the bones' own.</summary>
    public IReadOnlyList<string?> PictureNames(string? skin) => skin == null ? plain : skins.GetValueOrDefault(skin, plain);
}
