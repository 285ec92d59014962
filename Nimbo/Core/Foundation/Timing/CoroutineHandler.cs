namespace Nimbo;

/// <summary>Hosts routines for code that has no component: for good, or until the current scene ends.</summary>
public partial class CoroutineHandler : AgentObject<CoroutineHandler>
{
    private static ForThisScene? coroutinesOnScene;

    public static Routine Start(IEnumerator routine, bool bindOnScene = false)
    {
        if (!bindOnScene)
            return CheckAgent().StartRoutine(routine);
        if (!coroutinesOnScene.Exists())
            coroutinesOnScene = new SceneObject("CoroutineOnScene").Add<ForThisScene>();
        return coroutinesOnScene.StartRoutine(routine);
    }

    /// <summary>Calls back after a wait. Unlike a plain routine, this one ends with the scene unless told otherwise.</summary>
    /// <param name="instruction">Anything that a routine can yield.</param>
    public static Routine Start(object? instruction, Action? callback, bool bindOnScene = true, bool repeating = false) =>
        Start(InstructionCallback(instruction, callback, repeating), bindOnScene);

    public static Routine StartOnScene(IEnumerator routine) => Start(routine, bindOnScene: true);

    /// <summary>Leaves alone a routine that some other component runs.</summary>
    public static void Stop(Routine? handle)
    {
        if (handle is { Host: CoroutineHandler or ForThisScene })
            handle.Stop();
    }

    public static void Stop(IEnumerator? routine)
    {
        Instance?.StopRoutine(routine);
        coroutinesOnScene?.StopRoutine(routine);
    }

    public static void StopAllOnScene() => coroutinesOnScene?.StopRoutines();

    public static Wait InstructionCallback(object? instruction, Action? callback, bool repeating) =>
        new(instruction, callback, repeating);

    /// <summary>The host of the routines that end with their scene.</summary>
    public sealed class ForThisScene : Component
    {
        protected override void WhenDestroyed()
        {
            if (coroutinesOnScene == this)
                coroutinesOnScene = null;
        }
    }
}

/// <summary>Stopping and following routines through their handles.</summary>
public static class CoroutineExtensions
{
    public static void Kill(this Routine? handle) => CoroutineHandler.Stop(handle);

    public static Routine OnComplete(this Routine? target, Action complete, bool bindOnScene = true) =>
        CoroutineHandler.Start(target, complete, bindOnScene);
}
