using System.Runtime.InteropServices;

namespace Fluffins.Desktop;

/// <summary>Leaves the story of a crash where the player can find it and send it in.</summary>
public static class CrashLog
{
    public const string FileName = "crash.log";

    /// <summary>Adds the error to the log in the data folder, and returns what to tell the player.</summary>
    public static string Write(string dataFolder, object error)
    {
        var path = Path.Combine(dataFolder, FileName);
        var report = $"""
            Fluffins {typeof(CrashLog).Assembly.GetName().Version?.ToString(3)} crashed at {DateTimeOffset.Now:O}
            {RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}
            {error}


            """;
        try
        {
            Directory.CreateDirectory(dataFolder);
            File.AppendAllText(path, report);
            return $"Fluffins has crashed. The details are in {path}.";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return report;
        }
    }
}
