namespace Nimbo;

/// <summary>An overlay that is told whether it may be seen.</summary>
public interface IOrderedView
{
    void OnVisibilityChanged(bool visible);
}

/// <summary>
/// Decides which overlays may be seen: those of the highest order, and none while a full-screen advert shows.
/// It only tells the views; they show and hide themselves.
/// </summary>
public static partial class OrderedViewsManager
{
    private static bool global_visible = true;

    static OrderedViewsManager()
    {
        AdsInterop.OnFullscreenAdVisibilityChanged += OnFullscreenAdVisibilityChanged;
        if (Utils.isEditor) ServiceContainer.AddComponent<OrderedViewsComponent>();
    }

    public static ViewNode? topNode { get; private set; }

    public static ViewNode? lowestNode => topNode?.high;

    public static ViewNode? first => lowestNode;

    public static ViewNode? last => topNode;

    public static bool IsVisibilityAny() => global_visible && topNode is not null;

    public static int GetNextOrder() => (topNode?.order ?? 0) + 1;

    /// <summary>Registers a view, or moves it. Order 0 stands for one above the top.</summary>
    public static void AddView(IOrderedView? view, int order = 0)
    {
        if (view is null)
        {
            Log.Error("Ordered Views: You trying add is NULL");
            return;
        }

        int wanted = order == 0 ? GetNextOrder() : order;
        var oldTop = topNode;
        if (Find(view) is { } own)
        {
            bool stays = wanted == own.order || (order == 0 && wanted - 1 == own.order);
            if (!stays) own.Delete();
            if (topNode != oldTop) Refresh();
            if (!stays) AddView(view, order);
            return;
        }

        var node = Insert(view, topNode is null && order == 0 ? GetNextOrder() : wanted);
        bool isTop = node == topNode;
        if (topNode != oldTop) Refresh();
        if (!isTop) HideNewcomer(node);
    }

    /// <summary>The removed view is told nothing.</summary>
    public static void RemoveView(IOrderedView? view)
    {
        if (view is null)
        {
            Log.Error("Ordered Views: You trying remove is NULL view");
            return;
        }

        var oldTop = topNode;
        Find(view)?.Delete();
        if (topNode != oldTop) Refresh();
    }

    /// <param name="simple">Stops after the highest hidden order, trusting that those below are hidden already.</param>
    public static void Refresh(bool simple = false)
    {
        int? hiddenOrder = null;
        for (var node = topNode; node is not null; node = node.down)
        {
            // A view's handler may have added or removed views.
            if (!node.IsLinked) continue;
            bool startsAgain;
            if (node.IsLost())
            {
                startsAgain = node.Delete();
            }
            else
            {
                bool should = global_visible && node.order == topNode!.order;
                if (simple && global_visible && !should && (hiddenOrder ??= node.order) != node.order) return;
                if (node.TryVisibilityChange(should, force: false)) continue;
                node.Delete();
                startsAgain = should;
            }

            if (!startsAgain) continue;
            Refresh(simple);
            return;
        }
    }

    public static void SetVisibility(bool visible)
    {
        if (global_visible == visible) return;
        global_visible = visible;
        Refresh();
    }

    private static void OnFullscreenAdVisibilityChanged(bool adVisible) => SetVisibility(!adVisible);

    /// <summary>Looks from the top down, dropping the lost views on the way.</summary>
    private static ViewNode? Find(IOrderedView view)
    {
        for (var node = topNode; node is not null; node = node.down)
        {
            if (node.IsLost()) node.Delete();
            else if (node.Equals(view)) return node;
        }

        return null;
    }

    private static ViewNode Insert(IOrderedView view, int order)
    {
        for (var node = topNode; node is not null; node = node.down)
        {
            if (node.order <= order) return node.InsertBefore(view, order);
        }

        return lowestNode?.InsertAfter(view, order) ?? (topNode = new ViewNode(view, order));
    }

    private static void HideNewcomer(ViewNode node)
    {
        Utils.Guard(
            () => Log.Info("Ordered Views: You added new View with low order and call hide.\n"
                + $"Your order: {node.order} < top order: {topNode!.order} of {topNode.value!.GetType().FullName}"),
            prefix: "");
        if (!node.TryVisibilityChange(visible: false, force: true)) node.Delete();
    }

    /// <summary>Marks the service object in the editor, where an inspector can show the stack.</summary>
    public sealed class OrderedViewsComponent : Component;
}
