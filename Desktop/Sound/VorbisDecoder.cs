using System.Runtime.CompilerServices;

namespace Fluffins.Desktop;

/// <summary>Decodes effects and voices on first use and keeps them; anything longer is music, and is streamed.</summary>
public sealed class VorbisDecoder : ISoundDecoder
{
    private const float LongestKeptSeconds = 12;

    private static readonly ConditionalWeakTable<SoundClip, Kept>.CreateValueCallback NewKept = static clip => new(clip);

    /// <summary>Weak, so that the voices of a language leave memory along with their clips.</summary>
    private readonly ConditionalWeakTable<SoundClip, Kept> kept = [];

    public Task<ISoundSamples?> Open(SoundClip clip) =>
        clip.Length > LongestKeptSeconds ? Decode(clip) : kept.GetValue(clip, NewKept).Begin();

    public void Prepare(SoundClip clip)
    {
        if (clip.Length <= LongestKeptSeconds) kept.GetValue(clip, NewKept);
    }

    private static Task<ISoundSamples?> Decode(SoundClip clip) => Task.Run<ISoundSamples?>(() => StreamedSamples.Open(clip));

    /// <summary>A clip's decoding, made ready before it is needed and started on a pooled thread by its first play.</summary>
    private sealed class Kept(SoundClip clip) : IThreadPoolWorkItem
    {
        private readonly TaskCompletionSource<ISoundSamples?> samples = new();
        private int begun;

        public Task<ISoundSamples?> Begin()
        {
            if (Interlocked.Exchange(ref begun, 1) == 0) ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
            return samples.Task;
        }

        public void Execute()
        {
            try
            {
                using var stream = StreamedSamples.Open(clip, inMemory: false);
                samples.SetResult(stream is null ? null : new KeptSamples(stream));
            }
            catch (Exception problem)
            {
                samples.SetException(problem);
            }
        }
    }
}
