namespace Nimbo;

public static partial class OrderedViewsManager
{
    /// <summary>One registered view. Going down from the top, orders never rise; of equal orders the newest is highest.</summary>
    public sealed class ViewNode
    {
        public readonly int order;

        private readonly WeakReference<IOrderedView> weakVal;
        private ViewNode? low;
        private bool visible;

        internal ViewNode(IOrderedView view, int order) =>
            (weakVal, this.order, high) = (new WeakReference<IOrderedView>(view), order, this);

        /// <summary>The view, unless it has been destroyed or collected.</summary>
        public IOrderedView? value =>
            weakVal.TryGetTarget(out var view) && view is not IPerishable { IsGone: true } ? view : null;

        public ViewNode? up => this == topNode ? null : high;

        public ViewNode? down => low;

        public ViewNode? Next => up;

        public ViewNode? Previous => down;

        /// <summary>The node above; for the top node, the lowest one.</summary>
        internal ViewNode high { get; private set; }

        internal bool IsLinked { get; private set; } = true;

        public bool Equals(IOrderedView? view) => view is not null && ReferenceEquals(value, view);

        internal ViewNode InsertAfter(IOrderedView view, int order)
        {
            var node = new ViewNode(view, order) { high = this, low = low };
            (low ?? topNode!).high = node;
            return low = node;
        }

        internal ViewNode InsertBefore(IOrderedView view, int order)
        {
            var node = new ViewNode(view, order) { high = high, low = this };
            if (this == topNode) topNode = node;
            else high.low = node;
            return high = node;
        }

        /// <summary>True when this was the top. The node keeps its way down, so that a walk standing on it can go on.</summary>
        internal bool Delete()
        {
            if (!IsLinked) return false;
            IsLinked = false;
            bool wasTop = this == topNode;
            (low ?? topNode!).high = high;
            if (wasTop) topNode = low;
            else high.low = low;
            return wasTop;
        }

        /// <summary>False when the view is gone or its handler throws.</summary>
        internal bool TryVisibilityChange(bool visible, bool force)
        {
            if (value is not { } view) return false;
            if (!force && this.visible == visible) return true;
            this.visible = visible;
            try
            {
                view.OnVisibilityChanged(visible);
                return true;
            }
            catch (Exception exception)
            {
                Utils.LogException(exception, "Ordered View");
                return false;
            }
        }

        internal bool IsLost()
        {
            if (value is not null) return false;
            Log.Warning($"Ordered Views: The view with order {order} was removed from memory before "
                + "`this.RemoveView()` was called.\n"
                + "Please check if you forgot to call `this.RemoveView()` in the view's life cycle.");
            return true;
        }
    }
}
