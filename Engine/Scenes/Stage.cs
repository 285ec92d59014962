namespace Fluffins.Engine;

/// <summary>The scenes that can be loaded and those that are.</summary>
public static partial class Stage
{
    private static readonly OrderedDictionary<string, Action> builders = [];
    private static readonly List<Scene> loaded = [];
    private static readonly Queue<SceneLoad> loads = [];
    private static Scene? building;
    private static SceneLoad? painting;

    // However slowly the host paints, a child is not kept behind the fade for longer than this; then the frames wait instead.
    private const double LongestPaintingSeconds = 5;
    private static double paintingSince;

    // Before the first scene there is a nameless one, so that start-up code can make objects.
    static Stage() => loaded.Add(Active = new Scene("").Open());

    /// <summary>The scene that was active and the one that is; raised for the first scene too.</summary>
    public static event Action<Scene, Scene>? ActiveChanged;

    /// <summary>After the scene's creation and enable hooks, before its starts.</summary>
    public static event Action<Scene>? Loaded;

    public static event Action<Scene>? Unloaded;

    /// <summary>Where new root objects go.</summary>
    public static Scene Active { get; private set; }

    /// <summary>Holds what <see cref="SceneObject.KeepAcrossScenes"/> has kept.</summary>
    public static Scene Persistent { get; } = new Scene("Persistent").Open();

    public static ListView<Scene> LoadedScenes => new(loaded);

    /// <summary>The registered scenes, in the order of their registration.</summary>
    public static IReadOnlyList<string> Names => builders.Keys;

    /// <summary>
    /// The host's word that everything the scenes showed in its last picture was there to draw, and that what they asked for
    /// ahead (<see cref="Picture.Need"/>) is painted. A host that paints pictures apart from the frame sets it; without one,
    /// pictures are always ready.
    /// </summary>
    public static Func<bool> IsPainted { get; set; } = static () => true;

    /// <summary>
    /// A scene has been built behind a cover and is waiting for its pictures: the host should paint them without making a
    /// frame wait, and may leave out of its picture what is not painted yet, since nothing shows through.
    /// </summary>
    public static bool IsPainting => painting is not null;

    /// <summary>How often something has become live or stopped being so. It tells the frames in which things spawn.</summary>
    public static long Switches { get; internal set; }

    internal static Scene Destination => building ?? Active;

    /// <summary>Says how to build a scene. The builder only makes objects; their hooks run when it has finished.</summary>
    public static void Register(string name, Action build) => builders[name] = build;

    public static bool CanLoad(string name) => builders.ContainsKey(name);

    /// <summary>Begins a load, in place of all loaded scenes or beside them. An unknown name is logged and gives null.</summary>
    public static SceneLoad? Load(string name, bool additive = false)
    {
        if (!CanLoad(name))
        {
            Log.Error($"There is no scene named '{name}'.");
            return null;
        }
        var load = new SceneLoad(name, additive);
        loads.Enqueue(load);
        return load;
    }

    public static Scene CreateEmpty(string name)
    {
        var scene = new Scene(name).Open();
        loaded.Add(scene);
        return scene;
    }

    public static Scene? FindScene(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>False for a scene that is not loaded.</summary>
    public static bool SetActive(Scene scene)
    {
        if (!loaded.Contains(scene)) return false;
        var previous = Active;
        Active = scene;
        if (previous != scene) Log.Guard(ActiveChanged, previous, scene);
        return true;
    }

    /// <summary>Unloads at once. The last loaded scene stays, and gives false.</summary>
    public static bool Unload(Scene scene)
    {
        if (loaded.Count < 2 || !loaded.Contains(scene)) return false;
        Close(scene);
        if (Active == scene) SetActive(loaded[0]);
        ClearLatecomers(scene);
        return true;
    }

    internal static void AdvanceLoads()
    {
        if (painting is not null)
        {
            // The loads behind wait too, or a second change could come out from under the cover.
            if (!IsPainted() && Clock.PreciseRealNow - paintingSince < LongestPaintingSeconds) return;
            painting.Finish();
            painting = null;
        }

        if (!loads.TryPeek(out var load)) return;
        if (load.Progress < SceneLoad.ReadyProgress)
        {
            load.Progress = SceneLoad.ReadyProgress;
        }
        else if (load.MayActivate)
        {
            LoadNow(loads.Dequeue().Name, load.IsAdditive);
            if (load.IsBehindCover && !IsPainted()) (painting, paintingSince) = (load, Clock.PreciseRealNow);
            else load.Finish();
        }
    }

    internal static void LoadNow(string name, bool additive)
    {
        var (previous, scene) = (Active, new Scene(name));
        if (!additive)
        {
            foreach (var old in loaded.ToArray()) Close(old);
            ClearLatecomers(previous);
            Active = scene;
        }
        loaded.Add(scene);
        BuildInto(scene, () => Log.Guard(builders[name]));
        scene.Open();
        if (!additive) Log.Guard(ActiveChanged, previous, scene);
        Log.Guard(Loaded, scene);
    }

    internal static void BuildInto(Scene scene, Action build)
    {
        var outer = building;
        building = scene;
        try
        {
            build();
        }
        finally
        {
            building = outer;
        }
    }

    // Listeners may make objects while a closed scene is still the active one; left there, their tweens would never die.
    private static void ClearLatecomers(Scene closed) => closed.Close();

    private static void Close(Scene scene)
    {
        scene.Close();
        if (loaded.Remove(scene) && scene.Name != "") Log.Guard(Unloaded, scene);
    }
}
