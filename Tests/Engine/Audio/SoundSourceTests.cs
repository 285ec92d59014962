/*
 * Checks how a sound source keeps its own time with no mixer attached: when it ends, what either
 * kind of pause does, how it loops and what a broken file leads to. Sources come from TestClips or
 * from files written into the run's data folder, and player moves the clock. A source that was
 * itself paused is busy but not playing, and the pause test leans on that difference.
 */
namespace Fluffins.Tests;

public class SoundSourceTests
{
    /// <summary>
    /// The length is divided by the pitch without its sign: 1 / 0.5 = 2 s at -0.5. The time scale
    /// changes nothing, even at 0, since sound runs on real time.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(1, 0, 1)]
    [InlineData(2, 1, 0.5f)]
    [InlineData(-0.5f, 3, 2)]
    public void WithNoDeviceAMutedClipEndsOnTimeWhateverTheTimeScale(float pitch, float scale, float lasts) => Fresh.Run(player =>
    {
        Clock.Scale = scale;
        var source = TestClips.Source(1);
        (source.Pitch, source.Muted) = (pitch, true);
        source.Play();
        Assert.True(source.IsPlaying);

        player.Until(() => !source.IsPlaying);
        Assert.Equal(lasts, Clock.RealNow, 0.02f);
        Assert.Equal(0, source.Position);
        Assert.Equal(["clip"], player.SoundsPlayed);
    });

    [Fact]
    public void EitherPauseKeepsThePositionAndEndsNothing() => Fresh.Run(player =>
    {
        SoundSource paused = TestClips.Source(1), late = TestClips.Source(1), click = TestClips.Source(1);
        paused.Play();
        player.Seconds(0.5f);
        paused.Pause();
        Listener.Paused = true;
        click.IgnoresListenerPause = true;
        late.Play();
        click.Play();
        player.Seconds(2);
        // late was started under the listener's pause, so it counts as playing but stays at 0,
        // while click ignores that pause and is through its one second.
        Assert.Equal((true, 0f, false), (late.IsPlaying, late.Position, click.IsPlaying));

        Listener.Paused = false;
        player.Seconds(2);
        Assert.Equal((false, true, false), (late.IsBusy, paused.IsBusy, paused.IsPlaying));
        paused.Resume();
        player.Seconds(0.25f);
        Assert.Equal(0.75f, paused.Position, 0.001f);
    });

    [Fact]
    public void ALoopWrapsUntilItsObjectIsSwitchedOff() => Fresh.Run(player =>
    {
        var source = TestClips.Source(1);
        (source.Loops, source.Position) = (true, 0.5f);
        source.Play();
        player.Seconds(2.25f);
        // 0.5 + 2.25 = 2.75, which wraps to 0.75 in a clip of one second.
        Assert.Equal(0.75f, source.Position, 0.001f);

        source.Owner.SetActive(false);
        source.Play();
        Assert.Equal((false, 0f), (source.IsBusy, source.Position));

        source.PlaysWhenEnabled = true;
        source.Owner.SetActive(true);
        Assert.True(source.IsPlaying);
    });

    /// <summary>
    /// The cuts leave nothing, a header broken off inside the word vorbis, and a first page without
    /// the second, which states the length.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(60)]
    public void ABrokenFileIsNamedOnceAndKeepsNobodyWaiting(int bytesLeft) => Fresh.Run(player =>
    {
        string path = Path.Combine(player.Host.DataFolder, "cut.ogg");
        File.WriteAllBytes(path, TestClips.Ogg(1)[..bytesLeft]);
        var source = new SceneObject("Speaker").Add(new SoundSource { Clip = SoundClip.FromFile(path), Loops = true });
        source.Play();
        player.Frame();

        Assert.False(source.IsBusy);
        Assert.Single(player.UnexpectedErrors);
        player.ExpectError(path);
    });

    [Fact]
    public void AFolderOfClipsIsMeasuredAsideButABrokenOneIsNamedOnceOnTheThreadThatAsks() => Fresh.Run(player =>
    {
        player.Host.AssetFolder = player.Host.DataFolder;
        var folder = Directory.CreateDirectory(Path.Combine(player.Host.AssetFolder, "Sounds", "Test")).FullName;
        File.WriteAllBytes(Path.Combine(folder, "good.ogg"), TestClips.Ogg(2));
        File.WriteAllBytes(Path.Combine(folder, "cut.ogg"), TestClips.Ogg(1)[..30]);
        List<int> threads = [];
        // Errors could be logged from other threads while clips are measured, hence the lock.
        void Note(LogEntry entry)
        {
            if (entry.Level == LogLevel.Error) lock (threads) threads.Add(Environment.CurrentManagedThreadId);
        }

        Log.Written += Note;
        try
        {
            var clips = SoundClip.LoadAll("Sounds/Test");
            // The second round asks for the lengths again, and the broken clip must answer 0
            // without another error.
            for (int round = 0; round < 2; round++) Assert.Equal([0f, 2f], clips.Select(clip => clip.Length).Order());
        }
        finally
        {
            Log.Written -= Note;
        }

        Assert.Equal([Environment.CurrentManagedThreadId], threads);
        player.ExpectError("cut.ogg");
    });
}
