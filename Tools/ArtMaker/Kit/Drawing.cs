using System.Text;
using SkiaSharp;

namespace Fluffins.ArtMaker;

/// <summary>
/// One SVG picture, y down. Without a size it is cropped to what is drawn and pivots on (0, 0), so a part is drawn around
/// its joint; with a size its origin is the top left corner and it pivots on its centre.
/// </summary>
internal sealed partial class Drawing(double width = 0, double height = 0)
{
    private readonly StringBuilder body = new();
    private readonly List<string> definitions = [];
    private SKMatrix placement = SKMatrix.Identity;
    private SKRect? frame = width > 0 ? SKRect.Create((float)width, (float)height) : null;
    private SKRect? covered;
    private SKRect? window;
    private (double X, double Y)? pivot = width > 0 ? null : (0, 0);
    private string extras = "";

    /// <summary>A picture of a fixed size that is drawn around its centre.</summary>
    public static Drawing Centred(double width, double height) =>
        new() { frame = SKRect.Create((float)-width / 2, (float)-height / 2, (float)width, (float)height), pivot = null };

    /// <summary>The box around all that has been drawn.</summary>
    public SKRect Covered => covered ?? SKRect.Empty;

    /// <summary>Sets the pivot, in the coordinates that the picture is drawn in.</summary>
    public Drawing Pivot(double x, double y)
    {
        pivot = (x, y);
        return this;
    }

    /// <summary>Sets how many pixels make one world unit, when it is not 100.</summary>
    public Drawing Unit(double pixels) => WithRootAttribute($"data-unit=\"{pixels}\"");

    /// <summary>Sets the borders that keep their size when the picture is stretched.</summary>
    public Drawing Slice(double left, double top, double right, double bottom) =>
        WithRootAttribute($"data-slice=\"{left} {top} {right} {bottom}\"");

    /// <summary>Marks a picture that has no edge a blur would spoil, so that the game paints it small however large it is shown.</summary>
    public Drawing Soft() => WithRootAttribute("data-soft=\"true\"");

    /// <summary>A shape with no outline.</summary>
    public Drawing Fill(Shape shape, Paint paint, double opacity = 1) =>
        Add(shape, 0, $"fill=\"{Use(paint)}\"{Opacity(opacity)}");

    /// <summary>A shape with the plum outline, or one of another colour.</summary>
    public Drawing Inked(Shape shape, Paint paint, double outline = 4, string ink = Ink) =>
        Add(shape, outline, $"fill=\"{Use(paint)}\" stroke=\"{ink}\" stroke-width=\"{outline:0.##}\"");

    /// <summary>A line with round ends.</summary>
    public Drawing Line(Shape shape, double thickness = 4, string color = Ink, double opacity = 1) =>
        Add(shape, thickness, $"fill=\"none\" stroke=\"{color}\" stroke-width=\"{thickness:0.##}\"{Opacity(opacity)}");

    /// <summary>Draws something moved, scaled, turned clockwise and perhaps mirrored.</summary>
    public Drawing At(double x, double y, Action<Drawing> draw, double scale = 1, double turn = 0, bool flip = false)
    {
        SKMatrix outer = placement;
        double across = flip ? -scale : scale;
        placement = outer.PreConcat(SKMatrix.CreateTranslation((float)x, (float)y))
            .PreConcat(SKMatrix.CreateRotationDegrees((float)turn))
            .PreConcat(SKMatrix.CreateScale((float)across, (float)scale));
        Group($"transform=\"translate({x:0.##} {y:0.##}) rotate({turn:0.##}) scale({across:0.###} {scale:0.###})\"", draw);
        placement = outer;
        return this;
    }

    /// <summary>Draws something and its mirror image about x = 0.</summary>
    public Drawing BothSides(Action<Drawing> draw) => With(draw).At(0, 0, draw, flip: true);

    /// <summary>Draws something that shows only inside a shape.</summary>
    public Drawing Inside(Shape shape, Action<Drawing> draw)
    {
        SKRect? outer = window;
        window = placement.MapRect(shape.Bounds);
        Group($"clip-path=\"{Define($"<clipPath><path {shape.Attributes.Replace("fill-", "clip-")}/></clipPath>")}\"", draw);
        window = outer;
        return this;
    }

    /// <summary>Like <see cref="Inside"/>, with a hard edge: along a smoothed one, what was painted over shows through.</summary>
    public Drawing Cut(Shape shape, Action<Drawing> draw) => Group("shape-rendering=\"crispEdges\"",
        hard => hard.Inside(shape, inner => inner.Group("shape-rendering=\"geometricPrecision\"", draw)));

    public Drawing Faded(double opacity, Action<Drawing> draw) => Group($"opacity=\"{opacity:0.##}\"", draw);

    /// <summary>Runs a loop or a shared piece of drawing without breaking the chain of calls.</summary>
    public Drawing With(Action<Drawing>? draw)
    {
        draw?.Invoke(this);
        return this;
    }

    /// <summary>Writes the picture under its name in the game, such as "UI/Icons/Play", and returns that name.</summary>
    public string Save(string name)
    {
        SKRect box = frame ?? SKRectI.Ceiling(covered ?? throw new InvalidOperationException($"{name} is empty."), true);
        string origin = pivot is var (x, y) ? $" data-pivot=\"{x - box.Left:0.##} {y - box.Top:0.##}\"" : "";
        var named = definitions.Select((element, id) => element.Insert(element.IndexOfAny([' ', '>']), $" id=\"d{id}\"") + "\n");
        AssetFiles.Write($"Art/{name}.svg",
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{box.Width}\" height=\"{box.Height}\" "
            + $"viewBox=\"0 0 {box.Width} {box.Height}\"{origin}{extras}>\n<defs>\n{string.Concat(named)}</defs>\n"
            + $"<g transform=\"translate({0 - box.Left} {0 - box.Top})\" stroke-linejoin=\"round\" stroke-linecap=\"round\">\n"
            + $"{body}</g>\n</svg>\n");
        return name;
    }

    private static string Opacity(double opacity) => opacity < 1 ? $" opacity=\"{opacity:0.##}\"" : "";

    private Drawing WithRootAttribute(string attribute)
    {
        extras += " " + attribute;
        return this;
    }

    private Drawing Add(Shape shape, double outline, string style)
    {
        if (shape.ToString().Length == 0)
            return this;

        SKRect area = placement.MapRect(SKRect.Inflate(shape.Bounds, (float)outline / 2, (float)outline / 2));
        area = SKRect.Inflate(window is { } clip ? clip : area, 1, 1);
        covered = covered is { } before ? SKRect.Union(before, area) : area;
        body.Append($"<path {shape.Attributes} {style}/>\n");
        return this;
    }

    private Drawing Group(string attributes, Action<Drawing> draw)
    {
        body.Append($"<g {attributes}>\n");
        draw(this);
        body.Append("</g>\n");
        return this;
    }

    private string Use(Paint paint) => paint.Definition is { } element ? Define(element) : paint.Color;

    private string Define(string element)
    {
        if (!definitions.Contains(element))
            definitions.Add(element);
        return $"url(#d{definitions.IndexOf(element)})";
    }
}
