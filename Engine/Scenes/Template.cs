namespace Fluffins.Engine;

/// <summary>
/// A recipe for an object tree. The tree is built where no hook can see it, and comes alive, whole, when it is put in place;
/// a recipe that leaves its root inactive gives copies that sleep until they are activated.
/// </summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>Makes a copy under a parent, keeping its authored local place, or at the root of the current scene.</summary>
    /// <param name="prepare">Runs on the copy before any of its hooks.</param>
    public SceneObject Make(SceneObject? parent = null, Action<SceneObject>? prepare = null)
    {
        var workshop = new Scene("Workshop");
        SceneObject root = null!;
        Stage.BuildInto(workshop, () => root = build());
        prepare?.Invoke(root);

        if (parent is not null) root.SetParent(parent, keepWorldPlace: false);
        while (workshop.RootList is [var first, ..]) first.MoveTo(Stage.Destination);
        return root;
    }

    /// <summary>Makes a copy and gives the component of that type on its root, or the first below it.</summary>
    public T Make<T>(SceneObject? parent = null) where T : class
    {
        var root = Make(parent);
        return root.FindInChildren<T>(includeInactive: true) ?? root.Get<T>();
    }
}
