namespace Fluffins;

/// <summary>The hub's own curtain, behind which the bridge and the book change places.</summary>
public class FadeCanvas : Component
{
    public float fadeTime;
    public Ease fadeEase;
    public required Image fadeImage;

    public static FadeCanvas? Instance { get; private set; }

    public void FastFade()
    {
        fadeImage.Owner.SetActive(true);
        fadeImage.Alpha = 1;
    }

    public void Fade(float fade, bool imageActive) => Fade(fade, null, imageActive);

    /// <param name="imageActive">True shows the image before the fade; false hides it afterwards.</param>
    public void Fade(float fade, Action? callback, bool imageActive, float delay = 0)
    {
        if (imageActive) fadeImage.Owner.SetActive(true);
        fadeImage.TweenAlpha(fade, fadeTime).Eased(fadeEase).Delayed(delay).Then(() =>
        {
            if (!imageActive) fadeImage.Owner.SetActive(false);
            callback?.Invoke();
        });
    }

    protected override void WhenCreated()
    {
        Instance = this;
        fadeImage.Owner.SetActive(false);
    }
}
