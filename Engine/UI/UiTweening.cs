namespace Fluffins.Engine;

/// <summary>The tweens that only the UI has. Moves, scales and fades are the same as for anything else.</summary>
public static class UiTweening
{
    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 to, float seconds) =>
        rect.Owner.TweenValue(() => rect.AnchoredPosition, to, seconds, place => rect.AnchoredPosition = place);

    public static Tween TweenSizeDelta(this UiRect rect, Vector2 to, float seconds) =>
        rect.Owner.TweenValue(() => rect.SizeDelta, to, seconds, size => rect.SizeDelta = size);
}
