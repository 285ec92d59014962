namespace Fluffins.Engine;

/// <summary>A set of object trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while it is being built, so that no hook sees half a scene, and again once it is unloaded.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The game time at which it was loaded.</summary>
    public float OpenedAt { get; private set; }

    public ListView<SceneObject> Roots => new(RootList);

    internal List<SceneObject> RootList { get; } = [];

    public override string ToString() => Name;

    internal Scene Open()
    {
        (IsOpen, OpenedAt) = (true, Clock.Now);
        Activation.Refresh([.. RootList]);
        return this;
    }

    internal void Close()
    {
        // Farewell hooks may make new objects here; those go too.
        while (RootList.Count > 0) Destruction.Carry([.. RootList]);
        IsOpen = false;
    }
}
