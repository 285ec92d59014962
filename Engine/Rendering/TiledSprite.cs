namespace Fluffins.Engine;

/// <summary>A sprite that repeats its picture, at its natural size, over a rectangle.</summary>
public sealed class TiledSprite : Sprite
{
    public TiledSprite() { }

    public TiledSprite(string picture, int order = 0) : base(picture, order) => Size = Picture!.Size;

    /// <summary>In the object's own units. The picture's pivot says where in it the object sits.</summary>
    public Vector2 Size { get; set; }

    /// <summary>How far the pattern has slid to the left and down.</summary>
    public Vector2 Scroll { get; set; }

    protected override Rect Area => new(-(Picture?.Pivot ?? default) * Size, Size);

    public override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        var toScreen = PictureToWorld * worldToScreen;
        if (Picture is null || !Matrix3x2.Invert(toScreen, out var fromScreen)) return;

        var (area, tile) = (Area, Picture.Size);
        var seen = area.Intersect(GameScreen.Area.Transformed(fromScreen));
        var origin = area.Min - Scroll;
        var first = (seen.Min - origin) / tile;
        for (var row = MathF.Floor(first.Y); origin.Y + row * tile.Y < seen.Top; row++)
        {
            for (var column = MathF.Floor(first.X); origin.X + column * tile.X < seen.Right; column++)
            {
                // Neighbours work out their common edge by the same sum, so no hairline can open between them.
                var (min, max) = (origin + new Vector2(column, row) * tile, origin + new Vector2(column + 1, row + 1) * tile);
                var (from, to) = (Vector2.Max(min, area.Min), Vector2.Min(max, area.Max));
                var uv = Rect.Between((from - min) / tile, (to - min) / tile);
                if (from.X < to.X && from.Y < to.Y) list.Add(Picture, Rect.Between(from, to), uv, toScreen, Color, Blend);
            }
        }
    }
}
