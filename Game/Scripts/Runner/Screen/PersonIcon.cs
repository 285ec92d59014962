namespace Fluffins;

/// <summary>One hero's portrait on the runner screen, behind bars ("splints") until the hero has been freed.</summary>
public sealed class PersonIcon : Component
{
    public Image icon = null!;

    /// <summary>The portraits, by hero type.</summary>
    public Picture[] persIcons = [];

    public Image[] splints = [];

    private Tween? fadeTween;
    private float defaultSplintFade;

    public void InitStateIcons() => icon.Alpha = 0;

    public void ActivatePersonIcon(int persNmbr)
    {
        icon.Owner.SetActive(true);
        SplintsActive(0);
        icon.Picture ??= persIcons[persNmbr];
        Fade(icon, 1);
    }

    /// <summary>Previews the hero who will join next.</summary>
    public void NextPersonIconActivate(int persNmbr)
    {
        fadeTween?.Kill();
        icon.Picture = persIcons[persNmbr];
        icon.Alpha = UIManager.Instance.IconStandbyFade;
        icon.Owner.SetActive(true);
    }

    public void DeactivatePersonIcon()
    {
        fadeTween = Fade(icon, 0).Then(() => icon.Owner.SetActive(false));
        SplintsActive(defaultSplintFade);
    }

    public void SplintsActive(float fade)
    {
        foreach (var splint in splints) Fade(splint, fade);
    }

    /// <summary>Opens one bar.</summary>
    public void SplintActive(int splintNmbr)
    {
        if (splintNmbr < splints.Length) Fade(splints[splintNmbr], 0);
    }

    public void Move(Vector3 pos) => Transform.Position = pos;

    protected override void WhenCreated() => defaultSplintFade = splints[0].Alpha;

    private static Tween Fade(Image image, float alpha) =>
        image.TweenAlpha(alpha, UIManager.Instance.SplintFadeTime).Eased(Ease.Linear);
}
