namespace Nimbo;

/// <summary>Puts its object on top of the ordered views when it is enabled, and switches it off while it is covered.</summary>
public class OrderedObject : Component, IOrderedView
{
    /// <summary>Not read: the object always goes on top.</summary>
    public int order;

    public Action? OnShown;
    public Action? OnHide;

    private bool ignoreNext;

    public void OnVisibilityChanged(bool visible)
    {
        ignoreNext = true;
        Owner.SetActive(visible);
        ignoreNext = false;
        (visible ? OnShown : OnHide)?.Invoke();
    }

    protected override void WhenEnabled()
    {
        if (!ignoreNext) OrderedViewsManager.AddView(this);
    }

    protected override void WhenDisabled()
    {
        if (!ignoreNext) OrderedViewsManager.RemoveView(this);
    }

    protected override void WhenDestroyed() => OrderedViewsManager.RemoveView(this);
}
