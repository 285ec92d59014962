/*
 * Checks that preferences survive restarts, damage and a failing disk. xUnit makes a new instance
 * of the class for a test, so folder is that test's own, and successive Fresh.Run calls with
 * Install act as restarts over the same data. PreferenceFile is used beside the running engine to
 * see what has really reached the disk.
 */
namespace Fluffins.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder folder = new();

    private Setup Install => new() { DataFolder = folder.Path };

    private PreferenceFile Files => new(folder.Path);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesKeepTheirTypesAcrossARestart()
    {
        Fresh.Run(Install, _ =>
        {
            Preferences.SetInt("coins", -7);
            Preferences.SetFloat("volume", 1);
            Preferences.SetFloat("best", float.PositiveInfinity);
            Preferences.SetString("name", "Шарик\n\"");
            Preferences.SetInt("gone", 1);
            Preferences.Delete("gone");
        });
        Fresh.Run(Install, _ =>
        {
            Assert.Equal((-7, 1f), (Preferences.GetInt("coins"), Preferences.GetFloat("volume")));
            Assert.Equal((float.PositiveInfinity, "Шарик\n\""), (Preferences.GetFloat("best"), Preferences.GetString("name")));
            // volume was stored as a float, even though its value is whole, so asking for an
            // integer gives the fallback 5.
            Assert.Equal((5, false), (Preferences.GetInt("volume", 5), Preferences.Has("gone")));
        });
    }

    [Fact]
    public void ChangesReachTheDiskWithinASecondAndOnGoingToTheBackground() => Fresh.Run(player =>
    {
        var file = new PreferenceFile(Folders.Data);
        Clock.Scale = 0;
        Preferences.SetInt("coins", 1);
        player.Seconds(1);
        // The write may finish after the frames are over, so the test waits for it in real time.
        // Going to the background, below, must have written before it returns.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(file.Current), TimeSpan.FromSeconds(30)));

        Preferences.SetInt("coins", 2);
        Runtime.SetBackground(true);
        Assert.Equal(2, file.Read()["coins"]);
    });

    [Fact]
    public void AWriteInTheMiddleOfPlayMakesNoGarbageHere() => Fresh.Run(Install, player =>
    {
        var file = new PreferenceFile(Folders.Data);
        for (var coins = 1; coins <= 2; coins++)
        {
            Preferences.SetInt("coins", coins);
            var before = GC.GetAllocatedBytesForCurrentThread();
            player.Seconds(1);
            // The first write makes what is kept for the next.
            if (coins == 2) Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            // Waiting here keeps the first write from running into the second round's count.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(file.Current) && file.Read()["coins"] is int stored && stored == coins,
                TimeSpan.FromSeconds(30)));
        }
    });

    [Theory]
    [InlineData("")]
    [InlineData("{\"integers\": {\"coins\": 2")]
    [InlineData("\0\u0001garbage")]
    [InlineData("null")]
    [InlineData("{}")]
    public void ADamagedFileIsSetAsideAndThePreviousCopyIsUsed(string damage)
    {
        Fresh.Run(Install, _ => Preferences.SetInt("coins", 1));
        // The second run leaves 2 in the current file and 1 in the previous copy, so after the
        // damage the sum is 1 + 10 = 11.
        Fresh.Run(Install, _ => Preferences.SetInt("coins", 2));
        File.WriteAllText(Files.Current, damage);

        Fresh.Run(Install, _ => Preferences.SetInt("coins", Preferences.GetInt("coins") + 10));

        Assert.Equal(11, Files.Read()["coins"]);
        Assert.Equal(damage, File.ReadAllText(Files.Current + ".damaged"));
    }

    [Fact]
    public void ADiskThatRefusesIsLoggedOnceAndLosesNothing() => Fresh.Run(player =>
    {
        var file = new PreferenceFile(Folders.Data);
        Preferences.SetInt("coins", 1);
        Preferences.Save();
        // A folder in the place of the draft file makes the write fail.
        Directory.CreateDirectory(file.Draft);

        Preferences.SetInt("coins", 2);
        Preferences.Save();
        Preferences.Save();
        Assert.Single(player.UnexpectedErrors);
        player.ExpectError("could not be saved");
        Assert.Equal((1, 2), (file.Read()["coins"], Preferences.GetInt("coins")));

        Directory.Delete(file.Draft);
        // Nothing was set since, so this writes the 2 that the failed saves left pending.
        Preferences.Save();
        Assert.Equal(2, file.Read()["coins"]);
    });
}
