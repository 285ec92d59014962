using System.Runtime.InteropServices;

namespace Fluffins.Engine;

public enum Blend { Normal, Additive }

/// <summary>A corner: its screen pixel and its point of the picture (0 to 1), both from the bottom left, and its tint.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>Four corners in order around their shape; a triangle repeats its last one.</summary>
public readonly record struct Quad(Picture Picture, Corner A, Corner B, Corner C, Corner D, Blend Blend, Rect? Clip);

/// <summary>One frame's picture as quads from back to front, for the host to draw.</summary>
public sealed class DrawList
{
    // A level's busiest frames draw a few thousand; made with room for them, the list never grows in play.
    private readonly List<Quad> quads = new(4096);

    public Color Background { get; set; } = Color.Black;

    /// <summary>The screen rectangle to which the quads added from now on are cut.</summary>
    public Rect? Clip { get; set; }

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public void Clear()
    {
        quads.Clear();
        (Background, Clip) = (Color.Black, null);
    }

    /// <summary>Draws a whole picture over a rectangle.</summary>
    public void Add(Picture picture, Rect area, in Matrix3x2 toScreen, Color color, Blend blend = Blend.Normal) =>
        Add(picture, area, Rect.Unit, toScreen, color, blend);

    /// <summary>Draws a part of a picture over a rectangle, unless nothing of it would be seen.</summary>
    public void Add(Picture picture, Rect area, Rect uv, in Matrix3x2 toScreen, Color color, Blend blend = Blend.Normal)
    {
        if (color.A <= 0 || !area.Transformed(toScreen).Overlaps(Clip ?? GameScreen.Area)) return;
        Add(picture,
            new Corner(Vector2.Transform(area.Min, toScreen), uv.Min, color),
            new Corner(Vector2.Transform(new Vector2(area.Right, area.Y), toScreen), new Vector2(uv.Right, uv.Y), color),
            new Corner(Vector2.Transform(area.Max, toScreen), uv.Max, color),
            new Corner(Vector2.Transform(new Vector2(area.X, area.Top), toScreen), new Vector2(uv.X, uv.Top), color),
            blend);
    }

    public void Add(Picture picture, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend = Blend.Normal) =>
        quads.Add(new Quad(picture, a, b, c, d, blend, Clip));
}
