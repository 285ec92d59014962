using System.Runtime.CompilerServices;

namespace Fluffins.Desktop;

/// <summary>Decodes effects and voices on first use and keeps them; anything longer is music, and is streamed.</summary>
public sealed class VorbisDecoder : ISoundDecoder
{
    private const float LongestKeptSeconds = 12;

    /// <summary>Weak, so that the voices of a language leave memory along with their clips.</summary>
    private readonly ConditionalWeakTable<SoundClip, Task<ISoundSamples?>> kept = [];

    public Task<ISoundSamples?> Open(SoundClip clip)
    {
        if (clip.Length > LongestKeptSeconds)
            return Decode(clip, keep: false);
        if (!kept.TryGetValue(clip, out var samples))
            kept.Add(clip, samples = Decode(clip, keep: true));
        return samples;
    }

    private static Task<ISoundSamples?> Decode(SoundClip clip, bool keep) => Task.Run<ISoundSamples?>(() =>
    {
        if (!keep) return StreamedSamples.Open(clip);
        using var stream = StreamedSamples.Open(clip, inMemory: false);
        return stream is null ? null : new KeptSamples(stream);
    });
}
