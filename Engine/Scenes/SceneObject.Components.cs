namespace Fluffins.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public ListView<Component> Components => new(components);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Gives the list of components room for that many, for an object that takes them in play.</summary>
    public void MakeRoomForComponents(int count) => components.EnsureCapacity(count);

    /// <summary>Attaches a component; on a live object its creation and enable hooks run inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        Runtime.RequireMainThread();
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>The component of that type, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>Looks on this object, then below it, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own) return own;
        foreach (var child in children)
            if ((includeInactive || child.IsActive) && child.FindInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    /// <summary>Adds every match on this object and below it to a list, the caller's own if it passes one.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false, List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var component in components)
            if (component is T found) into.Add(found);
        foreach (var child in children)
            if (includeInactive || child.IsActive) child.FindAllInChildren(includeInactive, into);
        return into;
    }

    /// <summary>Looks on this object, then on each parent in turn.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    internal void Forget(Component component) => components.Remove(component);
}
