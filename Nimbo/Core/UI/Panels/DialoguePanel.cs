namespace Nimbo;

/// <summary>A scene's dialogue: a body that scales in and out in real time, over a blocker whose click closes it.</summary>
public class DialoguePanel : Component, IOrderedView
{
    public UiRect pannel = null!;
    public SceneObject blocker = null!;

    /// <summary>In seconds.</summary>
    public float anim_duration = 0.2f;

    /// <summary>Makes it an ordered view while it is open.</summary>
    public bool contains_external_links;

    /// <summary>Closes it when a higher view comes, in place of only hiding it meanwhile.</summary>
    public bool disable_on_overlap_view = true;

    public int order_of_view;

    protected PointerClickHandler blocker_handler = null!;

    private float timeAllowBlocker;
    private Routine? showRoutine;

    /// <summary>Raised when the body and the blocker are switched on or off.</summary>
    public event Action<bool>? OnVisibleChanged;

    /// <summary>The state asked for; the objects follow a closing only when its animation ends.</summary>
    public bool isVisible { get; private set; }

    public void TogglePannel() => ShowPannel(!isVisible);

    public void OpenSettingsPannel() => TogglePannel();

    public virtual void ShowPannel(bool param, bool use_tween = true)
    {
        isVisible = param;
        timeAllowBlocker = Clock.RealNow + anim_duration + Clock.RealDelta;
        if (IsGone) return;

        showRoutine?.Stop();
        if (!use_tween)
        {
            NoTweenAction(param);
            return;
        }

        if (param) ActivateView();
        TweenAnimation(isVisible, isVisible ? null : DeactivateView);
    }

    public void CreateLink()
    {
        if (contains_external_links) OrderedViewsManager.AddView(this, order_of_view);
    }

    public void DestroyLink()
    {
        if (contains_external_links) OrderedViewsManager.RemoveView(this);
    }

    public virtual void OnVisibilityChanged(bool visible)
    {
        if (!disable_on_overlap_view) ActivatePanelObjects(visible);
        else if (!visible) ShowPannel(false);
    }

    protected override void WhenCreated() => blocker_handler = PointerClickHandler.Of(blocker);

    protected override void WhenStarted() => ShowPannel(false, use_tween: false);

    protected override void WhenEnabled() => blocker_handler.click += HearBlocker;

    protected override void WhenDisabled()
    {
        blocker_handler.click -= HearBlocker;
        DestroyLink();
    }

    protected virtual void OnBlockerClick() => ShowPannel(false);

    protected virtual void TweenAnimation(bool show, Action? complete)
    {
        if (IsGone)
        {
            complete?.Invoke();
            return;
        }

        showRoutine?.Stop();
        var target = new Vector2(show ? 1 : 0).WithZ();
        var scaling = new DoSmoothInstruction(pannel.LocalScale.WithZ(), target, anim_duration, to => pannel.LocalScale = to.XY);
        if (complete is not null) scaling.OnComplete(complete);
        showRoutine = StartRoutine(scaling.SetUnscaleTime(true));
    }

    protected virtual void NoTweenAction(bool show)
    {
        pannel.LocalScale = new Vector2(show ? 1 : 0);
        if (show) ActivateView();
        else DeactivateView();
    }

    protected virtual void ActivatePanelObjects(bool param)
    {
        pannel.Owner.SetActive(param);
        blocker.SetActive(param);
        OnVisibleChanged?.Invoke(param);
    }

    private void ActivateView()
    {
        CreateLink();
        ActivatePanelObjects(true);
    }

    private void DeactivateView()
    {
        DestroyLink();
        ActivatePanelObjects(false);
    }

    // The second half of a double tap must not close what the first half opened.
    private void HearBlocker(PointerEvent? pointer)
    {
        if (Clock.RealNow > timeAllowBlocker) OnBlockerClick();
    }
}
