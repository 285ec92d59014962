/*
 * Follows a sound request from its building through Start to its callbacks, including queues,
 * refusals, pauses, fades and sources that vanish. Play gives a request to configure, and Start
 * turns it into a PlayingSound handle; PlaySound does both at once. Time passes only when the
 * player advances frames, so the tests place their checks just before or after the end of a clip
 * of known length. A handle read as a number gives the seconds left, or 0.1 once its sound is
 * over.
 */
using System.Globalization;

namespace Fluffins.Tests;

public class SoundRequestTests
{
    [Fact]
    public void ASoundThatEndsStopsThenCompletesAndItsHandleStaysFinished() => Jukebox.Run(player =>
    {
        List<string> calls = [];
        // The capital A finds clip a, as names ignore case. OnComplete is set first, yet stop must
        // be called before complete.
        var first = AudioController.Play("A").OnComplete(() => calls.Add("complete")).OnStop(() => calls.Add("stop")).Start();
        var source = Jukebox.SourceOf(first);
        CoroutineHandler.Start(first, () => calls.Add("waited"));
        player.Seconds(0.25f);
        Assert.Equal(0.75f, first, 0.001f);
        player.Seconds(0.85f);
        Assert.Equal(["stop", "complete", "waited"], calls);

        var second = AudioController.PlaySound("b");
        first.Stop();
        Assert.Same(source, Jukebox.SourceOf(second));
        // A finished handle equals null and Empty by the operators only; Equals still tells it
        // from Empty.
        Assert.True(first == null && first == PlayingSound.Empty && first != second && !first!.Equals(PlayingSound.Empty));
        Assert.Equal(0.1f, (float)first);

        // A callback given to a finished sound is not run on the spot, or the count below would be
        // 4. It comes later, while the completion of a sound stopped by hand does not come at all.
        first.OnComplete(() => calls.Add("late"));
        second.OnComplete(() => calls.Add("never")).Stop();
        Assert.Equal(3, calls.Count);
        player.Seconds(2);
        Assert.Equal("late", Assert.Single(calls[3..]));
    });

    [Fact]
    public void ASoundEndsWithoutGarbageAndWatchingForItsEndCostsNothing() => Jukebox.Run(player =>
    {
        // The first sound makes what the runtime makes only once.
        AudioController.PlaySound("a");
        AudioController.PlaySound("a", loop: true).Stop();
        player.Seconds(1.2f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var looped = AudioController.PlaySound("a", loop: true);
        var unwatched = GC.GetAllocatedBytesForCurrentThread() - before;
        looped.Stop();
        before = GC.GetAllocatedBytesForCurrentThread();
        var sound = AudioController.PlaySound("a");
        // A looped sound has no end to watch for; a single one costs no more to start.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, unwatched);
        // The clip lasts one second, so its end falls inside the measured stretch from 0.8 to 1.2.
        player.Seconds(0.8f);
        before = GC.GetAllocatedBytesForCurrentThread();
        player.Seconds(0.4f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(sound.IsPlaying());
    });

    /// <summary>
    /// Items that start with two bars are pauses in seconds, and they add up. In the first row a
    /// ends at 1, the pauses make 0.75, b runs from 1.75 to 2.75, and the last pause delays
    /// completion to 3.75. A dot or a comma works in these cultures, and an unreadable pause counts
    /// as none. With 2 plays the whole queue repeats, so a comes again at 3; 0 plays it once.
    /// </summary>
    [Theory]
    [InlineData("a ||0.5 ||0,25 b ||1", 0, "en-US", "a@0 b@1.75", 3.75f)]
    [InlineData("a ||0.5 b", 0, "ru-RU", "a@0 b@1.5", 2.5f)]
    [InlineData("a ||0.5 b", 0, "de-DE", "a@0 b@1.5", 2.5f)]
    [InlineData("a ||x b", 0, "en-US", "a@0 b@1", 2)]
    [InlineData("a ||1 b", 2, "en-US", "a@0 b@2 a@3 b@5", 6)]
    [InlineData("a", 3, "en-US", "a@0 a@1 a@2", 3)]
    public void AQueuePlaysItsClipsAndPausesInTurn(string items, int plays, string culture, string starts, float ends) =>
        Jukebox.Run(player =>
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            List<string> heard = [];
            // Written in the invariant culture, or the Russian and German rows would give 1,5
            // instead of 1.5.
            Listener.SoundStarted += source => heard.Add(FormattableString.Invariant($"{source.Clip}@{Quarters()}"));
            bool completed = false;
            AudioController.Play(items.Split(' ')).Loops(plays).OnComplete(() => completed = true).Start();

            player.Until(() => completed);
            Assert.Equal((starts, ends), (string.Join(' ', heard), Quarters()));

            // Rounding to quarters hides the part of a frame by which a start or an end comes
            // late.
            static float Quarters() => MathF.Round(Clock.Now * 4) / 4;
        });

    [Fact]
    public void AQueueTellsItsFullLengthAndIsFoundByAnyOfItsClips() => Jukebox.Run(player =>
    {
        var queue = AudioController.PlaySound(["a", "missing", "b"], StreamGroup.VOICE, interval: 0.4f);
        player.ExpectError("Sound [missing] not found!");
        player.Seconds(0.3f);
        // The interval also comes before the first clip, so nothing is heard at 0.3 seconds and a
        // starts at 0.4.
        Assert.Empty(player.SoundsPlayed);
        player.Seconds(0.2f);

        Assert.Equal(2.9f, queue.TimeLeft(), 0.001f);
        Assert.True(AudioController.IsSoundPlaying("a", StreamGroup.VOICE));
        Assert.False(AudioController.IsSoundPlaying("b", StreamGroup.VOICE));
        // Without this flag only the clip playing now is matched, and b is still to come.
        Assert.True(AudioController.IsSoundPlaying("b", searchInWholeSequence: true));
        // Naming a clip that has not been reached stops the whole queue, which counts as one
        // sound.
        Assert.Equal(1, AudioController.StopSound("B"));
        player.Seconds(3);
        Assert.Equal(["a"], player.SoundsPlayed);
    });

    [Theory]
    [InlineData("", "Audio clip names can not be empty!")]
    [InlineData("missing", "Sound [missing] not found!")]
    [InlineData("||1 ||2", "No sound was found for a queue! Sound Names: ||1, ||2")]
    public void ARequestThatCannotPlayStillCallsBackInTheNextFrame(string items, string error) => Jukebox.Run(player =>
    {
        List<string> calls = [];
        // Dropping empty entries turns the first row into a request with no names at all.
        var sound = AudioController.Play(items.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .OnStop(() => calls.Add("stop")).OnComplete(() => calls.Add("complete")).Start();
        Assert.True(sound == PlayingSound.Empty);
        Assert.Empty(calls);

        player.Frame();
        // Here complete comes before stop, the reverse of a sound that really played.
        Assert.Equal(["complete", "stop"], calls);
        player.ExpectError(error);
    });

    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void ARequestForAGroupThatIsNotThereIsRefusedWithoutACrash(int group) => Jukebox.Run(player =>
    {
        Assert.True(AudioController.Play("a").Group(group).Start() == PlayingSound.Empty);
        player.Seconds(1);
        Assert.Empty(player.SoundsPlayed);
        player.ExpectError($"There is no audio group {group}");
    });

    [Fact]
    public void AfterTheStartLiveSettingsReachTheSoundAndOthersAreRefused() => Jukebox.Run(player =>
    {
        // Start() is not called, yet the sound runs by the time Playing() is read. A start time
        // beyond the clip wraps round, 7 - 4 = 3, and the negative volume leaves the FX base of
        // 0.8.
        var request = AudioController.Play("long").StartTime(7).Volume(-3);
        Assert.Equal(4, (float)request);
        var source = Jukebox.SourceOf(request.Playing());
        Assert.Equal((3, 0.8f), (source.Position, source.Volume));

        request.Pitch(2).Volume(0.5f).Group(StreamGroup.VOICE);
        player.ExpectError("Can't be changed Group after start");
        // One second of the clip is left, and pitch 2 plays it in half a second. The volume is 0.5
        // × 0.8 = 0.4.
        Assert.Equal((0.5f, 0.4f), ((float)request, source.Volume));

        request.Loop(true);
        player.Seconds(5);
        Assert.True(request.Playing().Loop());
        request.Loop(false);
        // Without the loop the current pass is played out, and at pitch 2 a pass of four seconds
        // takes at most two.
        player.Until(() => !request.isSoundStarted, within: 2.1f);
        Assert.Equal(["long"], player.SoundsPlayed);
    });

    [Fact]
    public void AFadeOutNeverOutlastsItsSoundOrTouchesTheNext() => Jukebox.Run(player =>
    {
        var music = AudioController.PlayMusic("a");
        var effect = AudioController.PlaySound("a");
        player.Seconds(0.8f);
        music.Stop(1);
        effect.Stop(1);
        player.Seconds(0.1f);
        // Music loops, so its fade takes the full second and has lost a tenth by now. The effect
        // had only 0.2 seconds left, so its fade was shortened to that and is halfway.
        Assert.Equal(0.9f, music.Volume(), 0.03f);
        Assert.Equal(0.5f, effect.Volume(), 0.1f);
        player.Seconds(1);
        Assert.False(music.IsPlaying() || effect.IsPlaying());

        AudioController.PlaySound("b").FadeVolume(0, 0.2f).Stop();
        // c starts after this order to the group, so neither this fade nor the one on b may lower
        // it.
        StreamGroup.FX.Container().StopSounds(0.5f);
        var next = AudioController.PlaySound("c");
        player.Seconds(0.6f);
        Assert.Equal((true, 1), (next.IsPlaying(), next.Volume()));
    });

    [Fact]
    public void ASoundPausedAsItStartsWaitsUntilItIsResumed() => Jukebox.Run(player =>
    {
        var sound = AudioController.PlaySound("a").Pause(true);
        player.Seconds(2);
        Assert.True(sound.Pause(false).IsPlaying());
        // The pause used up none of the clip, so a full second is still to be played.
        player.Seconds(1.1f);
        Assert.False(sound.IsPlaying());
    });

    /// <summary>
    /// Neither case could end by itself in the time given: one clip lasts four seconds and the
    /// queue loops. The completion can therefore only come from the destroyed source.
    /// </summary>
    [Theory]
    [InlineData("long", false)]
    [InlineData("a b", true)]
    public void ASoundWhoseOwnSourceIsDestroyedCompletesAndLeavesItsGroup(string items, bool loop) => Jukebox.Run(player =>
    {
        var source = new SceneObject("Speaker").Add<SoundSource>();
        int completions = 0;
        AudioController.PlaySound(items.Split(' '), source, StreamGroup.VOICE, loop: loop, on_complete: () => completions++);
        player.Seconds(0.5f);
        Assert.True(source.IsPlaying);

        source.Owner.Destroy();
        player.Seconds(0.1f);
        Assert.Equal(1, completions);
        Assert.NotSame(source, Jukebox.SourceOf(AudioController.PlayVoice("a")));
    });

    [Fact]
    public void APhraseMovesTheMouthUnlessVoicesAreMuted() => Jukebox.Run(player =>
    {
        List<bool> talking = [];
        AudioController.Play("a").StartPhrase(talking.Add);
        // StartPhrase puts the sound in the VOICE group although the request names none.
        Assert.True(AudioController.IsSoundPlaying("a", StreamGroup.VOICE));
        player.Seconds(1.1f);

        AudioController.MuteStreams(StreamGroup.VOICE, true);
        // With voices muted there is no phrase and no callback, so the mouth is not left open.
        Assert.Null(AudioController.Play("a").StartPhrase(talking.Add));
        Assert.Equal([true, false], talking);
    });

    [Fact]
    public void InTheEditorLikelyMistakesAreReported() => Jukebox.Run(player =>
    {
        Device.Platform = DevicePlatform.MacEditor;
        AudioController.Play("a").DisableWarning();
        for (int i = 0; i < 16; i++)
            AudioController.PlaySound("a");
        player.Frame();
        // Sixteen sounds at once are still accepted, and DisableWarning excuses the request that
        // was not started. The next sound, b, goes over the limit.
        Assert.Empty(player.UnexpectedErrors);

        AudioController.PlaySound("b", loop: true).OnComplete(() => { });
        AudioController.Play("c");
        player.Frame();
        player.ExpectError("Too many [16] sound streams are created for FX group.");
        player.ExpectError("while the sound is in the loop");
        player.ExpectError("Sound won't be played because you did not call Start()");
    });
}
