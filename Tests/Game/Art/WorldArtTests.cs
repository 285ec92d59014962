/*
 * Looks for seams and jumps in the art of the worlds. The background and ground tests read single
 * columns of pixels through Column and hand them in pairs to AssertAlike, which forgives small
 * differences. The obstacle test paints nothing and checks skeleton clips with ClipChecks instead.
 */
using SkiaSharp;
using Svg.Skia;
using static Fluffins.Tests.ClipChecks;

namespace Fluffins.Tests;

/// <summary>What the runner relies on in the shipped pictures of its worlds and in its obstacles.</summary>
public class WorldArtTests
{
    [Fact]
    public void ObstaclesIdleWithoutAJumpAndLeaveNothingWhenDestroyed() => Fresh.Run(_ =>
    {
        (string Name, string Idles, string End)[] obstacles =
        [
            ("Bush", "Idle1", "Crash"), ("Lians", "Idle2", "Down"), ("SnowMan", "Idle2", "Destroy"),
            ("Icicles", "Idle", "Crash"), ("Kaktus", "Idle", "Crash"), ("Minecart", "Idle", "Crash"),
            ("AliveMonster", "idle1 idle2", "death2"), ("FlyMonster", "idle", "death"), ("SnowBall", "Move", "Crash"),
        ];
        foreach (var (name, idles, end) in obstacles)
        {
            var obstacle = SkeletonData.Load($"Obstacles/{name}");
            Assert.All(idles.Split(' '), idle => AssertLoops(obstacle, idle));
            AssertVanishes(obstacle, end);
        }
    });

    [Fact]
    public void EveryStripOfABackgroundEndsAsItBegins() => Fresh.Run(_ =>
    {
        // Column 1 is compared with the last one, so that a strip laid after itself shows no seam.
        foreach (string strip in WorldLooks.All.SelectMany(look => look.Layers.Select(layer => look.Art(layer.Picture))))
            AssertAlike(strip, Column(strip, 1), Column(strip, ^1));
    });

    [Fact]
    public void AnyPieceOfGroundCarriesOnWhereAnotherEnds() => Fresh.Run(_ =>
    {
        const int LastSharedColumn = 13, TurfTop = 186, CliffFoot = 125;
        string[] level = ["FlatA", "FlatB", "FlatC", "NarrowA", "NarrowB", "Pit"];
        string[] ramps = ["RampLow", "RampLowNarrow", "RampHigh", "RampHighLate"];
        foreach (var look in WorldLooks.All)
        {
            // The last column of FlatA, cut to its lowest 186 pixels, is the pattern for the other
            // pieces of the same look. Zip in AssertAlike stops at the shorter array, so whatever
            // lies above is not compared.
            var joint = Column(look.Art("FlatA"), ^1)[..TurfTop];
            foreach (string piece in level.Concat(ramps).Select(look.Art))
                AssertAlike($"The start of {piece}", joint, Column(piece, LastSharedColumn));
            foreach (string piece in level.Select(look.Art))
                AssertAlike($"The end of {piece}", joint, Column(piece, ^1));
            // Ramps and raised pieces end at another height, so just the lowest 125 pixels of
            // their last column have to match.
            foreach (string piece in ramps.Concat(["RaisedLow", "RaisedHigh"]).Select(look.Art))
                AssertAlike($"The foot of {piece}", joint[..CliffFoot], Column(piece, ^1));
        }
    });

    /// <summary>One column of a picture's pixels over grey, from the bottom up.</summary>
    private static SKColor[] Column(string name, Index x)
    {
        var picture = Picture.Load(name);
        using var svg = new SKSvg();
        using var bitmap = new SKBitmap(9, (int)picture.PixelSize.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Gray);
        // Shifts the picture so that the wanted column lands on x = 4, the middle of the nine:
        // column 13 is drawn at offset 4 - 13 = -9.
        canvas.DrawPicture(svg.Load(picture.File!), 4 - x.GetOffset((int)picture.PixelSize.X), 0);
        // Starting with up = 1 reads the bottom row first, so index 0 is the lowest pixel and a
        // slice from the start takes the foot of the picture.
        return [.. Enumerable.Range(1, bitmap.Height).Select(up => bitmap.GetPixel(4, bitmap.Height - up))];
    }

    // The edge of a shape may be smoothed a little differently on the two sides, so a few pixels are let off.
    private static void AssertAlike(string what, SKColor[] expected, SKColor[] actual)
    {
        // Adds up the differences of three channels: 8 + 8 + 8 = 24 still passes as alike, and 25
        // counts as unlike.
        int unlike = expected.Zip(actual, (a, b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green)
            + Math.Abs(a.Blue - b.Blue))
            .Count(difference => difference > 24);
        Assert.True(unlike <= 4, $"{what} shows a seam {unlike} pixels long.");
    }
}
