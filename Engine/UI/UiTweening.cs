namespace Fluffins.Engine;

/// <summary>The tweens that only the UI has. Moves, scales and fades are the same as for anything else.</summary>
public static class UiTweening
{
    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 to, float seconds) =>
        rect.Owner.TweenValue(() => rect.AnchoredPosition, to, seconds, place => rect.AnchoredPosition = place);

    public static Tween TweenSizeDelta(this UiRect rect, Vector2 to, float seconds) =>
        rect.Owner.TweenValue(() => rect.SizeDelta, to, seconds, size => rect.SizeDelta = size);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        graphic.TweenValue(() => graphic.Color, to, seconds, color => graphic.Color = color);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        image.TweenValue(() => image.Fill, to, seconds, fill => image.Fill = fill);

    public static Tween TweenSlide(this Slider slider, float to, float seconds) =>
        slider.TweenValue(() => slider.Value, to, seconds, value => slider.Value = value);
}
