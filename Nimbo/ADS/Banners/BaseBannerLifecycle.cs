/*
 * Keeps the banner's wanted and actual visibility and turns scene rules, game wishes and fades
 * into calls on AdsManager. RestoreImpression is the centre: it asks IsVisible and GetPosition for
 * the active scene, then either hides the banner or places it and registers it with
 * OrderedViewsManager. OnVisibilityChanged then does the real switching, according to the order
 * among the views. While the screen is faded, requests are only recorded, and
 * OnScreenBecameFullyVisible applies them. Only the instance held in AdsManager.bannerLifecycle
 * may show anything.
 */
namespace Nimbo.ADS.Core;

/// <summary>
/// Decides whether and where the banner shows: by the scene's rules, unless the game wishes otherwise for the rest of the scene.
/// The banner hides during fades and gives way to every other ordered view.
/// </summary>
public class BaseBannerLifecycle : IFadeCallbackReceiver, IOrderedView
{
    private const string InitScene = "InitScene";

    /// <summary>
    /// None leaves the decision to the scene's rules. The wishes are cleared when a fade begins and
    /// by RefreshForCurrentScene.
    /// </summary>
    private Wish visibleByAPI;
    private BannerPosition positionByAPI = BannerPosition.Undefined;
    /// <summary>
    /// shouldVisible is what this lifecycle wants, and visibleNow is the last state it passed on
    /// through OnVisibilityChanged. They differ while a higher view covers the banner or while
    /// there is no ad view.
    /// </summary>
    private bool visibleNow, shouldVisible, screenIsFaded;

    /// <param name="prevBehaviour">The lifecycle to take over from, with the state that it has reached.</param>
    public BaseBannerLifecycle(BaseBannerLifecycle? prevBehaviour)
    {
        if (prevBehaviour is { } previous)
        {
            // The old receiver leaves before the new one joins: two lifecycles of one class are
            // equal, so a removal after the addition could take out the new one.
            ServiceFade.RemoveReceiver(previous);
            (visibleNow, shouldVisible) = (previous.visibleNow, previous.shouldVisible);
            (visibleByAPI, positionByAPI) = (previous.visibleByAPI, previous.positionByAPI);
            // Without a predecessor this is skipped, and whoever creates the object has to store
            // it.
            AdsManager.bannerLifecycle = this;
        }
        ServiceFade.AddReceiver(this);
    }

    private enum Wish : byte { None, Shown, Hidden }

    /// <summary>Lifecycles of one class are equal, so the fade never tells two of a kind.</summary>
    public override bool Equals(object? obj) => obj?.GetType() == GetType();

    public override int GetHashCode() => GetType().GetHashCode();

    public virtual bool IsVisibleOnScene(string scene_name) => true;

    public virtual int GetVisibleOrder() => int.MinValue;

    public virtual BannerPosition GetPositionOnScene(string scene_name) => BannerPosition.BottomCenter;

    /// <summary>Where the banner stays during a fade; undefined hides it.</summary>
    public virtual BannerPosition GetPositionOnScreenFade() => BannerPosition.Undefined;

    public virtual void OnPositionChanged(BannerPosition position) { }

    /// <summary>
    /// The wishes end here, before the next scene. A wish made later in the fade therefore survives
    /// and counts for the scene that appears.
    /// </summary>
    public virtual void OnScreenBeganToGetDark()
    {
        (visibleByAPI, positionByAPI, screenIsFaded) = (Wish.None, BannerPosition.Undefined, true);
        var position = GetPositionOnScreenFade();
        if (position == BannerPosition.Undefined)
        {
            NimboDebug.ADS.Log("Banner Hidden on screen began to get dark");
            HideInternal();
        }
        else if (IsAllowedToShow())
        {
            // The fade position goes straight to the view, without OnPositionChanged and without
            // the ordered views, and RestoreImpression sets the normal position again after the
            // fade.
            AdsManager.bannerView?.Position = position;
            AdsManager.SetBannerActiveInternal(true);
        }
    }

    public virtual void OnScreenBecameFullyVisible()
    {
        // This must come first, because RestoreImpression returns at once while the flag is set.
        screenIsFaded = false;
        RestoreImpression();
    }

    public virtual void OnVisibilityChanged(bool visible)
    {
        if (!shouldVisible || visible == visibleNow) return;
        if (AdsManager.bannerView is null)
        {
            NimboDebug.ADS.Warning("Banner requested to show, but Ad view not created yet.");
            // visibleNow is left unchanged, so the same request is not taken for a repeat once the
            // view exists.
            return;
        }
        visibleNow = visible;
        NimboDebug.ADS.Log(visible ? "Banner request to show View" : "Banner not visible: found view with higher order");
        AdsManager.SetBannerActiveInternal(visible);
    }

    public void Show()
    {
        visibleByAPI = Wish.Shown;
        NimboDebug.ADS.Log("Force show banner until end of scene");
        if (!screenIsFaded) ShowInternal();
    }

    public void Hide()
    {
        visibleByAPI = Wish.Hidden;
        NimboDebug.ADS.Log("Force hide banner until end of scene");
        if (!screenIsFaded) HideInternal();
    }

    public void SetPositionInternal(BannerPosition position)
    {
        positionByAPI = position;
        NimboDebug.ADS.Log($"Force change banner position to {position} until end of scene");
        if (!screenIsFaded) SetPositionNative(position);
    }

    public void RefreshForCurrentScene()
    {
        (visibleByAPI, positionByAPI) = (Wish.None, BannerPosition.Undefined);
        RestoreImpression();
    }

    /// <summary>Applies the wishes and the active scene's rules.</summary>
    public void RestoreImpression()
    {
        if (screenIsFaded) return;
        var scene = Stage.Active.Name;
        if (!IsVisible(scene))
        {
            HideInternal();
            return;
        }
        var position = GetPosition(scene);
        NimboDebug.ADS.Log("Banner can be visible with position " + position);
        // The position is set before the banner is shown, so that it does not appear at the old
        // place first.
        SetPositionNative(position);
        ShowInternal();
    }

    public bool IsVisible() => visibleNow;

    /// <summary>
    /// A wish beats the scene: Shown allows the banner even on InitScene, which the rules otherwise
    /// exclude whatever IsVisibleOnScene says.
    /// </summary>
    public bool IsVisible(string onScene) => visibleByAPI switch
    {
        Wish.Shown => true,
        Wish.Hidden => Refuse("lifecycle is overridden until end of scene."),
        _ => (onScene != InitScene && IsVisibleOnScene(onScene)) || Refuse($"Scene {onScene} in lifecycle black list"),
    };

    /// <summary>
    /// A position wished for comes first, then the scene's own. Without a scene name the banner
    /// keeps its present place.
    /// </summary>
    public BannerPosition GetPosition(string? onScene) =>
        positionByAPI != BannerPosition.Undefined ? positionByAPI
        : string.IsNullOrEmpty(onScene) ? AdsManager.GetAdPos()
        : GetPositionOnScene(onScene);

    public void SetPositionNative(BannerPosition position)
    {
        AdsManager.bannerView?.Position = position;
        try
        {
            OnPositionChanged(position);
        }
        catch (Exception e)
        {
            NimboDebug.ADS.Exception("On position changed", e);
        }
    }

    public void ShowInternal()
    {
        // Set before the view is added, because OnVisibilityChanged ignores calls while this is
        // false.
        shouldVisible = true;
        if (IsAllowedToShow()) OrderedViewsManager.AddView(this, GetVisibleOrder());
    }

    public void HideInternal()
    {
        // Both flags fall before the view is removed, so a visibility call caused by the removal
        // is ignored. The banner is then switched off directly.
        visibleNow = shouldVisible = false;
        OrderedViewsManager.RemoveView(this);
        AdsManager.SetBannerActiveInternal(false);
    }

    public bool IsAllowedToShow()
    {
        if (AdsManager.bannerLifecycle is null) NimboDebug.ADS.Warning("Banner not visible: Banner Lifecycle not found");
        // A lifecycle that has been replaced may still be called, and must not show the banner
        // against its successor's rules.
        if (!ReferenceEquals(AdsManager.bannerLifecycle, this)) return false;
        if (!Utils.isEditor && !Device.IsMobile) return Refuse("current runtime platform not supported!");
        if (AdsManager.bannerView is null) return Refuse("Ad view not created yet.");
        if (Stage.Find<MediationBanner>() is not null) return Refuse("found banner component on scene.");
        return AdsManager.IsAdsEnabled(AdTypeFlags.Small) || Refuse("manager is disabled!");
    }

    /// <summary>
    /// Returns false so that a refusal can end a condition and log its reason in one expression.
    /// </summary>
    private static bool Refuse(string reason)
    {
        NimboDebug.ADS.Log("Banner not visible: " + reason);
        return false;
    }
}

/// <summary>The framework's default: a banner at the bottom of every scene.</summary>
public class SmallBannerAdLifecycle(BaseBannerLifecycle? prevBehaviour) : BaseBannerLifecycle(prevBehaviour)
{
    /// <summary>Takes over from the current lifecycle.</summary>
    public SmallBannerAdLifecycle() : this(AdsManager.bannerLifecycle) { }
}
