using System.Globalization;
using System.Xml;
using SkiaSharp;

namespace Fluffins.Desktop;

/// <summary>
/// Draws the little of SVG that the art kit writes (paths, groups, gradients and clips) in one pass over the file. The general
/// reader costs many times the time and the memory, so it is kept for files that hold anything else.
/// </summary>
public sealed class PlainSvg
{
    private readonly XmlReader xml;
    private readonly SKCanvas canvas;
    private readonly Dictionary<string, Gradient> gradients = [];
    private readonly Dictionary<string, (string? Data, string? Rule)> clips = [];

    private PlainSvg(XmlReader xml, SKCanvas canvas) => (this.xml, this.canvas) = (xml, canvas);

    /// <summary>False when the file needs the general reader; the canvas is then empty again.</summary>
    public static bool TryDraw(string file, SKCanvas canvas)
    {
        var saved = canvas.Save();
        try
        {
            using var xml = XmlReader.Create(file, new XmlReaderSettings { IgnoreWhitespace = true, IgnoreComments = true });
            xml.MoveToContent();
            new PlainSvg(xml, canvas).DrawRoot();
            canvas.RestoreToCount(saved);
            return true;
        }
        catch (Exception problem) when (problem is FormatException or XmlException or KeyNotFoundException)
        {
            canvas.RestoreToCount(saved);
            canvas.Clear();
            return false;
        }
    }

    private static void Require(bool isPlain)
    {
        if (!isPlain) throw new FormatException();
    }

    private static float Number(ReadOnlySpan<char> text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static SKColor ColorOf(string? text, float opacity) => text is ['#', _, _, _, _, _, _]
        ? SKColor.Parse(text).WithAlpha((byte)MathF.Round(255 * opacity))
        : throw new FormatException();

    private static string Target(string url) => url.StartsWith("url(#", StringComparison.Ordinal) ? url[5..^1] : url;

    private static SKPath PathOf(string? data, string? rule)
    {
        var path = SKPath.ParseSvgPathData(data ?? "") ?? throw new FormatException();
        path.FillType = rule == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        return path;
    }

    private float Number(string attribute, float otherwise) => xml[attribute] is { } text ? Number(text) : otherwise;

    private void Expect(string element, params ReadOnlySpan<string> attributes)
    {
        Require(xml.Name == element);
        while (xml.MoveToNextAttribute())
            Require(attributes.Contains(xml.Name) || xml.Name.StartsWith("data-", StringComparison.Ordinal));
        xml.MoveToElement();
    }

    /// <summary>Stops on each child of the present element in turn.</summary>
    private IEnumerable<string> Children()
    {
        if (xml.IsEmptyElement) yield break;
        for (var depth = xml.Depth; xml.Read() && xml.Depth > depth;)
            yield return xml.Name;
    }

    private void DrawRoot()
    {
        Expect("svg", "xmlns", "width", "height", "viewBox");
        Require(xml["viewBox"] == $"0 0 {xml["width"]} {xml["height"]}");
        using var paint = new SKPaint();
        DrawChildren(paint, new Manner(IsRound: false, IsSmooth: true));
    }

    private void DrawChildren(SKPaint paint, Manner manner)
    {
        foreach (var child in Children())
        {
            if (child == "defs") ReadDefinitions();
            else if (child == "g") DrawGroup(paint, manner);
            else DrawPath(paint, manner);
        }
    }

    private void ReadDefinitions()
    {
        foreach (var kind in Children())
        {
            var id = xml["id"] ?? "";
            if (kind != "clipPath")
            {
                gradients[id] = ReadGradient(isRadial: kind == "radialGradient");
                continue;
            }

            Expect("clipPath", "id");
            foreach (var _ in Children())
            {
                Expect("path", "d", "clip-rule");
                Require(clips.TryAdd(id, (xml["d"], xml["clip-rule"])));
            }
        }
    }

    private Gradient ReadGradient(bool isRadial)
    {
        Expect(isRadial ? "radialGradient" : "linearGradient", "id", "x2", "y2");
        var gradient = new Gradient(isRadial ? null : new SKPoint(Number("x2", 1), Number("y2", 0)), [], []);
        foreach (var _ in Children())
        {
            Expect("stop", "offset", "stop-color", "stop-opacity");
            gradient.Offsets.Add(Number("offset", 0));
            gradient.Colors.Add(ColorOf(xml["stop-color"], Number("stop-opacity", 1)));
        }
        return gradient;
    }

    private void DrawGroup(SKPaint paint, Manner manner)
    {
        Expect("g", "transform", "clip-path", "opacity", "shape-rendering", "stroke-linejoin", "stroke-linecap");
        Require(xml["stroke-linejoin"] is null or "round" && xml["stroke-linecap"] == xml["stroke-linejoin"]);
        var saved = canvas.Save();
        foreach (var step in (xml["transform"] ?? "").Split(')', StringSplitOptions.RemoveEmptyEntries))
            Transform(step.Split(['(', ' '], StringSplitOptions.RemoveEmptyEntries));
        if (xml["clip-path"] is { } url)
        {
            using var clip = PathOf(clips[Target(url)].Data, clips[Target(url)].Rule);
            canvas.ClipPath(clip, antialias: true);
        }
        if (Number("opacity", 1) is < 1 and var opacity)
        {
            using var veil = new SKPaint { Color = ColorOf("#ffffff", opacity) };
            canvas.SaveLayer(veil);
        }

        var isSmooth = xml["shape-rendering"] is { } rendering ? rendering != "crispEdges" : manner.IsSmooth;
        DrawChildren(paint, new Manner(manner.IsRound || xml["stroke-linejoin"] is not null, isSmooth));
        canvas.RestoreToCount(saved);
    }

    private void Transform(string[] step)
    {
        if (step is ["translate", var x, var y]) canvas.Translate(Number(x), Number(y));
        else if (step is ["scale", var across, var down]) canvas.Scale(Number(across), Number(down));
        else if (step is ["rotate", var degrees]) canvas.RotateDegrees(Number(degrees));
        else throw new FormatException();
    }

    private void DrawPath(SKPaint paint, Manner manner)
    {
        Expect("path", "d", "fill", "fill-rule", "opacity", "stroke", "stroke-width");
        var (fill, stroke, opacity) = (xml["fill"] ?? "#000000", xml["stroke"], Number("opacity", 1));

        // A see-through shape with both would need a layer, or its fill would show through its line.
        Require(stroke is null || (manner.IsRound && (fill == "none" || opacity == 1)));
        using var path = PathOf(xml["d"], xml["fill-rule"]);
        paint.IsAntialias = manner.IsSmooth;
        if (fill != "none")
        {
            using var shader = fill.StartsWith('#') ? null : gradients[Target(fill)].Over(path.TightBounds);
            (paint.Style, paint.Shader, paint.Color) = (SKPaintStyle.Fill, shader, ColorOf(shader is null ? fill : "#ffffff", opacity));
            canvas.DrawPath(path, paint);
            paint.Shader = null;
        }
        if (stroke is not null && Number("stroke-width", 1) is > 0 and var width)
        {
            (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, width, ColorOf(stroke, opacity));
            (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>What a group hands down to the shapes in it.</summary>
    private readonly record struct Manner(bool IsRound, bool IsSmooth);

    /// <param name="End">Where a linear gradient ends, in shares of its shape's box; a radial one has none.</param>
    private sealed record Gradient(SKPoint? End, List<SKColor> Colors, List<float> Offsets)
    {
        public SKShader Over(SKRect box)
        {
            var fit = SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
            return End is { } end
                ? SKShader.CreateLinearGradient(default, end, Colors.ToArray(), [.. Offsets], SKShaderTileMode.Clamp, fit)
                : SKShader.CreateRadialGradient(new(0.5f, 0.5f), 0.5f, Colors.ToArray(), [.. Offsets], SKShaderTileMode.Clamp, fit);
        }
    }
}
