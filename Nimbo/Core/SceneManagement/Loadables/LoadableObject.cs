namespace Nimbo;

/// <summary>
/// The base of loadables. It loads in the background or during a transition, and as an offer it queues itself for the
/// scenes that need it.
/// </summary>
public abstract class LoadableObject(string identifier) : ILoadable, ISceneOffer
{
    public const byte modeNotLoad = 0;
    public const byte modeLoadAsync = 1;
    public const byte modeLoadForNextScene = 2;

    private const int Kilo = 1024;

    private static readonly string[] Units = ["b", "Kb", "Mb", "Gb"];

    /// <summary>The loading routine has started. Clear this and <see cref="isDone"/> to load again.</summary>
    protected bool loadPrepared;

    /// <summary>The scenes that need this object; an empty collection stands for all.</summary>
    protected ICollection<string>? dependent_scenes;

    /// <summary>The size in bytes; 0 while unknown.</summary>
    protected long content_length;

    public string identifier { get; protected set; } = identifier;

    public bool isDone { get; protected set; }

    public byte loadMode { get; protected set; } = modeNotLoad;

    public abstract float progress { get; }

    int ISceneOffer.priority => 40;

    /// <summary>Such as "1.5/2 Kb", in the unit that suits the total.</summary>
    public static string BytesToString(long current, long total)
    {
        var unit = total < Kilo ? 0 : Math.Min((int)MathF.Log(total, Kilo), Units.Length - 1);
        var divisor = Math.Pow(Kilo, unit);
        return $"{Math.Round(current / divisor, 2)}/{Math.Round(total / divisor, 2)} {Units[unit]}";
    }

    public LoadableObject LoadForNextScene()
    {
        if (!RefuseWhenDone(nameof(LoadForNextScene)))
            SceneLoaderBase.AddLoadable(this);
        return this;
    }

    public LoadableObject Preload() => LoadForNextScene();

    public LoadableObject SetNecessaryAll() => LoadForNextScene();

    public LoadableObject LoadAsync()
    {
        if (isDone || loadPrepared)
            return this;
        loadMode = modeLoadAsync;
        CoroutineHandler.Start(DefaultLoader());
        return this;
    }

    /// <summary>Leaves the loading to the first transition while that is still to come; later it starts at once.</summary>
    public LoadableObject LoadOnZeroScene()
    {
        if (RefuseWhenDone(nameof(LoadOnZeroScene)))
            return this;
        if (!SceneLoaderBase.IsSceneActive(SceneLoaderBase.zero_scene))
            LoadAsync();
        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    public LoadableObject SetNecessaryFor(ICollection<string> necessary_for_scenes)
    {
        if (isDone)
            return this;
        if (SceneLoaderBase.IsLoadingLevel() && Covers(necessary_for_scenes, SceneLoaderBase.GetTargetSceneName()))
        {
            SceneLoaderBase.AddLoadable(this);
            if (dependent_scenes is not null)
                SceneLoaderBase.RemoveOffer(this);
        }
        else if (dependent_scenes is null)
        {
            SceneLoaderBase.AddOffer(this);
        }

        dependent_scenes = necessary_for_scenes;
        return this;
    }

    public LoadableObject ClearNecessaryAll()
    {
        if (isDone)
            return this;
        SceneLoaderBase.RemoveOffer(this);
        SceneLoaderBase.RemoveLoadable(this);
        dependent_scenes = null;
        return this;
    }

    public IEnumerator GetEnumerator()
    {
        loadMode = modeLoadForNextScene;
        return loadPrepared ? WaitUntilDone() : DefaultLoader();
    }

    public virtual void Dispose() => isDone = true;

    public string GetProgressBytesString() =>
        content_length == 0 ? "" : BytesToString((long)(progress * content_length), content_length);

    public bool IsValidURL() =>
        Uri.TryCreate(identifier, UriKind.Absolute, out var uri)
        && uri.Scheme == Uri.UriSchemeHttps && uri.IsWellFormedOriginalString();

    bool ISceneOffer.IsEmpty() => false;

    bool ISceneOffer.IsValid() => !isDone && dependent_scenes is not null;

    ICollection<string>? ISceneOffer.ScenesList() => dependent_scenes;

    string? ISceneOffer.OfferScene() => null;

    OfferReply ISceneOffer.TryShow(string current_scene, string target_scene)
    {
        if (current_scene != target_scene && dependent_scenes is not null && Covers(dependent_scenes, target_scene))
            SceneLoaderBase.AddLoadable(this);
        return OfferReply.Skipped;
    }

    /// <summary>The loading itself. The object is done when this ends, also by an exception.</summary>
    protected abstract IEnumerator GetInstruction();

    private static bool Covers(ICollection<string> scenes, string scene) => scenes.Count == 0 || scenes.Contains(scene);

    private IEnumerator DefaultLoader()
    {
        (isDone, loadPrepared) = (false, true);
        yield return LoadingRoutine.Guarded(GetInstruction);
        if (loadPrepared)
            isDone = true;
    }

    private IEnumerator WaitUntilDone()
    {
        while (!isDone)
            yield return null;
    }

    private bool RefuseWhenDone(string operation)
    {
        if (isDone)
            NimboDebug.SceneLoader.Error($"LoadableObject already loaded, but you try call {operation}().");
        return isDone;
    }

    /// <summary>Makes a loadable of any routine. Its progress is unknown, so its bar just keeps filling.</summary>
    public sealed class LoadableEnumerator(IEnumerator instruction, string identifier) : LoadableObject(identifier)
    {
        public override float progress => Clock.Now * 0.3f % 1;

        protected override IEnumerator GetInstruction() => instruction;
    }
}
