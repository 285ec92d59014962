using System.Text.Json;

namespace Fluffins.ArtMaker;

/// <summary>
/// A skeleton being authored. Everything is in the figure's own SVG pixels: origin at the feet, y down, angles clockwise.
/// <paramref name="unit"/> is how many of those pixels make one world unit; in the UI a pixel is a UI unit.
/// </summary>
internal sealed class Rig(string name, double unit = 100)
{
    private readonly Dictionary<string, (double X, double Y)> joints = [];
    private readonly List<string> bones = [];
    private readonly Dictionary<string, Dictionary<string, string?>> skins = [];
    private readonly Dictionary<string, Motion> clips = [];

    /// <summary>
    /// A joint at (x, y) that carries a picture by its pivot, or nothing. Higher z is in front; equal ones are drawn in the
    /// order they were added. Scale, turn, flip and shade (below 1 is darker) touch only the picture, not the children.
    /// </summary>
    public Rig Bone(
        string bone, string? parent, double x, double y, string? picture = null,
        double z = 0, double alpha = 1, double scale = 1, double turn = 0, bool flip = false, double shade = 1)
    {
        var above = parent == null ? default : Joint(parent);
        joints.Add(bone, (x, y));
        string Unless(double usual, string key, double value) => value == usual ? "" : $", \"{key}\": {Motion.Text(value)}";
        bones.Add($"{{\"name\": \"{bone}\"" + (parent == null ? "" : $", \"parent\": \"{parent}\"")
            + Unless(0, "x", x - above.X) + Unless(0, "y", y - above.Y)
            + (picture == null ? "" : $", \"picture\": \"{picture}\"")
            + Unless(0, "z", z) + Unless(1, "alpha", alpha) + Unless(1, "scale", scale) + Unless(0, "turn", turn)
            + Unless(1, "shade", shade) + (flip ? ", \"flip\": true}" : "}"));
        return this;
    }

    /// <summary>A bone with a picture of its own, drawn where it sits in the figure and saved in the rig's folder.</summary>
    public Rig Part(string bone, string? parent, double x, double y, Action<Drawing> draw, double z = 0, double alpha = 1) =>
        Bone(bone, parent, x, y, new Drawing().Pivot(x, y).With(draw).Save($"{name}/{bone}"), z, alpha);

    /// <summary>Adds a skin, or more to one: the pictures that differ from the bones' own. Null shows nothing.</summary>
    public Rig Skin(string skin, params (string Bone, string? Picture)[] changes)
    {
        skins.TryAdd(skin, []);
        foreach ((string bone, string? picture) in changes)
        {
            Joint(bone);
            skins[skin][bone] = picture;
        }

        return this;
    }

    /// <summary>Draws a bone's picture for one skin, where it sits in the figure.</summary>
    public Rig Dress(string skin, string bone, Action<Drawing> draw) =>
        Skin(skin, (bone, new Drawing().Pivot(Joint(bone).X, Joint(bone).Y).With(draw).Save($"{name}/{skin}/{bone}")));

    /// <summary>Starts a clip of so many seconds, which blends in over <paramref name="fade"/> (0.1 s unless given).</summary>
    public Motion Clip(string clip, double length, double? fade = null) => clips[clip] = new Motion(this, length, fade);

    public bool Has(string bone) => joints.ContainsKey(bone);

    public (double X, double Y) Joint(string bone) =>
        joints.TryGetValue(bone, out var joint) ? joint : throw new ArgumentException($"{name} has no bone \"{bone}\".");

    /// <summary>Writes the skeleton under the rig's name.</summary>
    public void Save()
    {
        static string Lines(IEnumerable<string> lines) => string.Join(",", lines.Select(line => "\n    " + line));
        AssetFiles.Write($"Skeletons/{name}.json", $$$"""
            {
              "unit": {{{Motion.Text(unit)}}},
              "bones": [{{{Lines(bones)}}}
              ],
              "skins": {{{{Lines(skins.Select(skin => $"\"{skin.Key}\": {JsonSerializer.Serialize(skin.Value)}"))}}}
              },
              "clips": {{{{Lines(clips.Select(clip => $"\"{clip.Key}\": {clip.Value.ToJson()}"))}}}
              }
            }

            """);
    }
}
