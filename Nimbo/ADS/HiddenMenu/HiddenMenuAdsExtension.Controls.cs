/*
 * Lays out the advert page from top to bottom and handles its buttons and toggles. CreatePage
 * passes a running height through CreateFormatScope and AddRow, each of which returns or advances
 * it to the next free offset. Each scope also stores an AdFormat in adFormats, which the event
 * handlers attached later write to, so the page has to be built before they are. The controls act
 * through AdsManager, apart from the debugger and validation buttons, which call the service.
 */
namespace Nimbo.ADS;

// The page's rows and what their controls do.
public sealed partial class HiddenMenuAdsExtension
{
    private const float RowHeight = 75, TextHeight = 32, Gap = 10;

    /// <summary>The share of the screen's height that the window leaves to the banner.</summary>
    private const float BannerBand = 0.17f;

    /// <summary>From a position at the top to the one below it.</summary>
    private const int TopToBottom = BannerPosition.BottomCenter - BannerPosition.TopCenter;

    /// <summary>
    /// Indexed by the numeric value of the kind, so the three kinds on the page must have the
    /// values 0 to 2.
    /// </summary>
    private readonly AdFormat[] adFormats = new AdFormat[3];
    private Toggle bannerDownToggle = null!;

    /// <summary>
    /// Relies on the order of the enum: BottomCenter must be the lowest of the bottom positions and
    /// lie above the top ones.
    /// </summary>
    private static bool IsBannerAtBottom => AdsManager.GetAdPos() >= BannerPosition.BottomCenter;

    private UiRect contentRect => baseTran;

    private static void OnShowRewarded() => AdsManager.ShowRewardedVideoAd();

    private static void OnToggledBanner(ChangeToggle toggle, bool isEnabled)
    {
        // Compares with the real state, so a toggle that already matches it sends no request.
        if (isEnabled == AdsManager.GetBannerVisible()) return;
        if (isEnabled) AdsManager.ShowSmallBanner();
        else AdsManager.HideSmallBanner();
    }

    private static void OpenMediationDebugger(int managerIndex)
    {
        var options = Service.NewOptions();
        options.ManagerId = Service.ManagerIds[managerIndex];
        Service.Initialize(options).OpenDebugger();
    }

    private AdFormat Format(AdKind kind) => adFormats[(int)kind];

    /// <summary>
    /// From a height of 0 the title ends at 32, the interstitial at 149, the rewarded video at 266,
    /// the banner with its extra row at 458 and the debugger row at 533, which is returned.
    /// </summary>
    private float CreatePage(float height)
    {
        MakeRoomForBanner(IsBannerAtBottom);
        AddText("- - - ADS - - -", contentRect, TextHeight, height).Color = Color.White;
        height += TextHeight;
        foreach (var kind in (AdKind[])[AdKind.Interstitial, AdKind.Rewarded, AdKind.Banner])
            height = CreateFormatScope(kind, height);

        var row = AddRow(ref height);
        // The loop variable is new in each round, so every button keeps its own index.
        foreach (var index in Enumerable.Range(0, Service.ManagerIds.Count))
            AddButton(row, $"Open Debugger {index}", () => OpenMediationDebugger(index));
        AddButton(row, "ValidateAd", Service.ValidateIntegration);
        return height;
    }

    private float CreateFormatScope(AdKind kind, float height)
    {
        var row = AddRow(ref height);
        if (kind == AdKind.Banner) AddToggle(row, "Banner", AdsManager.GetBannerVisible(), OnToggledBanner);
        else AddButton(row, $"{kind}", kind == AdKind.Rewarded ? OnShowRewarded : OnShowInterstitial);
        var (ready, status) = (AddText("", row, TextHeight, 0), AddText("", row, TextHeight, 0));
        ready.Color = status.Color = Color.White;
        if (kind == AdKind.Banner) CreateBannerPlaces(AddRow(ref height));

        var network = AddInputField(contentRect);
        // Anchored along the whole top edge, so a width delta of 0 means full width, and the
        // negative height moves the field down.
        network.Rect.SetAnchors(Vector2.UnitY, Vector2.One);
        network.Pivoted(Anchor.Top).Owner.Get<Image>().Color = ControlGrey;
        (network.Rect.AnchoredPosition, network.Rect.SizeDelta) = (new Vector2(0, -height), new Vector2(0, TextHeight));

        var format = adFormats[(int)kind] = new AdFormat(kind, ready, status, network);
        // An advert loaded before the page opened will not raise its event again for it, so the
        // state is asked for once here.
        if (adManager.IsReady(kind)) format.OnLoaded();
        format.UpdateLastNetwork(AdsManager.GetInfoLastActiveAd(kind));
        return height + TextHeight + Gap;
    }

    private void CreateBannerPlaces(UiRect row)
    {
        bannerDownToggle = AddToggle(row, "Ad Bot|Top", IsBannerAtBottom, ChangeBannerSide);
        AddButton(row, "Ad Left", MoveBannerLeft);
        AddButton(row, "Ad Center", MoveBannerCenter);
        AddButton(row, "Ad Right", MoveBannerRight);
    }

    private UiRect AddRow(ref float height)
    {
        var row = AddHorizontal(contentRect, RowHeight, height);
        height += RowHeight;
        return row;
    }

    private void OnShowInterstitial()
    {
        // The network's name is stored with the impression, so it is read when the advert closes
        // and not right after the request.
        AdsManager.OnInterstitialClosed += ShowLastInterstitial;
        AdsManager.ShowInterstitial();
    }

    private void ShowLastInterstitial()
    {
        AdsManager.OnInterstitialClosed -= ShowLastInterstitial;
        Format(AdKind.Interstitial).UpdateLastNetwork(AdsManager.GetInfoLastActiveAd(AdKind.Interstitial));
    }

    private void ChangeBannerSide(ChangeToggle toggle, bool toBotSide)
    {
        // Without this check a banner already on the wanted side would be shifted again, out of
        // the range of positions. The shift keeps the column: TopLeft becomes BottomLeft and back.
        if (toBotSide == IsBannerAtBottom) return;
        AdsManager.SetBannerPosition(AdsManager.GetAdPos() + (toBotSide ? TopToBottom : -TopToBottom));
        MakeRoomForBanner(toBotSide);
    }

    private void MoveBannerLeft() => MoveBanner(BannerPosition.TopLeft);

    private void MoveBannerCenter() => MoveBanner(BannerPosition.TopCenter);

    private void MoveBannerRight() => MoveBanner(BannerPosition.TopRight);

    private void MoveBanner(BannerPosition atTop) =>
        AdsManager.SetBannerPosition(bannerDownToggle.IsOn ? atTop + TopToBottom : atTop);

    private void MakeRoomForBanner(bool atBottom)
    {
        // Resizes the parent of the content. With the banner at the bottom it spans 0.17 to 1 of
        // the height, with the banner at the top 0 to 0.83. The horizontal anchors stay.
        var view = contentRect.Owner.Parent!.Rect;
        view.SetAnchors(
            view.AnchorMin with { Y = atBottom ? BannerBand : 0 }, view.AnchorMax with { Y = atBottom ? 1 : 1 - BannerBand });
    }
}
