/*
 * Holds the reuse of streams to two promises: starting and ending sounds allocates nothing once
 * warmed up, and neither old handles nor old settings affect a later sound. The allocation tests
 * read the thread's byte counter around the calls and leave the first round out. The others stop a
 * sound, start another and use Assert.Same to prove that it got the same source, since a stale
 * handle is only put to the test if the stream really changed hands.
 */
namespace Fluffins.Tests;

/// <summary>Streams and the facade's requests serve one sound after another; what was said of one must not reach the next.</summary>
public class SoundReuseTests
{
    /// <summary>
    /// Kept in a field because an array written in the call would itself be counted as garbage.
    /// </summary>
    private static readonly string[] Names = ["a", "||0.5", "b"];

    [Theory]
    [InlineData("name", 1)]
    [InlineData("clip", 1)]
    [InlineData("voice", 1)]
    [InlineData("names with pauses", 3)]
    [InlineData("clips with pauses", 2.5f)]
    public void StartingASoundAndItsEndMakeNoGarbage(string kind, float seconds) => Jukebox.Run(player =>
    {
        var a = AudioControllerBase.GetSound("a");
        // Clips and pauses are made before the measuring, so that the start alone is counted.
        SoundClip?[] clips = [a, AudioControllerBase.GetSound("b")];
        float[] pauses = [0, 0.5f];
        Func<PlayingSound> start = kind switch
        {
            "name" => () => AudioController.PlaySound("a"),
            "clip" => () => AudioController.PlaySound(a),
            "voice" => () => AudioController.PlayVoice("a"),
            "names with pauses" => () => AudioController.PlaySound(Names, interval: 0.25f),
            _ => () => AudioController.PlaySound(clips, intervals: pauses),
        };

        // The first round makes what the pool, the lists and the runtime keep for the next ones.
        for (int round = 0; round < 3; round++)
        {
            player.SoundsPlayed.Clear();
            long before = GC.GetAllocatedBytesForCurrentThread();
            var sound = start();
            player.Seconds(seconds + 0.2f);
            long made = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.False(sound.IsPlaying());
            Assert.Equal(kind.EndsWith("pauses", StringComparison.Ordinal) ? 2 : 1, player.SoundsPlayed.Count);
            if (round > 0)
                Assert.Equal(0, made);
        }
    });

    [Fact]
    public void MoreSoundsAtOnceThanEverBeforeGrowThePoolWithoutGarbage() => Jukebox.Run(player =>
    {
        // The engine's lists of live components grow at a new high too: in a scene this bare, that would be these sources.
        var elsewhere = new SceneObject("elsewhere");
        for (int i = 0; i < 16; i++) elsewhere.Add(new SoundSource());
        elsewhere.Destroy();
        player.Frame();
        // The player's own record must not grow while bytes are counted.
        player.SoundsPlayed.EnsureCapacity(16);

        // The first round makes what the facade and the runtime keep; the pool then grows by a stream a round.
        var sounds = new PlayingSound[6];
        // Each round stops what it started, so round 4 finds three free streams and has to make
        // one more.
        for (int round = 1; round <= sounds.Length; round++)
        {
            player.SoundsPlayed.Clear();
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < round; i++) sounds[i] = AudioController.PlaySound("long");
            // Read before the assertions, as they and the array slices allocate.
            long made = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.All(sounds[..round], sound => Assert.True(sound.IsPlaying()));
            foreach (var sound in sounds[..round]) sound.Stop();
            if (round > 1)
                Assert.Equal(0, made);
        }
    });

    [Fact]
    public void AStaleHandleChangesNothingOfTheSoundThatHasItsStreamNow() => Jukebox.Run(player =>
    {
        List<string> calls = [];
        var old = AudioController.PlaySound("a").OnStop(() => calls.Add("old stop"));
        // Copies of a handle go stale together once the sound has stopped.
        var kept = old;
        var source = Jukebox.SourceOf(old);
        old.Stop();
        var next = AudioController.PlaySound("long");
        // Without a shared source the calls below would have nothing to disturb.
        Assert.Same(source, Jukebox.SourceOf(next));

        kept.Volume(0.2f).Pitch(3).Mute(true).Loop(true).Pause(true).Time(2).FadeVolume(0, 0.1f);
        kept.Stop();
        kept.Stop(0.1f);
        kept.OnComplete(() => calls.Add("late complete")).OnStop(() => calls.Add("late stop"));
        Assert.Equal(["old stop"], calls);
        // Callbacks on a finished sound come in the next frame, and they must not wait for the
        // sound that holds the stream now.
        player.Frame();
        Assert.Equal(["old stop", "late complete", "late stop"], calls);

        player.Seconds(0.5f);
        Assert.Equal((true, false), (next.IsPlaying(), next.IsPaused()));
        // The untouched defaults show that none of the stale setters got through.
        Assert.Equal((0.8f, 1f, false, false), (source.Volume, source.Pitch, source.Muted, source.Loops));
        Assert.Equal(0.5f, source.Position, 0.05f);
        Assert.True(kept == null && kept == PlayingSound.Empty && kept != next && !kept.Equals(next));
        Assert.Equal((false, 0.1f, 0.1f), (kept.IsPlaying(), (float)kept, kept.Length()));
        Assert.Null(kept.Clip());
        // This passes the end of the four seconds, so a stale Loop(true) or callback that had
        // taken hold would show here.
        player.Seconds(4);
        Assert.Equal(["old stop", "late complete", "late stop"], calls);
        Assert.Equal(["a", "long"], player.SoundsPlayed);
    });

    [Fact]
    public void AStaleQueueHandleCannotStopOrLoopTheNextQueue() => Jukebox.Run(player =>
    {
        bool completed = false;
        var old = AudioController.PlaySound(Names);
        var source = Jukebox.SourceOf(old);
        Assert.True(old.IsSequence());
        // Releasing the group ends the first queue and frees its stream for the next.
        AudioController.Release(StreamGroup.FX);
        var next = AudioController.PlaySound(["b", "c"]).OnComplete(() => completed = true);
        Assert.Same(source, Jukebox.SourceOf(next));

        old.Loops(5);
        old.Stop();
        Assert.Equal((false, false, true, 0), (old.IsSequence(), old.Loop(), next.IsSequence(), next.Loops()));
        // Two clips of a second each end by 2.2 only if the stale Loops(5) had no effect.
        player.Seconds(2.2f);
        Assert.True(completed);
        Assert.Equal(["b", "c"], player.SoundsPlayed);
    });

    [Fact]
    public void ADisposedHandleLetsGoWhileTheSoundAndItsOtherHandlesGoOn() => Jukebox.Run(player =>
    {
        var sound = AudioController.PlaySound("a");
        var copy = sound;
        // Disposing empties this one variable, so its Stop has nothing to act on and the sound
        // plays to its end.
        copy.Dispose();
        copy.Stop();
        Assert.Equal((false, true), (copy.IsPlaying(), sound.IsPlaying()));
        Assert.True(copy != sound);
        player.Seconds(1.2f);
        Assert.False(sound.IsPlaying());
    });

    [Fact]
    public void TheFacadesNextSoundKeepsNothingOfTheLastOne() => Jukebox.Run(player =>
    {
        var speaker = new SceneObject("Speaker").Add<SoundSource>();
        int completions = 0;
        // With a source of the caller's own the call gives a length: one second at pitch 2 is half
        // a second.
        Assert.Equal(0.5f, AudioController.PlaySound(
            "a", speaker, StreamGroup.VOICE, volume_override: 0.5f, pitch: 2, on_complete: () => completions++), 0.01f);
        AudioController.PlaySound("long", StreamGroup.MUSIC, volume_override: 0.5f, loop: true);

        var plain = AudioController.PlaySound("b");
        var source = Jukebox.SourceOf(plain);
        Assert.Equal((0.8f, 1f, false), (source.Volume, source.Pitch, source.Loops));
        Assert.False(AudioController.IsSoundPlaying("b", StreamGroup.VOICE));
        player.Seconds(1.2f);
        // A single completion proves that b did not inherit the first sound's callback.
        Assert.Equal((false, 1), (plain.IsPlaying(), completions));
    });

    [Fact]
    public void ASoundStartedWhileTheFacadeStartsAnotherKeepsItsOwnSettings() => Jukebox.Run(player =>
    {
        // Music b stops a while it is being started, so this callback starts c in the middle of
        // that call. Settings shared between the two would mix here.
        AudioController.PlayMusic("a").OnStop(() => AudioController.PlaySound("c", volume_override: 0.5f));
        var music = AudioController.PlayMusic("b");
        var effect = AudioController.GetGroup(StreamGroup.FX).GetPlaying("c")!.Value;
        // Music keeps its loop and base of 0.3, while c gets 0.5 × 0.8 = 0.4 and no loop.
        Assert.Equal((true, true, 0.3f), (music.IsPlaying(), music.Loop(), Jukebox.SourceOf(music).Volume));
        Assert.Equal((true, false, 0.4f), (effect.IsPlaying(), effect.Loop(), Jukebox.SourceOf(effect).Volume));
        player.Seconds(1.2f);
        Assert.Equal((true, false), (music.IsPlaying(), effect.IsPlaying()));
    });
}
