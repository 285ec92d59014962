namespace Fluffins.Engine;

/// <summary>A sprite that shows only a share of its picture: a gauge in the world.</summary>
public sealed class FilledSprite : Sprite
{
    public FilledSprite() { }

    public FilledSprite(string picture, int order = 0) : base(picture, order) { }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillKind FillKind { get; set; }

    public override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (Picture is null || Fill == 0) return;
        var (filling, toScreen) = (new Filling(FillKind, Fill), PictureToWorld * worldToScreen);
        if (filling.IsFan) filling.DrawFan(list, Picture, Area, toScreen, Color, Blend);
        else list.Add(Picture, filling.PartOf(Area), filling.PartOf(Rect.Unit), toScreen, Color, Blend);
    }
}
