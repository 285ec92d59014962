using System.Collections;

namespace Nimbo;

/// <summary>A caught exception as the log shows it: the catcher's words first, then the original's message and trace.</summary>
public sealed class CatchedException(string prefix, Exception e) : Exception($"{prefix} {e.GetType().Name} - {e.Message}")
{
    private const string UnknownPosition = " (at <00000000000000000000000000000000>:0)";

    public override IDictionary Data => e.Data;

    public override string StackTrace => e.StackTrace?.Replace(UnknownPosition, "") + "\n^^^";

    public override string? Source
    {
        get => e.Source;
        set => e.Source = value;
    }

    public static void Log(string prefix, Exception e) => Fluffins.Engine.Log.Exception(new CatchedException(prefix, e));
}
