namespace Nimbo.AssetBundles;

/// <summary>Greys the language button beside it, and fills in the chosen language's flag as its voices arrive.</summary>
public class LanguageBundleProgress : BundleLoadingProgress
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    private LangButton langButton = null!;

    protected override void Init()
    {
        base.Init();
        langButton = Owner.Get<LangButton>();
        progress ??= FirstBelow<Image>();
        progress?.Enabled = false;
        percent ??= FirstBelow<Label>();
    }

    protected override void WhenStarted() =>
        (LocalizationManager.storage as LocalizationBundles)?.OnTargetChanged += OnTargetChanged;

    protected override void WhenDestroyed() =>
        (LocalizationManager.storage as LocalizationBundles)?.OnTargetChanged -= OnTargetChanged;

    protected override void OnDone()
    {
        // Another language may have been chosen since this was queued.
        if (lastValue != 1) return;
        langButton.GetButtonImage().Color = Color.White;
        progress?.Picture = null;
        progress?.Enabled = false;
    }

    private void OnTargetChanged(Languages.Language target)
    {
        langButton.GetButtonImage().Color = Grey;
        progress?.Enabled = true;
        progress?.Picture = langButton.GetLangSprite(target);
        Enabled = true;

        // A target that needs no download leaves the progress at 1, and the button must still turn white again.
        lastValue = -1;
    }

    private T? FirstBelow<T>() where T : Component => Owner.FindAllInChildren<T>().Find(found => found.Owner != Owner);
}
