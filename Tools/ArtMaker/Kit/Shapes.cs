using System.Text;

namespace Fluffins.ArtMaker;

/// <summary>The basic outlines. Lists of points are written flat: x, y, x, y. Angles run clockwise from the right.</summary>
internal static class Shapes
{
    /// <summary>SVG path data as a shape, for when an operator or a method follows.</summary>
    public static Shape Trace(string data) => data;

    public static Shape Circle(double x, double y, double radius) => Oval(x, y, radius, radius);

    public static Shape Oval(double x, double y, double radiusX, double radiusY) =>
        Trace("M-100 0A100 100 0 0 1 100 0A100 100 0 0 1 -100 0Z").Scale(radiusX / 100, radiusY / 100).Move(x, y);

    /// <summary>A rectangle from its top left corner.</summary>
    public static Shape Box(double left, double top, double width, double height, double corner = 0)
    {
        double r = Math.Min(corner, Math.Min(width, height) / 2), right = left + width, bottom = top + height;
        if (r <= 0)
            return Polygon(left, top, right, top, right, bottom, left, bottom);

        string arc = $"A{r} {r} 0 0 1 ";
        return $"M{left + r} {top}H{right - r}{arc}{right} {top + r}V{bottom - r}{arc}{right - r} {bottom}"
            + $"H{left + r}{arc}{left} {bottom - r}V{top + r}{arc}{left + r} {top}Z";
    }

    public static Shape Polygon(params double[] xy) => $"M{string.Join(' ', xy)}Z";

    /// <summary>A polygon whose corners are rounded off over the given length.</summary>
    public static Shape Rounded(double corner, params double[] xy)
    {
        Vector2[] p = Points(xy);
        var data = new StringBuilder();
        for (int i = 0; i < p.Length; i++)
        {
            Vector2 at = p[i];
            string Near(Vector2 other) =>
                Text(Vector2.Lerp(at, other, MathF.Min(0.5f, (float)corner / Vector2.Distance(at, other))));
            data.Append($"{(i == 0 ? 'M' : 'L')}{Near(p[(i + p.Length - 1) % p.Length])}");
            data.Append($"Q{Text(at)} {Near(p[(i + 1) % p.Length])}");
        }

        return data + "Z";
    }

    /// <summary>A smooth closed outline through the points.</summary>
    public static Shape Blob(params double[] xy) => Spline(Points(xy), closed: true);

    /// <summary>A smooth open line through the points.</summary>
    public static Shape Curve(params double[] xy) => Spline(Points(xy), closed: false);

    /// <summary>An open piece of a circle, clockwise between two angles.</summary>
    public static Shape Arc(double x, double y, double radius, double from, double to) =>
        $"M{Text(Polar(x, y, radius, from))}A{radius} {radius} 0 {(to - from > 180 ? 1 : 0)} 1 {Text(Polar(x, y, radius, to))}";

    /// <summary>A star with one point straight up.</summary>
    public static Shape Star(double x, double y, double outer, double inner, int points = 5, double corner = 0) =>
        Rounded(corner, [.. Enumerable.Range(0, 2 * points)
            .Select(i => Polar(x, y, i % 2 == 0 ? outer : inner, i * 180.0 / points - 90))
            .SelectMany(p => new double[] { p.X, p.Y })]);

    /// <summary>An oval with a scalloped edge: clouds, wool, bushes, smoke.</summary>
    public static Shape Puff(double x, double y, double radiusX, double radiusY, int bumps, double bulge = 0.6)
    {
        Vector2 At(int i) => Polar(0, 0, 1, 360.0 * i / bumps + 9 * Math.Sin(i % bumps * 2.4) * 7 / bumps)
            * new Vector2((float)radiusX, (float)radiusY);
        var data = new StringBuilder($"M{Text(At(0))}");
        for (int i = 1; i <= bumps; i++)
        {
            double r = Vector2.Distance(At(i - 1), At(i)) * bulge;
            data.Append($"A{r} {r} 0 0 1 {Text(At(i % bumps))}");
        }

        return Trace(data + "Z").Move(x, y);
    }

    /// <summary>Two circles and the taper between them: arms, legs, horns, fingers.</summary>
    public static Shape Capsule(double x1, double y1, double radius1, double x2, double y2, double radius2)
    {
        double heading = double.RadiansToDegrees(Math.Atan2(y2 - y1, x2 - x1));
        double spread = double.RadiansToDegrees(Math.Acos((radius1 - radius2) / double.Hypot(x2 - x1, y2 - y1)));
        string First(double side) => Text(Polar(x1, y1, radius1, heading + side));
        string Second(double side) => Text(Polar(x2, y2, radius2, heading + side));
        return $"M{First(spread)}A{radius1} {radius1} 0 {(spread < 90 ? 1 : 0)} 1 {First(-spread)}"
            + $"L{Second(-spread)}A{radius2} {radius2} 0 {(spread > 90 ? 1 : 0)} 1 {Second(spread)}Z";
    }

    public static Shape Join(params IEnumerable<Shape> shapes) => shapes.Aggregate((a, b) => a + b);

    public static Vector2 Polar(double x, double y, double radius, double degrees) =>
        new((float)(x + radius * double.CosPi(degrees / 180)), (float)(y + radius * double.SinPi(degrees / 180)));

    private static Vector2[] Points(double[] xy) => [.. xy.Chunk(2).Select(p => new Vector2((float)p[0], (float)p[1]))];

    private static string Text(Vector2 point) => $"{point.X:0.###} {point.Y:0.###}";

    private static Shape Spline(Vector2[] p, bool closed)
    {
        Vector2 At(int i) => p[closed ? (i + p.Length) % p.Length : Math.Clamp(i, 0, p.Length - 1)];
        var data = new StringBuilder($"M{Text(p[0])}");
        for (int i = 0; i < (closed ? p.Length : p.Length - 1); i++)
        {
            Vector2 leave = At(i) + (At(i + 1) - At(i - 1)) / 6, arrive = At(i + 1) - (At(i + 2) - At(i)) / 6;
            data.Append($"C{Text(leave)} {Text(arrive)} {Text(At(i + 1))}");
        }

        return data + (closed ? "Z" : "");
    }
}
