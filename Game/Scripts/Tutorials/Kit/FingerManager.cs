namespace Nimbo_Tutorials;

/// <summary>The pool of hint fingers. A finger belongs to the scene that it was made in, and dies with it.</summary>
public static class FingerManager
{
    public const string ResourcePath = "FingerTutorial/Prefabs/FingerPrefab";

    private static readonly List<Finger> fingerList = [];
    private static List<FingerTutorial?> allTutorials = [];
    private static Template? fingerPrefab;

    [AtStartUp(StartUpPhase.AfterFirstScene)]
    public static void Init()
    {
        fingerPrefab = ResourceStore.Load<Template>(ResourcePath);
        allTutorials = [];

        // A template is only a recipe, so its clips are measured on a copy.
        var sample = fingerPrefab?.Make<Finger>();
        FingerUtils.Init(sample?.skeleton?.Data);
        sample?.Owner.DestroyNow();
    }

    /// <summary>A free finger, hidden and now taken.</summary>
    public static Finger GetAvaliableFinger()
    {
        fingerList.RemoveAll(static finger => finger.IsGone);
        var finger = fingerList.Find(static finger => finger.isAvaliable) ?? MakeFinger();
        finger.Ocupy();
        return finger;
    }

    /// <summary>Registers a hint for <see cref="KillAll"/>; hints do not register themselves.</summary>
    public static void Add(FingerTutorial? tutorial) => allTutorials.Add(tutorial);

    public static void KillAll()
    {
        foreach (var tutorial in allTutorials) tutorial?.Stop();
        allTutorials.Clear();
    }

    private static Finger MakeFinger()
    {
        if (fingerPrefab is null)
        {
            Log.Info("CHEEEECK FINGER!!!!");
            throw new InvalidOperationException($"There is no finger template at \"{ResourcePath}\".");
        }

        var finger = fingerPrefab.Make<Finger>();
        fingerList.Add(finger);
        finger.Release();
        return finger;
    }
}
