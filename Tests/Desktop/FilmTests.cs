/*
 * Plays a tiny animation, built in memory and written to the player's asset folder, and checks
 * which frame is on screen at given times. The film lasts 0.5 seconds: red until 0.1, green until
 * 0.4, then blue. Shipped must run before a film is loaded, since it points the asset folder at
 * the test's own data folder and writes the file there.
 */
using SkiaSharp;

namespace Fluffins.Tests;

[Collection(nameof(SDL))]
public class FilmTests
{
    private static readonly byte[] RedGreenBlue = Animation((SKColors.Red, 100), (SKColors.Lime, 300), (SKColors.Blue, 100));

    /// <summary>
    /// The looks add up to 0, 0.05, 0.35, 0.45 and 0.55 seconds; the last is 0.05 into the second
    /// round, so red again. Clock.Scale is 0 throughout, so the film must not follow game time.
    /// </summary>
    [DrawingFact]
    public void AFilmShowsEachFrameForItsTimeAndLoopsWhileTheGameIsPaused() => Studio.Run(studio =>
    {
        var (player, diary) = (studio.Player, new List<string>());
        var screen = new SceneObject("Screen").At(200, 150).Scaled(50);
        var films = screen.Add(new FilmPlayer { Film = Film.Load(Shipped(player, RedGreenBlue)), Loops = true });
        screen.Add(new Sprite { Picture = films.Picture });
        films.Prepared += () => diary.Add("prepared");
        films.Prepared += films.Play;
        films.Ended += () => diary.Add("ended");
        Clock.Scale = 0;

        films.Prepare();
        // Prepared is raised in a later frame and not from within Prepare.
        Assert.Empty(diary);
        (float, int)[] looks = [(0, Studio.Backdrop), (0.05f, 0xFF0000), (0.3f, 0x00FF00), (0.1f, 0x0000FF), (0.1f, 0xFF0000)];
        foreach (var (seconds, colour) in looks)
        {
            player.Seconds(seconds);
            studio.Look();
            studio.Expect(200, 150, colour);
        }
        Assert.Equal(["prepared", "ended"], diary);
    });

    [DrawingFact]
    public void AFullScreenFilmCoversTheScreenUntilItEnds() => Studio.Run(studio =>
    {
        FullScreenFilm.Play(Shipped(studio.Player, RedGreenBlue), Color.White);

        studio.Player.Seconds(0.2f);
        studio.Look();
        studio.Expect(0, 0, 0x00FF00);
        // Opposite corners are checked because the film is 2:1 and the screen 4:3: it must fill
        // the screen without bars.
        studio.Expect(399, 299, 0x00FF00);

        // This reaches 0.6 seconds, past the film's end, so the scene is visible again.
        studio.Player.Seconds(0.4f);
        studio.Look();
        studio.Expect(0, 0, Studio.Backdrop);
    });

    [DrawingFact]
    public void AFilmUnderASolidCoverGoesOnPlayingAndDoesNotStartOver() => Studio.Run(studio =>
    {
        var player = studio.Player;
        var screen = new SceneObject("Screen").At(200, 150).Scaled(50);
        var films = screen.Add(new FilmPlayer { Film = Film.Load(Shipped(player, RedGreenBlue)), Loops = true });
        screen.Add(new Sprite { Picture = films.Picture });
        films.Prepared += films.Play;
        films.Prepare();
        player.Seconds(0.05f);
        studio.Look();
        studio.Expect(200, 150, 0xFF0000);
        // Kept for comparison at the end: the same object there means that the film was not opened
        // a second time while it was hidden.
        var reel = films.Picture.HostData;

        var cover = studio.Show(-500, -500, 1000, 1000, "<path d='M0 0H1000V1000H0Z' fill='#00f'/>");
        player.Seconds(0.15f);
        studio.Look();
        studio.Expect(200, 150, 0x0000FF);
        Assert.True(studio.Display.Hidden > 0);

        cover.Owner.SetActive(false);
        player.Seconds(0.1f);
        studio.Look();
        studio.Expect(200, 150, 0x00FF00);
        Assert.Same(reel, films.Picture.HostData);
    });

    [Fact]
    public void TheSplashFilmOutlastsTheFirstSceneAndThenGoes() => Fresh.Run(player =>
    {
        NimboSettings.settings.splash_video_path = Shipped(player, RedGreenBlue);
        Stage.Register("Hall", () => { });

        // The film starts before the first scene is launched and must survive that launch: at 0.3
        // seconds it still plays, at 0.6 its player is gone.
        SplashMovie.Play();
        Runtime.Launch("Hall");
        player.Seconds(0.3f);
        Assert.True(player.The<FilmPlayer>().IsPlaying);

        player.Seconds(0.3f);
        Assert.Null(Stage.Find<FilmPlayer>());
    });

    /// <summary>
    /// The cuts leave an empty file, one that ends right after the VP8X chunk (12 + 18 bytes), and
    /// one that ends two bytes into the first still.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(70)]
    public void AFilmThatIsCutShortIsNamed(int length) => Fresh.Run(player =>
    {
        var name = Shipped(player, RedGreenBlue[..length]);

        Assert.Null(Film.Load(name));
        player.ExpectError(name + ".webp");
    });

    private static string Shipped(Player player, byte[] film)
    {
        player.Host.AssetFolder = player.Host.DataFolder;
        File.WriteAllBytes(
            Path.Combine(Directory.CreateDirectory(Path.Combine(player.Host.AssetFolder, "Films")).FullName, "Test.webp"), film);
        return "Test";
    }

    // An 8x4 animation: the container written by hand around losslessly encoded stills.
    private static byte[] Animation(params (SKColor Colour, int Milliseconds)[] frames)
    {
        // WebP stores width and height less one, in three little-endian bytes each, so 8 by 4
        // becomes 7 and 3.
        byte[] size = [7, 0, 0, 3, 0, 0];
        byte[] head = [.. "WEBP"u8, .. Chunk("VP8X"u8, [2, 0, 0, 0, .. size]), .. Chunk("ANIM"u8, new byte[6])];
        return Chunk("RIFF"u8, [.. head, .. frames.SelectMany(frame =>
            Chunk("ANMF"u8, [.. new byte[6], .. size, .. BitConverter.GetBytes(frame.Milliseconds), .. Still(frame.Colour)]))]);

        // A RIFF chunk is its four-letter kind, the content's length in four bytes, then the
        // content; the file itself is such a chunk around the others.
        static byte[] Chunk(ReadOnlySpan<byte> kind, byte[] content) =>
            [.. kind, .. BitConverter.GetBytes(content.Length), .. content];

        static byte[] Still(SKColor colour)
        {
            using var bitmap = new SKBitmap(8, 4);
            bitmap.Erase(colour);
            using var still = bitmap.PeekPixels().Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 100))!;
            // The encoder returns a complete file. Its own header is cut off, and the VP8L chunk
            // goes into the frame with its kind and length.
            return still.ToArray()[still.AsSpan().IndexOf("VP8L"u8)..];
        }
    }
}
