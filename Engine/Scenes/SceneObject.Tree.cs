namespace Fluffins.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    public ListView<SceneObject> Children => new(children);

    /// <summary>The place among its siblings; a value beyond either end means first or last.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this)) Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<SceneObject> Siblings => Parent?.children ?? Scene.RootList;

    /// <summary>Becomes the last child of a parent, or a root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent || IsGone) return;
        if (parent is not null && parent.IsWithin(this))
            throw new ArgumentException($"'{this}' cannot become a child of its own branch.", nameof(parent));
        Move(parent, parent?.Scene ?? Scene, keepWorldPlace);
    }

    /// <summary>Becomes a root of that scene, staying where it is in the world.</summary>
    public void MoveTo(Scene scene)
    {
        if (!IsGone && (Parent is not null || Scene != scene)) Move(null, scene, keepWorldPlace: Parent is not null);
    }

    /// <summary>
    /// Lets the object hold that many children without growing its list, for one that takes children in the middle of play.
    /// </summary>
    public void MakeRoomForChildren(int count) => children.EnsureCapacity(count);

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject branch) => this == branch || (Parent?.IsWithin(branch) ?? false);

    /// <summary>The first object of that name below this one, at any depth.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.FindChild(name)) is { } found) return found;
        return null;
    }

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Branch() => children.SelectMany(child => child.Branch()).Prepend(this);

    private void Move(SceneObject? parent, Scene scene, bool keepWorldPlace)
    {
        var (position, angle, scale) = (Transform.Position, Transform.Angle, Transform.Scale);
        Detach();
        Enter(scene);
        Attach(parent);
        if (keepWorldPlace) (Transform.Position, Transform.Angle, Transform.Scale) = (position, angle, scale);
        Activation.Refresh(this);
    }

    private void Enter(Scene scene)
    {
        if (Scene == scene) return;
        Scene = scene;
        foreach (var child in children) child.Enter(scene);
    }

    private void Attach(SceneObject? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        Transform.Reparented();
    }

    private void Detach() => Siblings.Remove(this);
}
