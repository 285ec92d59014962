/*
 * Fades a button's images and labels together by tweening their alpha. ButtonPanelFade is the
 * usual way in, as it cancels earlier fades first; the narrower fade methods add tweens without
 * cancelling any. InitState sets alpha to zero directly, with no tween.
 */
namespace Fluffins;

/// <summary>Fades the pictures and texts of one of a card's buttons.</summary>
public class ShopButtonsControl : Component
{
    public Image[] imageOnPanel = [];
    public Label[] textOnPanel = [];

    public void ButtonPanelFade(float fade, float time, Ease easing, float delay)
    {
        // An earlier fade, perhaps still waiting out its delay, would otherwise write to the same
        // alpha as the new one.
        StopFades();
        SpritesFadeEffect(fade, time, easing, delay);
        FadeTextOnPanel(fade, time, easing, delay);
    }

    public void SpritesFadeEffect(float fade, float time, Ease easing, float delay)
    {
        foreach (var image in imageOnPanel) SpriteFadeEffect(image, fade, time, easing, delay);
    }

    public void FadeTextOnPanel(float fade, float time, Ease easing, float delay)
    {
        foreach (var text in textOnPanel) TextMeshFadeStart(text, fade, time, easing, delay);
    }

    public void SpriteFadeEffect(Image image, float fade, float time, Ease easing, float delay) =>
        Fade(image, fade, time).Eased(easing).Delayed(delay);

    public void TextMeshFadeStart(Label text, float fade, float time, Ease easing, float delay) =>
        Fade(text, fade, time).Eased(easing).Delayed(delay);

    public void SpriteFade(Image image, float fade) => image.Alpha = fade;

    public void TextMeshFade(Label text, float fade) => text.Alpha = fade;

    /// <summary>
    /// Goes through a fade of zero seconds, which also stops any fade under way.
    /// </summary>
    public void ActiveState() => ButtonPanelFade(1, 0, Ease.Linear, 0);

    public void InitState()
    {
        foreach (var text in textOnPanel) TextMeshFade(text, 0);
        foreach (var image in imageOnPanel) SpriteFade(image, 0);
    }

    public void StopFades() => Tweens.KillAll(this);

    /// <summary>
    /// The tween belongs to this component, not to the graphic, which is how StopFades finds them
    /// all with one call.
    /// </summary>
    private Tween Fade(Graphic graphic, float fade, float time) =>
        this.TweenValue(() => graphic.Alpha, fade, time, alpha => graphic.Alpha = alpha);
}
