namespace Nimbo.ADS;

/// <summary>The service's own banner, shown while this is enabled. Where one stands, the lifecycle's stays away.</summary>
public class MediationBanner : Component
{
    // A size code of its own, so that it is not the view that the lifecycle switches off.
    public int size = 2;
    public BannerPosition position = BannerPosition.BottomCenter;

    private IBannerView? view;

    protected override void EachFrame()
    {
        if (view is not null || AdsManager.current is not { } manager) return;
        view = manager.GetBannerView(size);
        view.Position = position;
        view.SetActive(true);
    }

    protected override void WhenDisabled()
    {
        view?.SetActive(false);
        view = null;
    }
}
