/*
 * Supplies the stage kinds that the analytics builder switches on, and a log helper that stays
 * silent until debug is set.
 */
namespace Fluffins;

/// <summary>Names the stages that analytics events are about.</summary>
public static class GameEventsManager
{
    public static bool debug;

    public enum LevelType { Runner, Booss, Shop }

    public static void LogMessage(string message, bool error = false)
    {
        if (!debug) return;
        var line = "GameEventsManager: " + message;
        if (error) Log.Error(line);
        else Log.Info(line);
    }
}
