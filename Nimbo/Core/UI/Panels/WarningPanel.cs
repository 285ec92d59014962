namespace Nimbo;

/// <summary>
/// The modal message box, which lives on the service canvas and so outlasts scenes. <see cref="Show(bool, bool)"/> makes one and
/// chained calls dress it. Without its template it is invisible, but callers need not know.
/// </summary>
public partial class WarningPanel : AgentObject<WarningPanel>, IOrderedView, IClickListener
{
    public const string template_path = "WarningPanel";

    private const float ClosingSeconds = 0.5f;
    private const float CountdownOff = -10;

    public Animator? animator;
    public UiRect? panel;

    private Action? click_on_fade;
    private bool is_empty_template;
    private float close_delay = -20;
    private bool disposed;

    public static bool IsShown => Instance is not null;

    /// <summary>
    /// Makes a new current panel; an older one stays open. Only a panel beneath the fade can be an ordered view.
    /// </summary>
    public static WarningPanel Show(bool layer_above_fade, bool isOrderedView = true)
    {
        Instance = null;
        bool hasTemplate = CheckUIAgent(template_path, add_beginning: !layer_above_fade);
        var made = CheckAgent();
        made.is_empty_template = !hasTemplate;
        if (hasTemplate && !layer_above_fade && isOrderedView) OrderedViewsManager.AddView(made);
        made.animator?.SetTrigger("Show");
        return made;
    }

    public static WarningPanel Show(string message, bool layer_above_fade, bool isOrderedView = true) =>
        Show(layer_above_fade, isOrderedView).SetMessage(message);

    public static void Hide() => Instance?.HideMessage();

    /// <summary>Closes it after that many real seconds of being active.</summary>
    public WarningPanel HideMessage(float delay)
    {
        close_delay = delay;
        return this;
    }

    /// <summary>Closes it. The views that it covers come back only when its animation has ended.</summary>
    public void HideMessage()
    {
        if (disposed) return;
        disposed = true;
        if (Instance == this) Instance = null;
        if (is_empty_template)
        {
            OrderedViewsManager.RemoveView(this);
            Remove();
            return;
        }

        animator?.SetTrigger("Hide");
        DelayedCallHandler.DelayedCall(Dispose, ClosingSeconds);
    }

    public WarningPanel OnFadeClick(Action? on_fade_click, bool close_on_click)
    {
        click_on_fade = click_on_fade - HideMessage + on_fade_click;
        if (close_on_click) click_on_fade += HideMessage;
        return this;
    }

    public void OnVisibilityChanged(bool visible)
    {
        if (IsGone || (visible && disposed)) return;
        bool wasActive = Owner.IsActive;
        Owner.SetActive(visible);
        if (!visible) return;

        Instance = this;
        if (wasActive) return;
        animator?.SetTrigger("Show");
        if (endless_process_enabled) StartRoutine(EndlessIndicatorAction(process_indicator!));
    }

    public void WhenClicked(PointerEvent pointer) => click_on_fade?.Invoke();

    protected override void EachFrame()
    {
        if (close_delay <= CountdownOff) return;
        if (close_delay < 0) HideMessage();
        close_delay -= Clock.RealDelta;
    }

    private void Dispose()
    {
        OrderedViewsManager.RemoveView(this);
        Destroy(Owner);
    }
}
