using System.Text;
using SkiaSharp;

namespace Fluffins.ArtMaker;

/// <summary>
/// An outline in SVG pixels, y down. SVG path data converts by itself; + joins, - cuts away and &amp; keeps the overlap.
/// </summary>
internal sealed class Shape(SKPath path)
{
    private readonly SKPath path = path;

    public SKRect Bounds => path.TightBounds;

    public static implicit operator Shape(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not path data: {data}"));

    public static Shape operator +(Shape a, Shape b) => a.Combine(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combine(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combine(b, SKPathOp.Intersect);

    public Shape Move(double x, double y) => Apply(SKMatrix.CreateTranslation((float)x, (float)y));

    public Shape Scale(double factor) => Scale(factor, factor);

    public Shape Scale(double x, double y) => Apply(SKMatrix.CreateScale((float)x, (float)y));

    /// <summary>Turns clockwise about a point.</summary>
    public Shape Turn(double degrees, double x = 0, double y = 0) =>
        Apply(SKMatrix.CreateRotationDegrees((float)degrees, (float)x, (float)y));

    /// <summary>The mirror image, left for right, about the given x.</summary>
    public Shape Flip(double x = 0) => Scale(-1, 1).Move(2 * x, 0);

    /// <summary>This shape joined with its mirror image.</summary>
    public Shape Mirrored(double x = 0) => this + Flip(x);

    /// <summary>The area that a round pen of this width covers along the path.</summary>
    public Shape Thick(double width)
    {
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = (float)width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        SKPath covered = pen.GetFillPath(path, 4f);
        return new Shape(covered.Simplify() ?? covered);
    }

    /// <summary>Fatter all round, with rounded corners; thinner for a negative amount.</summary>
    public Shape Grow(double amount) => amount >= 0 ? this + Thick(2 * amount) : this - Thick(-2 * amount);

    /// <summary>Compact SVG path data.</summary>
    public override string ToString()
    {
        var data = new StringBuilder();
        var p = new SKPoint[4];
        void Add(char command, params SKPoint[] points) =>
            data.Append(command).AppendJoin(' ', points.Select(point => $"{Tidy(point.X)} {Tidy(point.Y)}"));

        using SKPath.RawIterator steps = path.CreateRawIterator();
        for (SKPathVerb verb; (verb = steps.Next(p)) != SKPathVerb.Done;)
        {
            switch (verb)
            {
                case SKPathVerb.Move: Add('M', p[0]); break;
                case SKPathVerb.Line: Add('L', p[1]); break;
                case SKPathVerb.Quad: Add('Q', p[1], p[2]); break;
                case SKPathVerb.Cubic: Add('C', p[1], p[2], p[3]); break;
                case SKPathVerb.Close: Add('Z'); break;
                case SKPathVerb.Conic:
                    // SVG has no conics; this cubic meets the conic at both ends and in the middle.
                    float pull = 4 * steps.ConicWeight() / (3 * (1 + steps.ConicWeight()));
                    Add('C', Vector2.Lerp(p[0], p[1], pull), Vector2.Lerp(p[2], p[1], pull), p[2]);
                    break;
            }
        }

        return data.ToString();
    }

    /// <summary>The attributes that describe this outline in a path element.</summary>
    public string Attributes => $"d=\"{this}\"" + (path.FillType == SKPathFillType.EvenOdd ? " fill-rule=\"evenodd\"" : "");

    // Adding zero turns a negative zero into a plain one.
    private static double Tidy(float value) => Math.Round(value, 1) + 0.0;

    private Shape Combine(Shape other, SKPathOp operation) =>
        new(path.Op(other.path, operation) ?? throw new InvalidOperationException($"{operation} failed; nudge one shape."));

    private Shape Apply(SKMatrix matrix)
    {
        var moved = new SKPath(path);
        moved.Transform(matrix);
        return new Shape(moved);
    }
}
