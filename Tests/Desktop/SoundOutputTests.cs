/*
 * Checks decoding of sound clips to stereo samples, the reuse of decoded sounds and buffers, and
 * what happens when a clip or the audio device is unusable. The helpers carry most tests: Open
 * blocks until the decoder has finished, and Read collects frames from a given position until
 * enough are there or the sound ends.
 */
using Fluffins.Desktop;
using static SDL.SDL3;

namespace Fluffins.Tests;

[Collection(nameof(SDL))]
public class SoundOutputTests
{
    [Theory]
    [InlineData("Sounds/MultiLanguage/English/n-35", true)]
    [InlineData("Sounds/NonLanguage/MenuMusic", false)]
    public void AClipDecodesToItsStatedLengthAndCanBeReadFromAnywhere(string path, bool kept) => Fresh.Run(player =>
    {
        var decoder = new VorbisDecoder();
        var clip = SoundClip.Load(path)!;
        var samples = Open(decoder, clip)!;
        // A second Open returns the very same samples for the kept clip, and new ones for the
        // music.
        Assert.Equal(kept, samples == Open(decoder, clip));

        var whole = Read(samples, 0, int.MaxValue);
        Assert.Equal(clip.Length, (float)whole.Count / samples.SampleRate, 0.0001f);
        // Both channels must be loud in the same frame, so a silent or missing side fails.
        Assert.Contains(whole, frame => frame.X > 0.1f && frame.Y > 0.1f);

        // From the start again is how music loops.
        foreach (int from in new[] { 0, whole.Count / 2, 0 })
            Assert.Equal(whole.GetRange(from, 4096), Read(samples, from, 4096));
        // Reading beyond the end gives no frames and no error.
        Assert.Empty(Read(samples, whole.Count + 1, 1));
    });

    [Fact]
    public void AClipReadiedAheadStartsDecodingWithoutGarbageAndDecodesOnce() => Fresh.Run(player =>
    {
        var decoder = new VorbisDecoder();
        var (clip, other) = (SoundClip.Load("Sounds/MultiLanguage/English/n-35")!, SoundClip.Load("Sounds/MultiLanguage/English/n-36")!);
        decoder.Prepare(clip);
        decoder.Prepare(other);
        // The pooled threads are the process's: the first work handed to them may make them.
        decoder.Open(other).GetAwaiter().GetResult();

        // Counts what this thread alone allocates, so decoding on a pooled thread does not disturb
        // the zero expected below.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var first = decoder.Open(clip);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The same task is handed out again, so the clip is not decoded twice.
        Assert.Same(first, decoder.Open(clip));
        Assert.NotNull(first.GetAwaiter().GetResult());
    });

    [Fact]
    public void MusicInABufferThatOtherMusicGaveBackSoundsAsItDidInItsOwn() => Fresh.Run(player =>
    {
        var decoder = new VorbisDecoder();
        var small = SoundClip.Load("Sounds/NonLanguage/Fon Gameplay Musik 2")!;
        var large = SoundClip.Load("Sounds/NonLanguage/fon myzika levels")!;
        var alone = Read(Open(decoder, small)!, 0, int.MaxValue);
        var ended = (IDisposable)Open(decoder, large)!;
        ended.Dispose();
        // The second Dispose must do nothing; a buffer returned twice could be lent to both pieces
        // opened below.
        ended.Dispose();

        // Two pieces at once, so that a buffer given back twice would end up under both.
        var again = Open(decoder, small)!;
        // Decoding the large piece while the small one is open would overwrite the latter's
        // samples if they shared a buffer.
        Assert.NotEmpty(Read(Open(decoder, large)!, 0, 4096));
        var whole = Read(again, 0, int.MaxValue);
        Assert.Equal(alone.Count, whole.Count);
        foreach (int from in new[] { 0, alone.Count / 2, alone.Count - 4096 })
            Assert.Equal(alone.GetRange(from, 4096), whole.GetRange(from, 4096));
    });

    [Fact]
    public void AClipThatCannotBeDecodedIsNamedAndSilent() => Fresh.Run(player =>
    {
        Assert.Null(Open(new VorbisDecoder(), TestClips.Lasting("hollow", 1)));
        player.ExpectError("The sound hollow cannot be decoded");
    });

    [Fact]
    public void HavingNoDeviceIsNoError() => Fresh.Run(player =>
    {
        // Names a driver that SDL does not have, at the priority that also outranks the
        // environment, so opening a device fails on any machine.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "absent"u8, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        Assert.Null(SoundDevice.Open());
        Assert.Null(Listener.Mixer);
    });

    private static ISoundSamples? Open(VorbisDecoder decoder, SoundClip clip) => decoder.Open(clip).GetAwaiter().GetResult();

    private static List<Vector2> Read(ISoundSamples samples, long from, int most)
    {
        List<Vector2> frames = [];
        var block = new Vector2[512];
        // Stops when Read returns 0 at the end of the sound, or when enough frames are there; the
        // last block is trimmed so that no more than the requested number comes back.
        for (int count; frames.Count < most && (count = samples.Read(from + frames.Count, block)) > 0;)
            frames.AddRange(block.AsSpan(0, Math.Min(count, most - frames.Count)));
        return frames;
    }
}
