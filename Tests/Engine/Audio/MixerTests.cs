/*
 * Checks the mixer sample by sample, with sounds computed from the frame number in place of
 * decoded files. Attach puts a mixer over such a wave into Listener.Mixer, sources are then played
 * as in a game, and Hear acts as the device by pulling frames out on the test's thread. Game time
 * moves through player and device time through Hear, independently, which lets a test make the
 * device lag or stall. The last test mixes on a second thread, to examine a start that has to
 * wait.
 */
namespace Fluffins.Tests;

public class MixerTests
{
    [Fact]
    public void SourcesAddUpAtTheirVolumesAndPeaksStayInRange() => Fresh.Run(player =>
    {
        Attach(_ => 0.5f);
        SoundSource first = TestClips.Source(1), second = TestClips.Source(1);
        (first.Volume, second.Bus, Listener.Volume) = (0.4f, new SoundBus("Quiet") { Volume = 0.2f }, 0.5f);
        first.Play();
        second.Play();
        // The first gives 0.5 * 0.4 * 0.5 = 0.1 and the second, through its bus, 0.5 * 0.2 * 0.5 =
        // 0.05.
        Assert.Equal(0.15f, Hear(1)[0], 0.001f);

        first.Muted = true;
        Assert.Equal(0.05f, Hear(10)[^1], 0.001f);

        (first.Muted, first.Volume, second.Bus, Listener.Volume) = (false, 1, null, 1);
        TestClips.Source(1).Play();
        // Three sources at 0.5 add up to 1.5, which has to be held within 1.
        Assert.InRange(Hear(10)[^1], 0.95f, 1);
    });

    /// <summary>
    /// The clip has four frames, 0 to 3 in tenths. At pitch 1.5 the sixth sample is read at 7.5,
    /// which wraps to 3.5, halfway between the last frame and the first: (3 + 0) / 2 = 1.5. A
    /// device at 2000 Hz takes half steps through the same clip.
    /// </summary>
    [Theory]
    [InlineData(1, 1000, new[] { 0f, 1, 2, 3, 0, 1 })]
    [InlineData(1.5f, 1000, new[] { 0f, 1.5f, 3, 0.5f, 2, 1.5f })]
    [InlineData(1, 2000, new[] { 0f, 0.5f, 1, 1.5f, 2, 2.5f })]
    public void ALoopIsResampledWithoutASeam(float pitch, int deviceRate, float[] tenths) => Fresh.Run(player =>
    {
        Attach(frame => frame / 10f, deviceRate);
        var source = TestClips.Source(0.004f);
        (source.Loops, source.Pitch) = (true, pitch);
        source.Play();
        Assert.Equal(tenths, Hear(6).Select(sample => MathF.Round(sample * 10, 3)));
    });

    [Fact]
    public void APauseAndAStopFadeOutAndAPausedSoundGoesOnFromWhereItWas() => Fresh.Run(player =>
    {
        Attach(frame => frame / 1000f);
        var source = TestClips.Source(1);
        source.Position = 0.4f;
        source.Play();
        Assert.Equal(0.499f, Hear(100)[^1], 0.002f);

        Listener.Paused = true;
        Assert.True(Hear(200) is [> 0.3f, .., 0]);
        Listener.Paused = false;
        // Playing on through the pause would give about 0.709 here; 0.515 shows that the sound
        // moved on by just the few frames of its fade.
        Assert.Equal(0.515f, Hear(10)[^1], 0.003f);

        source.Stop();
        Assert.True(Hear(10) is [> 0.3f, .., 0]);
    });

    [Fact]
    public void ADeviceThatLagsStillPlaysTheEndAndOneThatStalledPlaysNewSounds() => Fresh.Run(player =>
    {
        Attach(_ => 0.01f);
        var source = TestClips.Source(0.05f);
        source.Play();
        player.Seconds(0.1f);
        source.Stop();
        // Game time passed the end of the 50-frame clip before the device asked for a frame, and
        // yet those frames are still to be heard.
        Assert.InRange(Hear(100).Count(sample => sample > 0), 49, 50);

        source.Muted = true;
        // Ten seconds of starts pile up with no mixing between. They are muted, so the sample
        // heard afterwards has to come from the new sound.
        for (int i = 0; i < 100; i++)
        {
            source.Play();
            player.Seconds(0.1f);
        }

        source.Muted = false;
        source.Play();
        Assert.Equal(0.01f, Hear(1)[0], 0.0001f);
    });

    [Fact]
    public void ASoundThatStartsWhileTheDeviceIsMixingWaitsForItAndMakesNothing() => Fresh.Run(player =>
    {
        // The list of what was heard is the test's own; its growing is no fault of the mixer's.
        player.SoundsPlayed.Capacity = 64;

        // The runtime readies a thread's first wait for any lock, whatever the process ran before, so a first mixer takes
        // that. A lock that made something for its own first wait would do so on every new mixer; what the process does
        // around a test now and then lands on this thread too, so one start that made nothing out of a few is enough.
        StartWhileTheDeviceMixes();
        var made = new List<long>();
        while (made.Count < 5 && !made.Contains(0))
            made.Add(StartWhileTheDeviceMixes());
        Assert.True(made.Contains(0), $"Each start made something: {string.Join(", ", made)} bytes.");
    });

    private static long StartWhileTheDeviceMixes()
    {
        using var mixing = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var isHolding = false;
        var wave = new Wave(_ =>
        {
            // Read runs inside Mix, so blocking here keeps the mixer busy. The flag is still false
            // during the Hear below, which would otherwise block this thread for good.
            if (Volatile.Read(ref isHolding))
            {
                mixing.Set();
                release.Wait();
            }
            return 0.5f;
        }, 10 * TestClips.SampleRate);
        var mixer = Listener.Mixer = new Mixer(new Opened(Task.FromResult<ISoundSamples?>(wave)), TestClips.SampleRate);
        TestClips.Source(10).Play();
        var late = TestClips.Source(1);
        // Playing, stopping and mixing once beforehand makes what first use needs, so that it is
        // not counted later.
        late.Play();
        late.Stop();
        Hear(1);

        var device = new Thread(() => mixer.Mix(new Vector2[TestClips.SampleRate]));
        Volatile.Write(ref isHolding, true);
        device.Start();
        Assert.True(mixing.Wait(TimeSpan.FromSeconds(10)), "The device never began to mix.");

        // The device lets go once this thread is seen blocked, not after a set time, which a busy machine could outlast
        // before the start even began.
        var game = Thread.CurrentThread;
        var watcher = new Thread(() =>
        {
            while ((game.ThreadState & ThreadState.WaitSleepJoin) == 0)
                Thread.Sleep(1);
            Volatile.Write(ref isHolding, false);
            release.Set();
        });
        watcher.Start();

        var before = GC.GetAllocatedBytesForCurrentThread();
        late.Play();
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        // Read before the joins: Join blocks this thread too, which would make the watcher release
        // the device even if Play had not waited.
        var waited = release.IsSet;
        device.Join();
        watcher.Join();

        Assert.True(waited, "The sound started while the device still held the mixer.");
        return made;
    }

    private static void Attach(Func<long, float> wave, int deviceRate = TestClips.SampleRate) =>
        Listener.Mixer = new Mixer(new WaveDecoder(wave), deviceRate);

    private static float[] Hear(int frames)
    {
        var output = new Vector2[frames];
        Listener.Mixer!.Mix(output);
        return [.. output.Select(frame => frame.X)];
    }

    private sealed class WaveDecoder(Func<long, float> wave) : ISoundDecoder
    {
        public Task<ISoundSamples?> Open(SoundClip clip) =>
            Task.FromResult<ISoundSamples?>(new Wave(wave, (int)MathF.Round(clip.Length * TestClips.SampleRate)));
    }

    private sealed class Opened(Task<ISoundSamples?> samples) : ISoundDecoder
    {
        public Task<ISoundSamples?> Open(SoundClip clip) => samples;
    }

    private sealed class Wave(Func<long, float> wave, int length) : ISoundSamples
    {
        public int SampleRate => TestClips.SampleRate;

        public int Read(long firstFrame, Span<Vector2> frames)
        {
            // The minimum is taken as a long, before the cast. Near the end it gives what is left:
            // from frame 40 of 50, a request for 64 returns 10.
            int count = (int)Math.Min(frames.Length, length - firstFrame);
            for (int i = 0; i < count; i++)
                frames[i] = new Vector2(wave(firstFrame + i));
            return count;
        }
    }
}
