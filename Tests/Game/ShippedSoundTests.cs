/*
 * Checks that the music, effects and spoken lines can be loaded, and that the length the game
 * reads for each agrees with a full decoder. The tests build resource paths from the name lists,
 * and AssertPlays loads each one as a SoundClip and decodes the same data with NVorbis.
 */
using NVorbis;

namespace Fluffins.Tests;

public class ShippedSoundTests
{
    /// <summary>
    /// These are parts of resource paths, odd spellings and spaces included, so tidying a name here
    /// would ask for a different clip.
    /// </summary>
    private static IEnumerable<string> Music =>
        ["MenuMusic", "epic", "fon myzika levels", "ShopBacgroundMusic", .. Numbered("Fon Gameplay Musik ", 1, 6)];

    private static IEnumerable<string> Effects =>
    [
        .. Numbered("Shot", 0, 5), .. Numbered("sobaka ", 1, 5), .. Numbered("Monster Death ", 1, 4),
        "prichok", "JetPack", "lazer", "Pobeda", "moneta", "magnit", "2x", "Shit", "PickUpChest", "Kystu", "Xlop", "Led 7",
        "Blaster_Fire", "Vistrel 3", "Portarl", "Perelet", "boom", "kniga", "Zamok", "JournalGradeIconsShow", "NextJournal",
        "NextSkin", "ChangeBodySkin", "ChangeGunSkin", "ChangeHero", "ShopSmogSound", "OpenChest", "MonetSound", "FlyEffect",
        "Button - Click",
    ];

    [Fact]
    public void AllMusicAndEffectsAreThere() => Fresh.Run(player =>
        Assert.All(Music.Concat(Effects), name => AssertPlays($"Sounds/NonLanguage/{name}")));

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void EveryLineIsSpoken(string language) => Fresh.Run(player =>
    {
        // Makes 6 + 33 = 39 lines; n-7 and n-8 are not among them.
        string[] lines = [.. Numbered("n-", 1, 6), .. Numbered("n-", 9, 41)];
        Assert.All(lines, line => AssertPlays($"Sounds/MultiLanguage/{language}/{line}"));
        AssertPlays($"RateMeModuleRes/rateme_{language}");

        // The lesson on new heroes moves its finger two seconds into this line, and ends with it.
        Assert.True(SoundClip.Load($"Sounds/MultiLanguage/{language}/n-14")!.Length > 2.5f);
    });

    /// <summary>
    /// Both ends are included: 0 to 5 gives six names.
    /// </summary>
    private static IEnumerable<string> Numbered(string prefix, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => prefix + number);

    /// <summary>The game times lessons by the length it reads itself, so that must be the length the decoder plays.</summary>
    private static void AssertPlays(string path)
    {
        var clip = SoundClip.Load(path);
        Assert.NotNull(clip);
        using var reader = new VorbisReader(clip.Open());
        Assert.Equal(reader.TotalTime.TotalSeconds, clip.Length, 0.001);

        // Half a second of interleaved samples: 44100 Hz in stereo would need 44100 floats. If the
        // clip is shorter, the rest stays zero.
        var opening = new float[reader.SampleRate * reader.Channels / 2];
        reader.ReadSamples(opening, 0, opening.Length);
        Assert.True(opening.Max() > 0.01f, "It begins with silence.");
    }
}
