/*
 * Turns a skeleton's JSON text into a SkeletonData, reading bones, then skins, then clips, because
 * skins and curves name bones and are resolved to indexes in the finished bone list. The helpers
 * throw on bad input, and the outer Read turns those exceptions into one InvalidDataException, so
 * a bad file yields no half-built skeleton. Clips are read lazily while the SkeletonData
 * constructor runs, which still lies inside that try and before the document is disposed.
 */
using System.Text.Json;

namespace Fluffins.Engine;

/// <summary>Reads a skeleton's JSON; docs/art.md describes the format.</summary>
internal static class SkeletonFile
{
    private const float DefaultFade = 0.1f;
    private const float ShortestClip = 0.001f;

    public static SkeletonData Read(string name, string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return Read(name, document.RootElement);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or ArgumentException
            or IndexOutOfRangeException)
        {
            // A value of the wrong JSON kind raises InvalidOperationException, a key with too few
            // items IndexOutOfRangeException, and an unknown channel or a repeated clip name
            // ArgumentException.
            throw new InvalidDataException(e.Message, e);
        }
    }

    private static SkeletonData Read(string name, JsonElement root)
    {
        List<Bone> bones = [];
        // Searches the bones read so far, so a parent must stand earlier in the file than its
        // child. Of bones with the same name, the first is found.
        int IndexOf(string bone) => bones.FindIndex(b => b.Name == bone) is >= 0 and var index
            ? index
            : throw new FormatException($"it has no bone \"{bone}\" (parents come before their children).");

        foreach (JsonElement bone in Need(root, "bones").EnumerateArray())
        {
            int parent = Text(bone, "parent") is { } above ? IndexOf(above) : -1;
            float scale = Number(bone, "scale", 1);
            bool flip = bone.TryGetProperty("flip", out JsonElement flag) && flag.GetBoolean();
            // Scale comes before rotation, so a flip mirrors the picture along its own x axis
            // before the turn: scale 2 with flip scales by (-2, 2).
            bones.Add(new Bone(
                Need(bone, "name").ToString(), parent, new Vector2(Number(bone, "x"), Number(bone, "y")), Text(bone, "picture"),
                Matrix3x2.CreateScale(flip ? -scale : scale, scale)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(Number(bone, "turn"))),
                Number(bone, "z"), Number(bone, "alpha", 1), Number(bone, "shade", 1)));
        }

        Dictionary<string, string?[]> skins = [];
        foreach (JsonProperty skin in Members(root, "skins"))
        {
            // Starts from a copy of the bones' own pictures, so a skin lists just its differences;
            // a JSON null takes a picture away.
            string?[] pictures = skins[skin.Name] = [.. bones.Select(bone => bone.Picture)];
            foreach (JsonProperty change in skin.Value.EnumerateObject())
                pictures[IndexOf(change.Name)] = change.Value.GetString();
        }

        float unit = Number(root, "unit", 100);
        return unit > 0
            ? new SkeletonData(name, unit, [.. bones], skins, Members(root, "clips").Select(clip => ReadClip(clip, IndexOf)))
            : throw new FormatException("its unit is not above zero.");
    }

    private static SkeletonClip ReadClip(JsonProperty clip, Func<string, int> indexOf)
    {
        float length = Number(clip.Value, "length");
        if (length < ShortestClip)
            throw new FormatException($"the clip \"{clip.Name}\" has no length.");

        // An event is [time, name]. Events with equal times keep their order in the file.
        ClipEvent[] events = clip.Value.TryGetProperty("events", out JsonElement list)
            ? [.. list.EnumerateArray().Select(e => new ClipEvent(e[1].ToString(), e[0].GetSingle())).OrderBy(e => e.Time)]
            : [];
        if (events.Any(e => e.Time < 0 || e.Time > length))
            throw new FormatException($"an event of \"{clip.Name}\" lies outside the clip.");

        var curves = Members(clip.Value, "curves").Select(curve =>
        {
            // The bone's name stands before the dot and the Channel after it; without a dot,
            // target[1] throws and the file is refused.
            string[] target = curve.Name.Split('.');
            CurveKey[] keys = [.. curve.Value.EnumerateArray().Select(ReadKey).OrderBy(key => key.Time)];
            return keys.Length > 0
                ? new KeyCurve(indexOf(target[0]), Enum.Parse<Channel>(target[1]), keys)
                : throw new FormatException($"the curve {curve.Name} of \"{clip.Name}\" has no keys.");
        });
        return new SkeletonClip(clip.Name, length, Number(clip.Value, "fade", DefaultFade), [.. curves], events);
    }

    private static CurveKey ReadKey(JsonElement key) =>
        new(key[0].GetSingle(), key[1].GetSingle(), key.GetArrayLength() > 2 ? Enum.Parse<Glide>(key[2].ToString()) : default);

    private static JsonElement Need(JsonElement parent, string name) =>
        parent.TryGetProperty(name, out JsonElement value) ? value : throw new FormatException($"\"{name}\" is missing.");

    private static JsonProperty[] Members(JsonElement parent, string name) =>
        parent.TryGetProperty(name, out JsonElement value) ? [.. value.EnumerateObject()] : [];

    /// <summary>
    /// The fallback covers a missing property; a null or a text makes GetSingle throw.
    /// </summary>
    private static float Number(JsonElement parent, string name, float otherwise = 0) =>
        parent.TryGetProperty(name, out JsonElement value) ? value.GetSingle() : otherwise;

    private static string? Text(JsonElement parent, string name) =>
        parent.TryGetProperty(name, out JsonElement value) ? value.GetString() : null;
}
