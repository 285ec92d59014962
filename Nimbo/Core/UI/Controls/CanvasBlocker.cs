namespace Nimbo;

/// <summary>Tells everyone that a full-screen blocker came, went or was tapped.</summary>
public class CanvasBlocker : Component, IClickListener
{
    public delegate void Callback(bool locked);

    public delegate void ActionCallback();

    public static event Callback? OnCanvasLocked;

    public static event ActionCallback? OnClick;

    public void WhenClicked(PointerEvent pointer) => OnClick?.Invoke();

    protected override void WhenEnabled() => OnCanvasLocked?.Invoke(true);

    protected override void WhenDisabled() => OnCanvasLocked?.Invoke(false);
}
