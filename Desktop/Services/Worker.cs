namespace Fluffins.Desktop;

internal static class Worker
{
    /// <summary>
    /// Runs work on a thread of its own, as a handheld's services do. It happens in the next frame, which waits for it, so that a
    /// seed still replays the same game.
    /// </summary>
    public static void Run(Action work) => NextFrameCall.Add(() =>
    {
        var thread = new Thread(() => Log.Guard(work)) { Name = "Local service" };
        thread.Start();
        thread.Join();
    });
}
