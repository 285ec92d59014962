/*
 * Draws small scenes and checks the pixels that come out, along with counters that tell which
 * pictures were painted, kept, given back or skipped. All tests but the benchmark run inside
 * Studio.Run: Show places a sprite, Look draws a frame and Expect compares a pixel. Pixels count
 * from the lower left while SVG counts from its top, and a larger window scales the 400 by 300
 * scene up. Painting can take several frames, so tests that measure memory draw until the pictures
 * are idle before they check.
 */
using System.Runtime.InteropServices;
using Fluffins.Desktop;

namespace Fluffins.Tests;

/// <summary>
/// xunit runs the classes of one collection one after another, so tests that share SDL's
/// process-wide state do not overlap.
/// </summary>
[Collection(nameof(SDL))]
public class DisplayTests
{
    /// <summary>
    /// Larger than the pictures it is shown in, so it fills them whole; markup appended to it is
    /// painted on top.
    /// </summary>
    private const string Red = "<rect width='2000' height='2000' fill='#f00'/>";

    /// <summary>
    /// The colours follow from a backdrop of 0x204060. Half red over it gives (0xFF + 0x20) / 2 =
    /// 0x90 and halves the rest, so 0x902030; additive blending keeps the backdrop and adds half of
    /// red, 0x20 + 0x80, so 0xA04060.
    /// </summary>
    [DrawingFact]
    public void PicturesStandUprightAndAreTintedBlendedAndAdded() => Studio.Run(studio =>
    {
        studio.Show(0, 0, 40, 40, Red + "<rect width='20' height='20' fill='#0f0'/>");
        studio.Show(100, 0, 40, 40, Red).Alpha = 0.5f;
        studio.Show(200, 0, 40, 40, "<rect width='40' height='40' fill='#f00' opacity='0.5'/>").Blend = Blend.Additive;
        new SceneObject("Plain").At(320, 20).Scaled(40)
            .Add(new Sprite { Picture = Picture.White, Color = new Color(0, 1, 0, 0.5f) });

        studio.Look();

        // Green is at the top of the SVG, so it must appear at y 30; a picture drawn upside down
        // would swap these two colours.
        studio.Expect(10, 30, 0x00FF00);
        studio.Expect(10, 10, 0xFF0000);
        studio.Expect(120, 20, 0x902030);
        studio.Expect(220, 20, 0xA04060);
        studio.Expect(320, 20, 0x10A030);
    });

    /// <summary>
    /// The scale is the smaller of 1000 / 400 and 600 / 300, so 2: the scene is 800 pixels wide
    /// with a bar of 100 on either side.
    /// </summary>
    [DrawingFact]
    public void AWindowOfAnotherShapeGetsBars() => Studio.Run(studio =>
    {
        studio.Show(-50, -50, 100, 100, Red);

        studio.Look();

        // Of the picture, 0 to 50 lies inside the scene, which is pixels 100 to 199; the part left
        // of it must not spill into the bar.
        studio.Expect(99, 50, 0x000000);
        studio.Expect(100, 50, 0xFF0000);
        studio.Expect(199, 99, 0xFF0000);
        studio.Expect(899, 599, Studio.Backdrop);
        studio.Expect(900, 599, 0x000000);
    }, new PixelSize(1000, 600));

    /// <summary>
    /// One picture unit falls on one window pixel here, so a seam between patches shows as a wrong
    /// pixel. The rows add a shift of 0.4 * 2.4 = 0.96 pixel, a mirror image, and half
    /// transparency, under which overlapping patches would blend twice.
    /// </summary>
    [DrawingTheory]
    [InlineData(0, 1, 1)]
    [InlineData(0.4f, 1, 1)]
    [InlineData(0.4f, -1, 1)]
    [InlineData(0, 1, 0.5f)]
    public void ALargePictureCutIntoPatchesLooksWhole(float shift, float flip, float alpha) => Studio.Run(studio =>
    {
        const string glass = "<rect y='200' width='960' height='160' fill='#0f0' opacity='0.5'/>";
        // Scaling works from the sprite's left edge, so the mirrored picture starts at 200 + 200 =
        // 400 and covers the scene leftwards.
        var sprite = studio.Show(
            200 - 200 * flip + shift, 0, 960, 720, glass + "<rect y='360' width='960' height='360' fill='#f00'/>");
        sprite.Owner.Scaled(flip * 400 / 960, 400f / 960);
        sprite.Alpha = alpha;

        studio.Look();

        // The outermost columns and the rows around the border at 360 are left out, because the
        // shift can mix colours there.
        for (var x = 2; x < 958; x++)
        {
            for (var y = 0; y < 358; y++)
                studio.Expect(x, y, alpha < 1 ? 0x902030 : 0xFF0000);
            // Half-opaque glass at alpha 0.5 covers a quarter: 0x40 * 0.75 + 0xFF * 0.25 gives the
            // 0x70 in 0x187048.
            for (var y = 362; y < 518; y++)
                studio.Expect(x, y, alpha < 1 ? 0x187048 : 0x10A030);
            studio.Expect(x, 600, Studio.Backdrop);
        }
    }, new PixelSize(960, 720));

    /// <summary>
    /// After the enlargement the border between blue and red lies at 50 * 2.4 = 120. The first
    /// frame still stretches the small painting, which blurs pixel 118; it turns pure blue once the
    /// larger painting has arrived.
    /// </summary>
    [DrawingFact]
    public void APictureThatIsEnlargedInPlayBecomesSharpAgain() => Studio.Run(studio =>
    {
        studio.Pictures.IsPatient = false;
        var sprite = studio.Show(0, 0, 100, 100, Red + "<rect width='50' height='100' fill='#00f'/>");
        sprite.Owner.Scaled(0.4f);
        studio.Look();

        sprite.Owner.Scaled(2.4f);
        studio.Look();
        Assert.False(studio.Shows(118, 100, 0x0000FF));
        while (!studio.Pictures.IsIdle)
            studio.Look();

        studio.Expect(118, 100, 0x0000FF);
        studio.Expect(121, 100, 0xFF0000);
    });

    [DrawingFact]
    public void BehindACoverAPictureIsLeftOutUntilItIsPaintedAndNoFrameWaitsForIt() => Studio.Run(studio =>
    {
        studio.Show(0, 0, 40, 40, Red);
        studio.Look();
        studio.Pictures.EnterScene("Next");
        Assert.False(studio.Pictures.HasShownAll);
        // Each Show yields a picture of its own even for the same SVG; if these shared the first
        // one's painting, they would be red in the next frame.
        var (covered, large) = (studio.Show(50, 0, 40, 40, Red), studio.Show(100, 0, 200, 100, Red));
        large.Owner.Scaled(1.3f);
        studio.Pictures.IsCovered = true;

        // What was painted before is drawn; what was not is ordered in this frame and cannot have been delivered yet.
        studio.Look();
        studio.Expect(10, 10, 0xFF0000);
        studio.Expect(60, 10, Studio.Backdrop);
        studio.Expect(150, 10, Studio.Backdrop);
        Assert.False(studio.Pictures.HasShownAll);

        while (!studio.Pictures.HasShownAll)
            studio.Look();
        studio.Expect(60, 10, 0xFF0000);
        studio.Expect(150, 10, 0xFF0000);

        // Uncovered, a picture never painted is waited for, as before.
        studio.Pictures.IsCovered = false;
        // The existing sprite gets a picture that no frame has drawn yet, and a single Look must
        // be enough to show it.
        covered.Picture = studio.Show(0, 0, 40, 40, "<rect width='40' height='40' fill='#00f'/>").Picture;
        studio.Look();
        studio.Expect(60, 10, 0x0000FF);
        Assert.True(studio.Pictures.HasShownAll);
    });

    /// <summary>
    /// The twelve big pictures go unused in the second scene and are released on entering the
    /// third. The small one must still be drawn in that very frame, although under a cover a
    /// picture without a painting is left out, not waited for.
    /// </summary>
    [DrawingFact]
    public void BehindACoverWhatWasOnTheScreenStaysWhenItsPageIsGivenBack() => Studio.Run(studio =>
    {
        studio.Show(0, 0, 20, 20, Red);
        var passing = Enumerable.Range(0, 12).Select(_ => studio.Show(50, 0, 350, 350, Red)).ToList();
        PlayScene(studio, "Busy");
        passing.ForEach(sprite => sprite.Enabled = false);
        PlayScene(studio, "Quiet");
        var before = studio.Pictures.Bytes;

        studio.Pictures.IsCovered = true;
        studio.Pictures.EnterScene("Quieter");
        studio.Look();

        Assert.True(studio.Pictures.Bytes < before, "No page was given back.");
        studio.Expect(10, 10, 0xFF0000);
    });

    [DrawingFact]
    public void ALargePictureIsPaintedOnlyOnceSomethingLiveShowsIt() => Studio.Run(studio =>
    {
        // The studio's natural density is 300 / 720, so only the first of these needs a page of its own.
        var large = Hidden(studio.Show(0, 0, 1600, 1000, Red));
        var small = Hidden(studio.Show(0, 0, 600, 600, Red));

        studio.Pictures.Prepare(large);
        Settle(studio);
        Assert.Equal(0, studio.Pictures.Bytes);

        // At 600 * 300 / 720 = 250 pixels each way this one is painted on Prepare alone, unlike
        // the large one, which has taken no memory so far.
        studio.Pictures.Prepare(small);
        Settle(studio);
        var shared = studio.Pictures.Bytes;
        Assert.True(shared > 0);

        // Asked for ahead, it is awaited until it is on the device, which is what holds a scene behind its cover.
        Assert.True(studio.Pictures.HasPaintedNeeded);
        studio.Pictures.PrepareShown(large);
        Assert.False(studio.Pictures.HasPaintedNeeded);
        Settle(studio);
        Assert.True(studio.Pictures.HasPaintedNeeded);
        // The painting is 1600 * 300 / 720 = 667 by 417 pixels of four bytes; the range allows
        // three more pixels each way.
        Assert.InRange(studio.Pictures.Bytes - shared, 4 * 667 * 417, 4 * 670 * 420);

        static Picture Hidden(Sprite sprite)
        {
            // With its sprite off, no frame draws the picture, so only the Prepare calls can have
            // it painted.
            sprite.Enabled = false;
            return sprite.Picture!;
        }
    });

    [DrawingFact]
    public void ALargePictureThatGrowsKeepsOnlyItsLatestPainting() => Studio.Run(studio =>
    {
        studio.Pictures.IsPatient = false;
        var sprite = studio.Show(0, 0, 450, 400, Red + "<rect width='90' height='400' fill='#00f'/>");
        Settle(studio);
        var first = studio.Pictures.Bytes;

        sprite.Owner.Scaled(2);
        Settle(studio);

        // Twice as large each way is four times the pixels; keeping both paintings would be five times.
        Assert.InRange(studio.Pictures.Bytes, 3.5 * first, 4.5 * first);
        studio.Expect(175, 100, 0x0000FF);
        studio.Expect(185, 100, 0xFF0000);
    });

    /// <summary>
    /// The scene may be skipped only under a cover that is opaque and without a gap. Otherwise it
    /// stays visible: half blue over red is 0x800080, and the hole shows plain red.
    /// </summary>
    [DrawingTheory]
    [InlineData(1, false, 0x0000FF)]
    [InlineData(0.5f, false, 0x800080)]
    [InlineData(1, true, 0xFF0000)]
    public void OnlyWhatASolidCoverOverTheWholeScreenHidesIsLeftOut(float alpha, bool holed, int middle) => Studio.Run(studio =>
    {
        studio.Show(0, 0, 400, 300, Red);
        var hole = holed ? "M400 400V600H600V400Z" : "";
        var cover = studio.Show(-500, -500, 1000, 1000, $"<path d='M0 0H1000V1000H0Z{hole}' fill='#00f' fill-rule='evenodd'/>");
        cover.Alpha = alpha;
        // The cover keeps its -500 relative to the new parent, so it turns about the screen's
        // middle. Its edges are 500 away and the screen's corners 250, so it still covers
        // everything.
        cover.Owner.SetParent(new SceneObject("Turn").At(200, 150).Turned(15), keepWorldPlace: false);
        studio.Look();

        Assert.Equal(alpha >= 1 && !holed, studio.Display.Hidden > 0);
        studio.Expect(200, 150, middle);
        // This point is about 236 from the middle and the hole's corners 141, so the cover lies
        // over it in each row.
        studio.Expect(390, 10, alpha < 1 ? 0x800080 : 0x0000FF);
    });

    /// <summary>
    /// UnderlaysDrawn counts the stills taken of the scene. One is taken when the cover's alpha has
    /// risen since the frame before, and it is reused while the alpha goes on rising; the first
    /// look has no earlier frame to compare with and draws live.
    /// </summary>
    [DrawingTheory]
    [InlineData(400, 300)]
    [InlineData(1000, 600)]
    public void UnderASolidCoverThatFadesInTheSceneHoldsStillUntilTheFadeStops(int width, int height) => Studio.Run(studio =>
    {
        var scene = studio.Show(0, 0, 400, 300, Red + "<rect width='400' height='75' fill='#0f0'/>");
        var cover = studio.Show(-500, -500, 1000, 1000, "<path d='M0 0H1000V1000H0Z' fill='#00f'/>");
        cover.Owner.SetParent(new SceneObject("Turn").At(200, 150).Turned(15), keepWorldPlace: false);
        // In whole numbers 1000 / 400 is 2, the same as 600 / 300, so the larger window has bars
        // of 100 and the checked points lie at x 100 + 400 = 500.
        var scale = Math.Min(width / 400, height / 300);
        void LookAt(float alpha, int top, int bottom, long drawings)
        {
            cover.Alpha = alpha;
            studio.Look();
            studio.Expect((width - 400 * scale) / 2 + 200 * scale, 280 * scale, top);
            studio.Expect((width - 400 * scale) / 2 + 200 * scale, 20 * scale, bottom);
            Assert.Equal(drawings, studio.Display.UnderlaysDrawn);
        }

        LookAt(0.25f, 0x00BF40, 0xBF0040, drawings: 0);
        LookAt(0.5f, 0x008080, 0x800080, drawings: 1);

        // The scene goes dark, but the fade goes on over it as it was.
        scene.Color = new Color(0, 0, 0, 1);
        // Drawn live, the dark scene would give 0x0000BF at both points; the remaining 0x40 of
        // green and of red comes from the still.
        LookAt(0.75f, 0x0040BF, 0x4000BF, drawings: 1);

        // Once the cover holds still or fades out, the scene is drawn live; a fade that begins again draws it afresh.
        LookAt(0.75f, 0x0000BF, 0x0000BF, drawings: 1);
        LookAt(0.5f, 0x000080, 0x000080, drawings: 1);
        LookAt(0.75f, 0x0000BF, 0x0000BF, drawings: 2);
        Assert.Equal(0, studio.Display.Hidden);
    }, new PixelSize(width, height));

    /// <summary>
    /// Unlike the cover above, a plain white picture used as a curtain causes no still, so the
    /// darkened scene shows at once. A still of the red scene would give 0x4000BF instead.
    /// </summary>
    [DrawingFact]
    public void APlainCurtainThatFadesInIsDrawnOverTheLiveScene() => Studio.Run(studio =>
    {
        var scene = studio.Show(0, 0, 400, 300, Red);
        var curtain = new SceneObject("Curtain").At(200, 150).Scaled(1000).Add(new Sprite { Picture = Picture.White });
        foreach (var alpha in new[] { 0.25f, 0.5f })
        {
            curtain.Color = new Color(0, 0, 1, alpha);
            studio.Look();
        }
        scene.Color = new Color(0, 0, 0, 1);
        curtain.Color = new Color(0, 0, 1, 0.75f);
        studio.Look();

        studio.Expect(200, 150, 0x0000BF);
        Assert.Equal(0, studio.Display.UnderlaysDrawn);
    });

    [DrawingTheory]
    [InlineData(1, 0x0000FF)]
    [InlineData(0.5f, 0x800080)]
    public void APlainCurtainHidesTheSceneOnceItHasClosed(float alpha, int middle) => Studio.Run(studio =>
    {
        studio.Show(0, 0, 400, 300, Red);
        new SceneObject("Curtain").At(200, 150).Scaled(1000)
            .Add(new Sprite { Picture = Picture.White, Color = new Color(0, 0, 1, alpha) });
        studio.Look();

        Assert.Equal(alpha >= 1, studio.Display.Hidden > 0);
        studio.Expect(200, 150, middle);
    });

    /// <summary>
    /// An ordinary picture is painted anew at twice the size, about four times the bytes. A soft
    /// one must keep its painting to the byte, so both ends of its range are the same number.
    /// </summary>
    [DrawingTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyASoftPictureKeepsItsNaturalPaintingWhenItIsShownLarger(bool soft) => Studio.Run(studio =>
    {
        studio.Pictures.IsPatient = false;
        var sprite = studio.Show(0, 0, 450, 400, Red + "<rect width='90' height='400' fill='#00f'/>", soft);
        Settle(studio);
        var natural = studio.Pictures.Bytes;

        sprite.Owner.Scaled(2);
        Settle(studio);

        Assert.InRange(studio.Pictures.Bytes, soft ? natural : 3.5 * natural, soft ? natural : 4.5 * natural);
        studio.Expect(170, 100, 0x0000FF);
        studio.Expect(190, 100, 0xFF0000);
    });

    /// <summary>
    /// Pictures survive the first scene that does not use them and are given back when a second one
    /// follows.
    /// </summary>
    [DrawingFact]
    public void PicturesThatScenesNoLongerUseAreGivenBackAndTheOthersStay() => Studio.Run(studio =>
    {
        studio.Show(0, 0, 20, 20, Red);
        var passing = Enumerable.Range(0, 12).Select(_ => studio.Show(50, 0, 350, 350, Red)).ToList();
        PlayScene("Busy");
        var busy = studio.Pictures.Bytes;

        passing.ForEach(sprite => sprite.Enabled = false);
        PlayScene("Quiet");
        Assert.Equal(busy, studio.Pictures.Bytes);
        PlayScene("Quieter");
        Assert.InRange(studio.Pictures.Bytes, 1, busy / 3);
        studio.Expect(10, 10, 0xFF0000);

        // Coming back paints them ahead of their being shown.
        PlayScene("Busy");
        while (!studio.Pictures.IsIdle)
            studio.Look();
        // The twelve sprites are still switched off, so their memory comes back because the name
        // Busy is remembered with the pictures it used.
        Assert.True(studio.Pictures.Bytes >= busy);

        void PlayScene(string name)
        {
            studio.Pictures.EnterScene(name);
            for (var frame = 0; frame < 30; frame++)
                studio.Look();
        }
    });

    private static void PlayScene(Studio studio, string name)
    {
        studio.Pictures.EnterScene(name);
        for (var frame = 0; frame < 30; frame++)
            studio.Look();
    }

    /// <summary>
    /// Look comes before the check because it is the frame that orders paintings; IsIdle can be
    /// true before anything was asked for.
    /// </summary>
    private static void Settle(Studio studio)
    {
        do
            studio.Look();
        while (!studio.Pictures.IsIdle);
    }

    [DrawingFact]
    public void ABrokenPictureIsNamedAndDoesNotStopTheFrame() => Studio.Run(studio =>
    {
        var file = studio.Show(0, 0, 20, 20, "<g><rect").Picture!.File!;
        studio.Show(50, 0, 20, 20, Red);

        studio.Look();

        studio.Player.ExpectError(file);
        studio.Expect(60, 10, 0xFF0000);
    });

    /// <summary>
    /// The clip spans 10 to 60 across and 10 to 40 up, which at scale 2 and past a bar of 100 is
    /// pixels 120 to 219 and 20 to 79.
    /// </summary>
    [DrawingFact]
    public void AViewCutsOffWhatLiesOutsideIt() => Studio.Run(studio =>
    {
        new SceneObject("Clipped").Add(new Clipped());
        // Order 1 draws this after the clipped renderer, so it appears only if the clip has ended
        // by then.
        studio.Show(300, 0, 20, 20, Red).Order = 1;

        studio.Look();

        studio.Expect(120, 20, 0xFFFFFF);
        studio.Expect(119, 20, Studio.Backdrop);
        studio.Expect(219, 79, 0xFFFFFF);
        studio.Expect(219, 80, Studio.Backdrop);
        studio.Expect(710, 10, 0xFF0000);
    }, new PixelSize(1000, 600));

    [DrawingFact]
    public void ACyrillicLetterStandsUprightInsideItsOutline() => Studio.Run(studio =>
    {
        var canvas = Canvas.Create("Words");
        canvas.ReferenceSize = GameScreen.Size;
        canvas.Owner.Box("Letter").Add(new Label { Text = "Г", FontSize = 200, Bold = true, Outline = Color.Black });
        studio.Player.Frame();

        studio.Look();

        // Rows run from the bottom up, so the last one with ink is the top of the letter, where
        // the wide bar must be; the first holds just the stem.
        var rows = Enumerable.Range(0, 300).Select(y => (Ink: Count(y, 0xFFFFFF), Outline: Count(y, 0)))
            .Where(row => row.Ink > 0);
        Assert.True(rows.Last().Ink > 2 * rows.First().Ink, "The bar of the letter is not at its top.");
        Assert.All(rows, row => Assert.True(row.Outline > 20));

        int Count(int y, int rgb) => Enumerable.Range(0, 400).Count(x => studio.At(x, y) == rgb);
    });

    [DrawingFact]
    public void TheBenchmarkComparesLikeWithLike() => Fresh.Run(player =>
    {
        using var window = Window.OpenUnseen(YardstickPicture.Size);
        using var display = new Display(window, YardstickPicture.Size);
        using var yardstick = new Yardstick(window);
        var list = new DrawList();
        YardstickPicture.Build(player);
        player.Frames(10);

        Painter.Paint(list);
        display.Draw(list);
        using var ours = display.Capture();
        // No player frame runs between the two drawings, so both show the same moment.
        yardstick.Draw(Clock.Frame);
        using var bare = display.Capture();

        // Averages the difference per colour byte, on a scale of 0 to 255. Bytes subtract as int,
        // so a negative result does not wrap before Abs.
        var difference = Enumerable.Range(0, ours.Height)
            .SelectMany(y => MemoryMarshal.AsBytes(ours.Row(y)).ToArray().Zip(MemoryMarshal.AsBytes(bare.Row(y)).ToArray()))
            .Average(pair => Math.Abs(pair.First - pair.Second));
        Assert.InRange(difference, 0, 2);
    });

    private sealed class Clipped : Renderer
    {
        public override void Draw(DrawList list, in Matrix3x2 worldToScreen)
        {
            // The fill covers the whole scene, so the clip alone sets the visible edges. It must
            // be cleared afterwards, or it would cut what later renderers add to the same list.
            list.Clip = new Rect(10, 10, 50, 30);
            list.Add(Picture.White, GameScreen.Area, Matrix3x2.Identity, Color.White);
            list.Clip = null;
        }
    }
}
