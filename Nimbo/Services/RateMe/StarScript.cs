/*
 * Lets the stars of a row light up together without knowing each other. A press raises the static
 * OnStarClicked with the star's own verdict and position, and the enabled stars compare their
 * positions with it in CheckIfActive.
 */
namespace RateMePlugin;

/// <summary>One star of a row. Pressing it lights it and all those to its left.</summary>
public class StarScript : Component, IPressListener
{
    private const float DimAlpha = 100f / 255;

    public bool positive;

    private Image starImage = null!;

    public delegate void Callback(bool positive, float xOffset);

    public static event Callback? OnStarClicked;

    public void WhenPressed(PointerEvent pointer) => OnStarClicked?.Invoke(positive, Transform.X);

    public void WhenReleased(PointerEvent pointer) { }

    /// <summary>
    /// With stars at 0, 10 and 20, pressing the middle one lights 0 and 10 and dims 20.
    /// </summary>
    public void CheckIfActive(bool positive, float x) => SetActive(Transform.X <= x);

    public void SetActive(bool active) => starImage.Alpha = active ? 1 : DimAlpha;

    protected override void WhenCreated() => starImage = Owner.Get<Image>();

    protected override void WhenEnabled()
    {
        SetActive(false);
        OnStarClicked += CheckIfActive;
    }

    protected override void WhenDisabled() => OnStarClicked -= CheckIfActive;
}
