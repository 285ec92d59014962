/*
 * Checks where UI objects end up and what is painted for them. The tests build canvases through
 * UiFixture, then compare the bounds of rectangles, or the quads that Painted collects afresh,
 * with worked-out numbers. Y grows upwards, and the default screen's centre is (640, 360). The
 * last test compares allocated bytes instead.
 */
using static Fluffins.Tests.UiFixture;

namespace Fluffins.Tests;

public class CanvasTests
{
    [Theory]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(1440, 720, 1f)]
    public void ACornerStaysInItsCornerOnAnyScreenAndUnderAMovingCamera(int width, int height, float scale) =>
        Fresh.Run(new Setup { Width = width, Height = height }, player =>
        {
            var camera = new SceneObject("Camera").Add<Camera>();
            new SceneObject("Another camera").Add<Camera>();
            foreach (var canvas in new[] { NewCanvas(), NewCanvas(camera: camera) })
                canvas.Tile("Corner").Pinned(Anchor.TopRight, -50, -50);
            (camera.Transform.Place, camera.Size) = (new Vector2(30, -4), 9);
            player.Frame();

            // The scale is the smaller ratio to a screen of 1280 by 720: for 1024 by 768 it is
            // min(0.8, 1.07) = 0.8. The 100-unit tile, its centre 50 units inside, must touch the
            // screen's corner on both canvases.
            var corner = Rect.Between(new Vector2(width, height), new Vector2(width, height) - new Vector2(100 * scale));
            Assert.Equal(2, Painted().Length);
            Assert.All(Painted(), quad => AssertNear(corner, quad.Area()));
        });

    [Fact]
    public void RectanglesFollowTheirParentAndAgreeWithTheirTransform() => Fresh.Run(_ =>
    {
        var parent = NewCanvas().Box("Parent").Sized(400, 200).Pivoted(Anchor.BottomLeft);
        var child = parent.Box("Child").Pivoted(Anchor.TopLeft).Stretched(new Edges(10, 20, 30, 40)).Rect;
        // Edges count left, top, right, bottom. The parent's lower left corner is at (640, 360),
        // so the child starts at 650 and 400, and measures 400 - 40 by 200 - 60.
        AssertNear(new Rect(650, 400, 360, 140), child.Bounds);

        parent.Sized(500, 300);
        AssertNear(new Rect(650, 400, 460, 240), child.Bounds);

        child.Place = new Vector2(640, 660);
        AssertNear(Vector2.Zero, child.AnchoredPosition);
    });

    [Fact]
    public void RowsShareTheirSpaceAndPackedColumnsSizeTheirFrame() => Fresh.Run(player =>
    {
        var frame = NewCanvas().Box("Frame").Sized(320, 0);
        frame.Add(new Column { Spacing = 10, Padding = new Edges(20), Packed = Anchor.Top, Fitted = frame.Rect });
        var row = frame.Box("Row").Sized(220, 50).With(new Row { Spacing = 10, Padding = new Edges(5) });
        var (left, hidden, right) = (row.Tile("Left"), row.Tile("Hidden").Inactive(), row.Tile("Right").Pivoted(Anchor.TopRight));
        var below = frame.Tile("Below");
        player.Frame();

        // The column fits the frame's height to its content: 20 + 50 + 10 + 100 + 20 = 200. In the
        // row the inactive tile takes no share and keeps its size, so the other two get (220 - 10
        // - 10) / 2 = 100 each.
        AssertNear(new Rect(480, 260, 320, 200), frame.Rect.Bounds);
        AssertNear(new Rect(535, 395, 100, 40), left.Rect.Bounds);
        AssertNear(new Rect(645, 395, 100, 40), right.Rect.Bounds);
        AssertNear(new Rect(590, 280, 100, 100), below.Rect.Bounds);
        AssertNear(new Vector2(100), hidden.Rect.Size);
    });

    [Fact]
    public void TheTreeIsDrawnInOrderWithItsGroupsAndMasks() => Fresh.Run(_ =>
    {
        var canvas = NewCanvas().With(new UiGroup { Alpha = 0.5f });
        var raised = canvas.Tile("Raised", size: 10).With(new Canvas { Order = 5 });
        var masking = canvas.Tile("Mask", size: 20).With(new Mask()).With(new UiGroup { Alpha = 0.5f });
        masking.Tile("Inside", size: 30);
        canvas.Tile("After", size: 40);

        Rect? cut = new Rect(630, 350, 20, 20);
        // Widths tell the quads apart. Group alphas multiply, 0.5 * 0.5 for the mask and its
        // content, and only that content is cut. The nested canvas comes last because of its
        // order, yet keeps the outer group's alpha.
        Assert.Equal(
            [(20, 0.25f, null), (30, 0.25f, cut), (40, 0.5f, null), (10, 0.5f, null)],
            Painted().Select(quad => (quad.Area().Width, quad.A.Color.A, quad.Clip)));
        Assert.Same(raised, Canvas.GraphicAt(Middle)!.Owner);
    });

    [Fact]
    public void SlicedImagesKeepTheirBordersAndFillsCutThePicture() => Fresh.Run(_ =>
    {
        var image = NewCanvas().Tile("Image").Sized(400, 200).Get<Image>();
        image.Picture = new Picture("Frame", new Vector2(100)) { Slice = new Edges(20) };
        Assert.Equal(9, Painted().Length);
        AssertNear(new Rect(440, 260, 20, 20), Painted()[0].Area());

        image.Fill = 0.025f;
        Assert.Equal(3, Painted().Length);
        // A fill of 0.025 leaves 10 of 400 pixels, half of the left border, so only that column's
        // three quads remain and U ends at 10 / 100.
        AssertNear(new Vector2(0.1f, 0.2f), Painted()[0].C.Uv);

        (image.Fill, image.FillKind) = (0.25f, FillKind.Clockwise);
        AssertNear(new Vector2(640, 460), Painted()[0].B.Position);
        AssertNear(new Vector2(840, 360), Painted()[^1].C.Position);

        (image.Sized(400, 20).Fill, image.FillKind) = (1, FillKind.FromLeft);
        // Two borders of 20 do not fit a height of 20, so they shrink to 10, and the corner does
        // so in both directions.
        AssertNear(new Vector2(10), Painted()[0].Area().Size);
    });

    // Headless letters are 0.6 font sizes wide, and a line is 1.2 high.
    [Theory]
    [InlineData("aaaa bbbb", false, 20, 4, 2)]
    [InlineData("a b\nc\n", false, 20, 3, 3)]
    [InlineData("aaaaaaaaaa", false, 20, 8, 2)]
    [InlineData("aaaaaaaaaa", true, 16, 10, 1)]
    [InlineData("a\nb\nc\nd", true, 12, 1, 4)]
    [InlineData("<b>a<color=#ff0000>b</color></b><color=red>c", false, 20, 3, 1)]
    [InlineData("<x> 1<2", false, 20, 7, 1)]
    public void TextWrapsAndShrinksToItsBox(string text, bool bestFit, float size, int widest, int lines) => Fresh.Run(_ =>
    {
        // At size 20 a letter is 12 wide, so eight fit in 100. Best fit shrinks rather than break
        // a word: ten letters allow 100 / 6, so size 16. Four lines at size 12 take 57.6 of the
        // 60. Known tags take no room, while an unknown one counts as text.
        var label = NewCanvas().Box("Label").Sized(100, 60).Add(new Label { Text = text, FontSize = 20, BestFit = bestFit });

        Assert.Equal(size, label.FittedSize);
        AssertNear(new Vector2(widest * 0.6f, lines * 1.2f) * size, label.TextSize);
    });

    [Fact]
    public void AWarmScreenUnderAFingerAllocatesNothing() => Fresh.Run(player =>
    {
        player.LaunchInto(() =>
        {
            new SceneObject("Camera").Add(new Camera { IsMain = true });
            var screen = Widgets.Screen("Screen");
            screen.Numerals("Coins", "123");
            SettingsMenu.Build(screen);
        });
        Gestures.Held += _ => { };
        Gui.Pass += () => Gui.Button(new Rect(0, 0, 100, 40), "<b>60</b>");
        player.Tap("Settings");
        player.Seconds(1);
        player.Press(player.Reach(player.Named("Music")));
        var list = new DrawList();

        // The first pass may allocate, so its result is dropped; the second repeats the same 30
        // moves with the finger still down and must cost nothing.
        Spend();
        Assert.Equal(0, Spend());

        long Spend()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 30; i++)
            {
                player.Move(Middle + new Vector2(i));
                Painter.Paint(list);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    });
}
