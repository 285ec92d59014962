namespace Nimbo;

/// <summary>A control that leads out of the application, and can be told to hide.</summary>
public interface IExternalLinkView
{
    bool IsStatic { get; }

    void Show(bool visible);
}

/// <summary>An outward link as an ordered view. A static one gives way to every other overlay.</summary>
public class ExternalLinkComponent : Component, IOrderedView, IExternalLinkView
{
    private const int StaticOrder = -100;

    public bool is_static;
    public Action? OnExternalLinkHide;
    public Action? OnExternalLinkShow;

    public bool IsStatic => is_static;

    public void CreateLink() => OrderedViewsManager.AddView(this, is_static ? StaticOrder : 0);

    public void DestroyLink() => OrderedViewsManager.RemoveView(this);

    public void OnVisibilityChanged(bool visible) => Show(visible);

    public void Show(bool visible) => (visible ? OnExternalLinkShow : OnExternalLinkHide)?.Invoke();

    protected override void WhenEnabled() => CreateLink();

    protected override void WhenDisabled() => DestroyLink();
}

/// <summary>Accepts links and keeps nothing: the ordered views decide when a link is seen.</summary>
public static class ExternalLinksManager
{
    public static void AddLink(IExternalLinkView link) { }

    public static void DeleteLink(IExternalLinkView link) { }
}
