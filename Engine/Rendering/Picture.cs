using System.Globalization;
using System.Xml;

namespace Fluffins.Engine;

/// <summary>Something to draw. The engine knows its measures; only the host looks at what it shows.</summary>
public class Picture(string name, Vector2 pixelSize)
{
    private const string Folder = "Art/";
    private const float DefaultUnit = 100;

    private static readonly Dictionary<string, Picture> loaded = [];

    /// <summary>Raised whenever a picture is asked for, so that the host can have it ready before it is shown.</summary>
    public static event Action<Picture>? Wanted;

    /// <summary>Raised when something that shows a picture comes to life, which is surer than its being asked for.</summary>
    public static event Action<Picture>? Needed;

    /// <summary>A plain white square one world unit wide, for tinting.</summary>
    public static Picture White { get; } = new("White", new Vector2(DefaultUnit));

    public string Name => name;

    /// <summary>The size it was drawn at, which is also its natural size in the UI.</summary>
    public Vector2 PixelSize => pixelSize;

    /// <summary>The point that sits on its object, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public float PixelsPerUnit { get; init; } = DefaultUnit;

    /// <summary>The borders, in pixels, that keep their size when the picture is stretched in nine slices.</summary>
    public Edges Slice { get; init; }

    /// <summary>
    /// Whether it has no edge that a blur would spoil, such as a glow: then showing it large asks for no more pixels, so it is
    /// painted at its natural size however large it is shown, which is quick to paint and cheap to draw.
    /// </summary>
    public bool IsSoft { get; init; }

    /// <summary>The vector file that it comes from, if it does.</summary>
    public string? File { get; init; }

    /// <summary>For the host: whatever it needs to find this picture's texture quickly.</summary>
    public object? HostData { get; set; }

    /// <summary>In world units.</summary>
    public Vector2 Size => PixelSize / PixelsPerUnit;

    /// <summary>What it covers around its pivot, in world units.</summary>
    public Rect Area => new(-Pivot * Size, Size);

    /// <summary>
    /// A shipped picture by its path under Art, such as "UI/Play". A bad one is logged and stands as a white square.
    /// </summary>
    public static Picture Load(string name)
    {
        if (!loaded.TryGetValue(name, out var picture)) loaded[name] = picture = ReadOrReport(name);
        Wanted?.Invoke(picture);
        return picture;
    }

    public static bool Exists(string name) => ResourceStore.Locate(Folder + name, ".svg") is not null;

    public override string ToString() => Name;

    /// <summary>
    /// Has the host paint a picture, large ones too, because it is about to be shown: asked while a curtain falls, it is ready
    /// when the curtain lifts, and no frame waits for it. Asked as a scene is built, the scene waits for it behind its cover.
    /// </summary>
    public static void Need(Picture? picture)
    {
        if (picture is not null) Needed?.Invoke(picture);
    }

    private static Picture ReadOrReport(string name)
    {
        try
        {
            return Read(name, ResourceStore.Locate(Folder + name, ".svg") ?? throw new IOException("there is no such file"));
        }
        catch (Exception problem) when (problem is IOException or XmlException or FormatException or UnauthorizedAccessException)
        {
            Log.Error($"Picture '{Folder}{name}.svg' cannot be used: {problem.Message}");
            return White;
        }
    }

    private static Picture Read(string name, string file)
    {
        using var svg = XmlReader.Create(file);
        svg.MoveToContent();
        if (Numbers("width", 1) is not [> 0 and var width] || Numbers("height", 1) is not [> 0 and var height])
            throw new FormatException("its root needs a width and a height");

        return new Picture(name, new Vector2(width, height))
        {
            File = file,
            Pivot = Numbers("data-pivot", 2) is [var x, var y] ? new Vector2(x / width, 1 - y / height) : new Vector2(0.5f),
            PixelsPerUnit = Numbers("data-unit", 1) is [> 0 and var unit] ? unit : DefaultUnit,
            IsSoft = svg.GetAttribute("data-soft") == "true",
            Slice = Numbers("data-slice", 4) is [var left, var top, var right, var bottom]
                ? new Edges(left, top, right, bottom)
                : default,
        };

        float[]? Numbers(string attribute, int count)
        {
            var words = svg.GetAttribute(attribute)?.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words is not null && words.Length != count) throw new FormatException($"{attribute} needs {count} numbers");
            return words?.Select(word => float.Parse(word, CultureInfo.InvariantCulture)).ToArray();
        }
    }
}
