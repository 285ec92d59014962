using System.Collections;

namespace Nimbo;

/// <summary>A resource that a transition waits for. Its enumerator is its loading routine; disposing it gives up.</summary>
public interface ILoadable : IEnumerable, IDisposable
{
    string identifier { get; }

    bool isDone { get; }

    /// <summary>From 0 to 1.</summary>
    float progress { get; }

    /// <summary>The bytes loaded so far, for the player to read; empty or none when there is nothing to show.</summary>
    string? GetProgressBytesString();
}
