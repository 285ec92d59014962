namespace Fluffins.ArtMaker;

/// <summary>The strokes that give the game its look.</summary>
internal sealed partial class Drawing
{
    /// <summary>A chunky, rounded thing: gradient, markings kept inside it, shade below, highlight above, plum outline.</summary>
    public Drawing Solid(Shape shape, Paint paint, Action<Drawing>? markings = null, double outline = 4, double gloss = 0.55)
    {
        var box = shape.Bounds;
        double depth = Math.Clamp(Math.Min(box.Width, box.Height) * 0.11, 2, 20);
        Fill(shape, paint);
        if (markings != null)
            Inside(shape, markings);
        Fill(shape - shape.Move(-depth * 0.6, -depth), Ink, 0.16);
        if (gloss > 0 && depth > 2)
        {
            Shape lit = shape.Move(-box.MidX, -box.MidY)
                .Scale(1 - (outline + depth) / box.Width, 1 - (outline + depth) / box.Height).Move(box.MidX, box.MidY) & shape;
            Shape corner = Oval(box.Left + box.Width * 0.28, box.Top + box.Height * 0.16, box.Width * 0.3, box.Height * 0.3);
            Fill((lit - lit.Move(depth * 0.45, depth * 0.6)) & corner, White, gloss);
        }

        return outline > 0 ? Line(shape, outline) : this;
    }

    /// <summary>An outlined hose along a line: stalks, tails, cables, thin limbs.</summary>
    public Drawing Tube(Shape line, double thickness, Paint paint, double outline = 4) =>
        Line(line, thickness + 2 * outline).Line(line, thickness, paint.Color);

    /// <summary>A white glint, turned clockwise.</summary>
    public Drawing Shine(double x, double y, double radiusX, double radiusY, double turn = -30, double opacity = 0.7) =>
        Fill(Oval(x, y, radiusX, radiusY).Turn(turn, x, y), White, opacity);

    /// <summary>Light that fades outwards; the colour is "#rrggbb".</summary>
    public Drawing Glow(double x, double y, double radius, string color, double opacity = 0.8) =>
        Fill(Circle(x, y, radius), Paint.Radial(color, color + "b0", color + "40", color + "00"), opacity);

    /// <summary>The soft shadow that a thing casts on the ground.</summary>
    public Drawing Shadow(double x, double y, double radiusX, double radiusY, double opacity = 0.3) =>
        Fill(Oval(x, y, radiusX, radiusY), Paint.Radial(Ink, Ink, Ink + "d0", Ink + "00"), opacity);

    /// <summary>A big glossy eye that looks along (lookX, lookY), each from -1 to 1.</summary>
    public Drawing Eye(
        double x, double y, double radiusX, double radiusY, double lookX = 0, double lookY = 0, Paint? iris = null)
    {
        double px = x + lookX * radiusX * 0.32, py = y + lookY * radiusY * 0.32, rx = radiusX * 0.6, ry = radiusY * 0.6;
        Inked(Oval(x, y, radiusX, radiusY), Snow, Math.Clamp(radiusX * 0.2, 2, 4));
        if (iris != null)
            Fill(Oval(px, py, rx, ry), iris).Fill(Oval(px, py, rx * 0.62, ry * 0.62), Ink);
        else
            Fill(Oval(px, py, rx, ry), Ink);
        return Fill(Circle(px - rx * 0.3, py - ry * 0.42, rx * 0.36), White)
            .Fill(Circle(px + rx * 0.35, py + ry * 0.4, rx * 0.16), White, 0.8);
    }

    public Drawing Cheek(double x, double y, double radius) => Fill(Oval(x, y, radius, radius * 0.65), Blush, 0.6);

    /// <summary>An open mouth with a tongue; the teeth are cut to fit.</summary>
    public Drawing Mouth(Shape shape, Shape? teeth = null, double outline = 3.5)
    {
        var box = shape.Bounds;
        Fill(shape, Throat).Fill(shape & Oval(box.MidX, box.Bottom, box.Width * 0.3, box.Height * 0.42), Blush);
        if (teeth != null)
            Inked(teeth & shape, White, outline * 0.5);
        return Line(shape, outline);
    }

    /// <summary>A four-pointed twinkle.</summary>
    public Drawing Twinkle(double x, double y, double radius, string color = White, double opacity = 1) =>
        Fill(Trace("M0-10Q1.5-1.5 10 0Q1.5 1.5 0 10Q-1.5 1.5-10 0Q-1.5-1.5 0-10Z").Scale(radius / 10).Move(x, y), color, opacity);
}
