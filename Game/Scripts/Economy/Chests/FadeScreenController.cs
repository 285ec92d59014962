/*
 * Fades one image to a given alpha and reports the end through an optional callback. Showing and
 * hiding both go through Fade, which keeps the latest tween in fadeTween.
 */
namespace ChestSpace;

/// <summary>Fades the background of a chest panel.</summary>
public class FadeScreenController : BaseSubscriber
{
    public float fadingTime, targetFadeValue;
    public Ease fadingEase;
    public required Image fadingImage;

    public Tween fadeTween { get; private set; }

    public Tween Fade(float value, CallBack? callBack = null)
    {
        // Disable switches the image off, so each fade has to wake it first.
        fadingImage.Owner.SetActive(true);
        return fadeTween = fadingImage.TweenAlpha(value, fadingTime).Eased(fadingEase).Then(() =>
        {
            // The image is switched off before the callback runs, so a callback may show it again.
            if (value == 0) Disable();
            callBack?.Invoke();
        });
    }

    public void FadeScreenShow(CallBack? callBack = null) => Fade(targetFadeValue, callBack);

    public void FadeScreenHide(CallBack? callBack = null) => Fade(0, callBack);

    /// <summary>Fades in and straight out again.</summary>
    public void AutoFade(CallBack? mainCallBack, CallBack? lastCallBack) =>
        this.NewSequence().Add(Fade(targetFadeValue, mainCallBack)).Add(Fade(0, lastCallBack));

    public void Disable()
    {
        // Callers may disable at any alpha; zero makes the next fade-in start from transparent.
        fadingImage.Alpha = 0;
        fadingImage.Owner.SetActive(false);
    }
}
