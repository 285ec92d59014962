/*
 * Keeps a small advert strip on a canvas of its own and changes its tip while it is visible.
 * Callers only state a wish through SetActive; EachFrame shows the strip when that wish and the
 * manager's load state agree, reports changes of that state, and calls ShowNextTip when a refresh
 * is due. WhenCreated must have built the screen and strip before the position or activity is set.
 */
using Fluffins.Content;

namespace Fluffins.Desktop;

/// <summary>A placeholder banner: a strip with a tip, which changes at the service's refresh interval.</summary>
internal sealed class LocalBanner(LocalAds service, LocalAdsManager manager, int size) : Component, IBannerView
{
    private const int Order = ServiceContainer.CanvasOrder - 1;

    private static readonly Vector2 Units = new(468, 60);

    private SceneObject screen = null!, strip = null!;
    private bool isWanted, hasReported;
    private AdError? reported;
    /// <summary>
    /// Starts at zero, so the first visible frame picks a tip at once.
    /// </summary>
    private double refreshAt;

    public event Action<IBannerView>? Loaded;

    public event Action<IBannerView, AdError>? Failed;

    public event Action<IBannerView, AdImpression>? Impression;

    public bool IsReady => manager.LoadError(AdKind.Banner) is null;

    public int Size => size;

    /// <summary>Undefined chooses nothing, so the banner stays where it is.</summary>
    public BannerPosition Position
    {
        get;
        set
        {
            if (value == BannerPosition.Undefined) return;
            field = value;
            // The initial value goes straight to the backing field without running this setter, so
            // Place is not called before the strip exists.
            Place();
        }
    } = BannerPosition.BottomCenter;

    public Rect Area
    {
        get
        {
            // The smaller ratio keeps the strip's shape: at 1920 by 1080 the scale is 1.5 and the
            // strip 702 by 90 pixels; at 1600 by 720 it stays 468 by 60.
            var pixels = Units * Math.Min(GameScreen.Size.X / 1280, GameScreen.Size.Y / 720);
            return new Rect((GameScreen.Size - pixels) * Position.Anchor(), pixels);
        }
    }

    public void SetActive(bool active)
    {
        isWanted = active;
        // Hiding takes effect immediately, while showing waits for EachFrame, which also checks
        // for a load error.
        if (!active) screen.SetActive(false);
    }

    protected override void WhenCreated()
    {
        screen = Canvas.Create("AdBanner", CanvasMode.Overlay, Order).Owner.KeepAcrossScenes().Inactive();
        strip = screen.Plate("Strip", "CardDark", Units.X, Units.Y);
        strip.Get<Image>().BorderScale = 0.5f;
        Place();
    }

    protected override void EachFrame()
    {
        ReportLoad(manager.LoadError(AdKind.Banner));
        screen.SetActive(isWanted && IsReady);
        // A hidden banner counts no impressions; a refresh that falls due meanwhile happens on the
        // first frame it is visible again.
        if (screen.IsActive && Clock.PreciseRealNow >= refreshAt) ShowNextTip();
    }

    private void ReportLoad(AdError? error)
    {
        // A null error means loaded, so without hasReported a first success would look like no
        // change and go untold.
        if (hasReported && error == reported) return;
        (hasReported, reported) = (true, error);
        if (error is null) Log.Guard(Loaded, this);
        else Log.Guard(Failed, this, error.Value);
    }

    private void Place()
    {
        // Using one anchor for both corners and the pivot, with no offset, puts the strip flush
        // against its edge of the screen.
        var anchor = Position.Anchor();
        strip.Rect.SetAnchors(anchor, anchor);
        (strip.Rect.Pivot, strip.Rect.AnchoredPosition) = (anchor, Vector2.Zero);
    }

    private void ShowNextTip()
    {
        // At least a second, or an interval of zero would count an impression every frame.
        refreshAt = Clock.PreciseRealNow + Math.Max(1, service.Settings.BannerRefreshInterval);
        var impression = service.Count(AdKind.Banner, out var tip);

        // The old tip goes at once, so the new box is the only child of that name when the next
        // refresh looks for it.
        strip.FindChild("Tip")?.DestroyNow();
        var content = strip.Box("Tip");
        content.Art($"Heroes/{tip.Hero}/Portrait").Sized(48).Pinned(Anchor.Left, 32);
        content.Art(tip.Icon).Sized(44).Pinned(Anchor.Right, -32);
        content.Caption(tip.TextKey, 20).Stretched(new Edges(62, 6, 60, 22));
        content.Caption("advert_placeholder", 12).Stretched(new Edges(62, 38, 60, 6)).Alpha = 0.7f;
        Log.Guard(Impression, this, impression);
    }
}
