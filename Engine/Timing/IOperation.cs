namespace Fluffins.Engine;

/// <summary>Work that the engine finishes in a later frame, such as a scene load or a download.</summary>
public interface IOperation : IAwaited
{
    /// <summary>From 0 to 1.</summary>
    float Progress { get; }

    /// <summary>Runs a callback on the main thread when the work is done, at once if it already is.</summary>
    void WhenDone(Action callback);
}
