namespace Nimbo.ADS.Core;

/// <summary>The base of scene objects that follow the banner.</summary>
public class BannerListener : Component
{
    public void UpdateBannerPanel()
    {
        if (AdsManager.GetBannerVisible()) BannerUpdated(AdsManager.GetBannerSizeInPX(), AdsManager.GetAdPos().Anchor());
        else BannerUpdated(Vector2.Zero, BannerPosition.BottomCenter.Anchor());
    }

    /// <param name="size">In screen pixels; zero while no banner shows.</param>
    /// <param name="anchor">The screen point at which it hangs, as fractions from the bottom left.</param>
    protected virtual void BannerUpdated(Vector2 size, Vector2 anchor) { }

    protected override void WhenEnabled()
    {
        UpdateBannerPanel();
        AdsManager.OnAdsEnabled += OnAdsEnabled;
        AdsManager.OnBannerHidden += UpdateBannerPanel;
        AdsManager.OnBannerShown += UpdateBannerPanel;
    }

    protected override void WhenDisabled()
    {
        AdsManager.OnAdsEnabled -= OnAdsEnabled;
        AdsManager.OnBannerHidden -= UpdateBannerPanel;
        AdsManager.OnBannerShown -= UpdateBannerPanel;
    }

    private void OnAdsEnabled(bool enabled) => UpdateBannerPanel();
}
