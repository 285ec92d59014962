namespace Fluffins.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. The engine calls the hooks that a subclass overrides.</summary>
public abstract partial class Component : IPerishable
{
    public SceneObject Owner { get; private set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch. A disabled component is still created, and keeps its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null) Sync();
        }
    } = true;

    /// <summary>True between its enable hook and its disable hook.</summary>
    public bool IsRunning { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>Lower goes first, in every hook; equals go in authored order.</summary>
    public virtual int HookOrder => 0;

    /// <summary>Removes this component alone at the end of the frame, or that many scaled seconds later.</summary>
    public void Remove(float delay = 0) => Destruction.Schedule(this, delay);

    public override string ToString() => $"{GetType().Name} on '{Owner}'";

    /// <summary>Once, when its object is first live.</summary>
    protected virtual void WhenCreated() { }

    protected virtual void WhenEnabled() { }

    /// <summary>Once, before its first step or frame.</summary>
    protected virtual void WhenStarted() { }

    protected virtual void EachStep() { }

    protected virtual void EachFrame() { }

    /// <summary>After routines, tweens and skeletons have moved things.</summary>
    protected virtual void AfterFrame() { }

    protected virtual void WhenDisabled() { }

    /// <summary>Only if it was created.</summary>
    protected virtual void WhenDestroyed() { }

    /// <summary>The application went to the background (true) or came back.</summary>
    protected virtual void WhenAppPaused(bool paused) { }

    protected virtual void WhenAppFocused(bool focused) { }

    protected virtual void WhenAppQuits() { }
}
