namespace Fluffins;

/// <summary>Switches its object off while no adverts are enabled.</summary>
public class DisableIfNoADS : Component
{
    public void EnableButton() => Owner.SetActive(AdsManager.IsAdsEnabled());

    protected override void WhenEnabled()
    {
        AdsManager.OnEnabledAdsChanged += OnEnabledAdsChanged;
        EnableButton();
    }

    protected override void WhenDisabled() => AdsManager.OnEnabledAdsChanged -= OnEnabledAdsChanged;

    private void OnEnabledAdsChanged(AdTypeFlags types) => EnableButton();
}

/// <summary>For a panel that covers the banner: hides the banner while the panel is open.</summary>
public class DisableSmallBanerIfShow : Component
{
    /// <summary>Whether the banner comes back when the panel closes.</summary>
    public bool _isNeedBanner = true;

    protected override void WhenEnabled()
    {
        if (AdsManager.IsAdsEnabled()) AdsManager.HideSmallBanner();
    }

    protected override void WhenDisabled()
    {
        // A wish made during a transition would be carried into the next scene, whatever that scene's rules.
        if (!_isNeedBanner || !AdsManager.IsAdsEnabled() || SceneLoaderBase.IsLoadingLevel()) return;
        var scene = SceneLoaderBase.GetCurrentSceneName();
        if (AdsManager.smallBannerLifecycle is SmallBannerLifecycle rules && rules.IsCanShow(scene)) AdsManager.ShowSmallBanner();
    }
}

/// <summary>Shows and hides an object together with the banner.</summary>
public class ShowHideBanner : Component
{
    public required Component banner;

    public void Hide()
    {
        banner.Owner.SetActive(false);
        AdsManager.HideSmallBanner();
    }

    public void Show()
    {
        banner.Owner.SetActive(true);
        AdsManager.ShowSmallBanner();
    }
}

/// <summary>Marks an object as the banner's place in a scene; it does nothing.</summary>
public class AdsBannerController : Component;
