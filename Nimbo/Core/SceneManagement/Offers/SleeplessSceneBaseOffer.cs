namespace Nimbo.SceneManagement;

/// <summary>Never takes over; it uses each transition to keep the screen awake in some scenes, or in all.</summary>
public abstract class SleeplessSceneBaseOffer : ISceneOffer
{
    private const int SleepSeconds = 60;

    public int priority => 80;

    public static void SetNeverSleep(bool neverSleep) => SetSleepTimeout(neverSleep);

    public static void SetSleepTimeout(bool neverSleep) => Device.SleepTimeout = neverSleep ? Device.NeverSleep : SleepSeconds;

    /// <summary>True keeps the screen awake for good, and then the offer is not even registered.</summary>
    public virtual bool IsNeverSleepScreen() => false;

    public virtual bool IsNotSleep(string target_scene) => ScenesList()?.Contains(target_scene) == true;

    public abstract HashSet<string>? ScenesList();

    ICollection<string>? ISceneOffer.ScenesList() => ScenesList();

    public string? OfferScene() => null;

    public bool IsEmpty()
    {
        if (!IsNeverSleepScreen())
            return ScenesList() is not { Count: > 0 };
        SetNeverSleep(true);
        return true;
    }

    public bool IsValid()
    {
        if (ScenesList() is { Count: > 0 })
            return true;
        SetNeverSleep(false);
        return false;
    }

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        if (current_scene != target_scene)
            SetNeverSleep(IsNotSleep(target_scene));
        return OfferReply.Skipped;
    }
}
