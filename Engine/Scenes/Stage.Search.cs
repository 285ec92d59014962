/*
 * Searches the loaded scenes in order and the persistent one last, going through each root's tree
 * with parents first. Unless inactive objects are wanted, Find and FindAll test the root's
 * liveness and then follow each child's own switch.
 */
namespace Fluffins.Engine;

// Searches walk every tree: they are for start-up code and tests, not for each frame.
public static partial class Stage
{
    private static IEnumerable<SceneObject> AllRoots => loaded.Append(Persistent).SelectMany(scene => scene.Roots);

    public static T? Find<T>(bool includeInactive = false) where T : class => AllRoots
        .Where(root => includeInactive || root.IsLive)
        .Select(root => root.FindInChildren<T>(includeInactive))
        .FirstOrDefault(found => found is not null);

    /// <summary>
    /// Fills a new list, so the caller may sort it or switch objects while walking it.
    /// </summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in AllRoots)
            if (includeInactive || root.IsLive) root.FindAllInChildren(includeInactive, found);
        return found;
    }

    /// <summary>
    /// Evaluated lazily over the real lists, so adding or removing objects during the walk can make
    /// it throw.
    /// </summary>
    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        AllRoots.SelectMany(root => root.Branch()).Where(node => includeInactive || node.IsLive);

    public static SceneObject? FindObject(string name, bool includeInactive = false) =>
        Objects(includeInactive).FirstOrDefault(node => node.Name == name);
}
