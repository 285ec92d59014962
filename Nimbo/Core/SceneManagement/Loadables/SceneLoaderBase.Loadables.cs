/*
 * Queues loading work and runs it one entry at a time on behalf of a transition. Callers add
 * entries or give them up; LoadResourcesAction then starts a routine that takes the first entry
 * not yet done, steps it through LoadingRoutine.Guarded and reports progress, until none is left.
 * The static list is searched afresh for each pick, so an entry added during loading is still
 * taken.
 */
namespace Nimbo.SceneManagement;

// The loadables that the next transition waits for.
public partial class SceneLoaderBase
{
    private static readonly List<ILoadable> loaddable_list = [];

    public static void AddLoadable(ILoadable? loadable)
    {
        if (loadable is { isDone: false })
            loaddable_list.Add(loadable);
    }

    public static void RemoveLoadable(ILoadable? loadable)
    {
        // Goes by name, so other entries with the same identifier are given up too.
        if (loadable is { isDone: false })
            RemoveLoadable(loadable.identifier);
    }

    /// <summary>Gives up every listed loadable of that name.</summary>
    public static void RemoveLoadable(string? identifier)
    {
        if (string.IsNullOrEmpty(identifier))
            return;
        // FindAll returns a new list, so the shared one can shrink during the walk.
        foreach (var loadable in loaddable_list.FindAll(listed => listed.identifier == identifier))
        {
            loaddable_list.Remove(loadable);
            NimboDebug.SceneLoader.Guard(loadable.Dispose, LoadingRoutine.LogPrefix);
        }
    }

    public static T? FindLoadable<T>() where T : class, ILoadable => loaddable_list.OfType<T>().FirstOrDefault();

    /// <summary>Empties the list when everything in it is done.</summary>
    public static bool IsResourcesAreWaiting()
    {
        if (loaddable_list.TrueForAll(loadable => loadable.isDone))
            loaddable_list.Clear();
        return loaddable_list.Count > 0;
    }

    /// <summary>A routine that loads whatever is waiting; none when nothing is.</summary>
    public static IEnumerator? LoadResourcesAction()
    {
        if (IsResourcesAreWaiting())
            return new LoadResources().Run();
        NimboDebug.SceneLoader.Log("Not found waiting respurces for target scene");
        return null;
    }

    /// <summary>Takes the waiting loadables one after the other, and tells the player how far they are.</summary>
    private sealed class LoadResources
    {
        private readonly DownloadMessage message = new();
        private float load_percent;

        public LoadResources() => NimboDebug.SceneLoader.Log($"Load resources for scene count: {loaddable_list.Count}");

        /// <summary>
        /// Never below 1, so the divisions hold even when the last entry is removed during loading.
        /// </summary>
        private static float Entries => Math.Max(loaddable_list.Count, 1);

        public IEnumerator Run()
        {
            // Finished entries stay listed meanwhile, so everything before position is done and
            // the index measures progress. With four entries and the first open one at index 1,
            // done_percent is 0.25; half of that entry adds 0.5 / 4, which makes 0.375.
            while (loaddable_list.FindIndex(loadable => !loadable.isDone) is >= 0 and var position)
                yield return Handle(loaddable_list[position], done_percent: position / Entries);

            message.Hide();
            loaddable_list.Clear();
            NimboDebug.SceneLoader.Log("Load resources for scene done!");
        }

        private IEnumerator Handle(ILoadable loadable, float done_percent)
        {
            NimboDebug.SceneLoader.Log($"Load resources for scene: {loadable.identifier}");
            var steps = LoadingRoutine.Guarded(loadable.GetEnumerator);
            // Stepped by hand, so that progress is reported between the waits.
            while (steps.MoveNext())
            {
                load_percent = Maths.Approach(load_percent, done_percent + loadable.progress / Entries, Clock.Delta);
                ChangeLoadProgress(load_percent);
                yield return steps.Current;
                message.Update(loadable.GetProgressBytesString());
            }

            yield return Wait.FrameEnd;
        }
    }
}
