/*
 * Checks small helpers against known inputs: time stamps in preferences, random picks, text
 * clean-up, camera bounds, a key-value buffer and the icon cache. Nearly all of the tests run
 * inside Fresh.Run, which hands them a player whose host date, frames and logged errors they can
 * drive or inspect. The stamp, buffer and icon tests each work on one stored item in sequence, so
 * the order of their steps matters.
 */
namespace Fluffins.Tests;

public class UtilityTests
{
    [Fact]
    public void ATimeStampPassesOnlyAfterItsWholeDelay() => Fresh.Run(player =>
    {
        Utils.SetCurrentTimeToPref("stamp");
        Assert.Equal(Clock.UtcDate, DateTime.FromBinary(long.Parse(Preferences.GetString("stamp"))).ToUniversalTime());

        // The date moves on by exactly one day and the check still fails; only the frame that
        // follows tips it over.
        player.Host.LaunchDate += TimeSpan.FromDays(1);
        Assert.False(Utils.HasTimePassed("stamp", 1));
        player.Frame();
        // With defVal false, a true result can only come from the stored stamp, not from the
        // fallback.
        Assert.True(Utils.HasTimePassed("stamp", 1, defVal: false));

        // Text that yields no usable date gives back defVal, which is true when omitted. "-1"
        // parses as a long and still ends in the fallback.
        foreach (var unreadable in new[] { "", "abc", "-1" })
        {
            Preferences.SetString("stamp", unreadable);
            Assert.Equal((true, false), (Utils.HasTimePassed("stamp", 1), Utils.HasTimePassed("stamp", 1, defVal: false)));
        }
    });

    [Fact]
    public void RandomPicksKeepTheirPromises() => Fresh.Run(_ =>
    {
        RandomList<int> deck = [1, 2, 3, 4];
        var drawn = Enumerable.Range(0, 8).Select(_ => deck.Get()).ToArray();
        Assert.Equal([1, 2, 3, 4], drawn[..4].Order());
        // Eight draws from four items go round twice. The second round repeats the order of the
        // first, so the deck is not reshuffled when it runs out.
        Assert.Equal(drawn[..4], drawn[4..]);

        var picks = Enumerable.Range(0, 4000).Select(_ => WeightedRandom.RandomW([1, 0, 3])).ToList();
        // Weight 1 out of a total of 4 should take about 1000 of 4000 picks; the margin of 100
        // leaves room for chance. Results are indexes, and an empty weight list gives -1.
        Assert.InRange(picks.Count(pick => pick == 0), 900, 1100);
        Assert.DoesNotContain(1, picks);
        Assert.Equal((0, -1), (WeightedRandom.RandomW([5]), WeightedRandom.RandomW([])));

        int[] numbers = [1, 3, 4, 5];
        // The picks serve only as a repeat count here. 4 is the one even number, so a filter that
        // was ignored would soon show.
        Assert.All(picks.Take(20), _ => Assert.Equal(4, numbers.GetRandomElement(number => number % 2 == 0)));
        Assert.Contains(numbers.GetRandomElement(_ => false), numbers);
    });

    [Theory]
    [InlineData("a&#39;b&#x41;c", "abc")]
    [InlineData("a&#39b", "a&#39b")]
    public void CharacterReferencesAreRemoved(string text, string expected) => Assert.Equal(expected, Utils.UnencodeHtml(text));

    [Fact]
    public void TheViewIsMeasuredThroughTheCamera() => Fresh.Run(new Setup { Width = 1400, Height = 900 }, _ =>
    {
        Assert.Equal(0, Utils.GetAspectDelta());
        new SceneObject("Eye").At(5, 1).Add(new Camera { IsMain = true, Size = 9 });

        // Size is half the height, so the view spans 1 ± 9 vertically. Half the width is 9 * 1400
        // / 900 = 14, which gives 5 ± 14 horizontally.
        Assert.Equal((-9f, 19f, -8f, 10f), (GetScreen.left, GetScreen.right, GetScreen.bottom, GetScreen.top));
        Assert.Equal(0.5f, Utils.GetAspectDelta(), 0.001f);
    });

    [Fact]
    public void TheBufferOutlivesItsLastKey() => Fresh.Run(_ =>
    {
        BufferManager.SetVar("key", "text");
        // Asking for an int where a string is stored gives the caller's default, not an exception.
        Assert.Equal(("text", 7), (BufferManager.GetVar<string>("key"), BufferManager.GetVar("key", 7)));
        BufferManager.RemoveVar("key");
        // Removing a missing key must do no harm, and the emptied buffer must still accept new
        // keys.
        BufferManager.RemoveVar("key");
        BufferManager.SetVar("other", 1);
        Assert.Equal((null, 1), (BufferManager.GetVar<string>("key"), BufferManager.GetVar<int>("other")));
    });

    [Fact]
    public void ACachedIconComesBackAndABrokenOneIsDeleted() => Fresh.Run(player =>
    {
        Assert.False(Texture2DUtils.TryLoadIconFor("puppy", out _));
        Texture2DUtils.CacheLikeIconFor("puppy/extra", new Bitmap(2, 1, [255, 0, 0, 255, 0, 0, 255, 255]));
        // The icon was cached under "puppy/extra" but is found as "puppy": the part after the
        // slash plays no role in the file name.
        Assert.True(Texture2DUtils.TryLoadIconFor("puppy", out var icon));
        Assert.Equal(new Vector2(2, 1), icon.PixelSize);

        var file = Path.Combine(Folders.Data, "NimboPromo", "puppy.png");
        File.WriteAllText(file, "not a picture");
        // The tuple is evaluated from left to right, so the file is looked for after the failed
        // load has deleted it.
        Assert.Equal((false, false), (Texture2DUtils.TryLoadIconFor("puppy", out _), File.Exists(file)));
        player.ExpectError("Can't read content at");
    });

    [Theory]
    [InlineData(Texture2DUtils.Format.RGBA32, 51)]
    [InlineData(Texture2DUtils.Format.RGB24, 255)]
    public void TransparencyIsKeptOnlyInAFormatThatHasIt(Texture2DUtils.Format format, byte alpha) => Fresh.Run(_ =>
    {
        var file = Texture2DUtils.EncodeToPNG(new Bitmap(1, 1, [255, 0, 0, 51]));
        Assert.Equal([255, 0, 0, alpha], Texture2DUtils.Create(file, format)!.Rgba.ToArray());
    });
}
