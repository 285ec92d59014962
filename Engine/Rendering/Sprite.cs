namespace Fluffins.Engine;

/// <summary>A picture in the world, with its pivot on the object.</summary>
public class Sprite : Renderer, IFadeable
{
    public Sprite() { }

    public Sprite(string picture, int order = 0) => (Picture, Order) = (Picture.Load(picture), order);

    public Picture? Picture { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public Blend Blend { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>What it covers in the world; valid while it is inactive too.</summary>
    public Rect Bounds => Area.Transformed(PictureToWorld);

    /// <summary>What it covers around its object.</summary>
    protected virtual Rect Area => Picture?.Area ?? default;

    protected Matrix3x2 PictureToWorld =>
        FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Transform.ToWorld : Transform.ToWorld;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        Picture.Need(Picture);
    }

    public override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (Picture is not null) list.Add(Picture, Picture.Area, PictureToWorld * worldToScreen, Color, Blend);
    }
}
