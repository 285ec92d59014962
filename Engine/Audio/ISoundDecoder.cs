namespace Fluffins.Engine;

/// <summary>Turns clips into samples for the mixer.</summary>
public interface ISoundDecoder
{
    /// <summary>Prepares a clip for one voice, off the main thread. Gives null when the clip cannot be decoded.</summary>
    Task<ISoundSamples?> Open(SoundClip clip);

    /// <summary>
    /// Makes ready whatever the clip's first <see cref="Open"/> would make, so that its first play makes nothing on the main
    /// thread; it decodes nothing yet. Any thread may call it.
    /// </summary>
    void Prepare(SoundClip clip)
    {
    }
}

/// <summary>The decoded sound of a clip. It is read on the sound device's thread, and must not throw.</summary>
public interface ISoundSamples
{
    int SampleRate { get; }

    /// <summary>Reads frames (X is left, Y is right) from the given one on, and tells how many; 0 at the end.</summary>
    int Read(long firstFrame, Span<Vector2> frames);
}
