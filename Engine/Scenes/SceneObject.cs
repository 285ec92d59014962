namespace Fluffins.Engine;

/// <summary>A named node of a scene's tree. It has a place (<see cref="Transform"/>) and carries components.</summary>
public sealed partial class SceneObject : IPerishable
{
    /// <summary>Makes an active object under a parent, whose layer it takes, or at the root of the current scene.</summary>
    public SceneObject(string name, SceneObject? parent = null, Transform? transform = null)
    {
        Runtime.RequireMainThread();
        Name = name;
        Layer = parent?.Layer ?? 0;
        Transform = transform ?? new Transform();
        Transform.Owner = this;
        Scene = parent?.Scene ?? Stage.Destination;
        Attach(parent);
        IsLive = ShouldBeLive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; cameras and casts choose layers by mask.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public Scene Scene { get; private set; }

    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Active, under active parents, in an open scene. Only live objects get hooks.</summary>
    public bool IsLive { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>From the first disable hook of its destruction on.</summary>
    internal bool IsDying { get; private set; }

    private bool ShouldBeLive => IsActive && !IsDying && (Parent?.IsLive ?? Scene.IsOpen);

    public SceneObject SetActive(bool active)
    {
        if (IsActive == active) return this;
        IsActive = active;
        Activation.Refresh(this);
        return this;
    }

    /// <summary>Destroys the object and its children at the end of the frame, or that many scaled seconds later.</summary>
    public void Destroy(float delay = 0) => Destruction.Schedule(this, delay);

    public void DestroyNow() => Destruction.Carry([this]);

    /// <summary>Makes this a root object that no scene load removes.</summary>
    public SceneObject KeepAcrossScenes()
    {
        MoveTo(Stage.Persistent);
        return this;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Brings the liveness of this branch up to date and lists the components that it changed for.</summary>
    internal void UpdateLiveness(List<Component> affected)
    {
        if (IsLive == ShouldBeLive) return;
        IsLive = !IsLive;
        affected.AddRange(components);
        foreach (var child in children) child.UpdateLiveness(affected);
    }

    internal void MarkDying()
    {
        IsDying = true;
        foreach (var child in children) child.MarkDying();
    }

    internal void Bury()
    {
        if (IsGone) return;
        IsDying = true;
        foreach (var component in components.ToArray()) component.Bury();
        foreach (var child in children.ToArray())
            if (child.Parent == this) child.Bury();
        IsGone = true;
        Detach();
        Parent = null;
    }
}
