namespace Fluffins.Tests;

public class DrawingOrderTests
{
    [Fact]
    public void SpritesGoBackToFrontByLayerThenOrderThenDepthAndFollowChanges() => Fresh.Run(player =>
    {
        new SceneObject("Camera").Add(new Camera());
        Place("front", sortingLayer: 1, order: -5, z: 9);
        Place("far", sortingLayer: 0, order: 3, z: 2);
        Place("middle", sortingLayer: 0, order: 3, z: 0);
        Place("near", sortingLayer: 0, order: 3, z: -2);
        var raised = Place("raised", sortingLayer: 0, order: 4, z: 5);
        var back = Place("back", sortingLayer: 0, order: -1, z: -9);
        Assert.Equal("back far middle near raised front", Painted());

        // A renderer that changes its place in the order is drawn where it now belongs, in the very next picture.
        (back.Order, raised.Order) = (9, -1);
        Assert.Equal("raised far middle near back front", Painted());
        raised.Owner.SetActive(false);
        player.Frame();
        Assert.Equal("far middle near back front", Painted());
    });

    [Fact]
    public void CamerasDrawFromTheLowestDepthUpEachSeeingOnlyItsLayers() => Fresh.Run(_ =>
    {
        const int Sky = 8, Overlay = 9;
        var game = new SceneObject("Game").Add(new Camera { Depth = 0, LayerMask = ~(1 << Sky | 1 << Overlay) });
        new SceneObject("Top").Add(new Camera { Depth = 5, LayerMask = 1 << Overlay });
        new SceneObject("Fixed").Add(new Camera { Depth = -1, LayerMask = 1 << Sky, Background = Color.Black });
        Place("hills", sortingLayer: 0, order: 9, z: 0).Owner.OnLayer(Sky);
        Place("hero", sortingLayer: 0, order: 0, z: 0);
        Place("score", sortingLayer: 0, order: -9, z: 0).Owner.OnLayer(Overlay);

        // Each thing once, by its own camera: the sky's high order does not lift it over the game.
        Assert.Equal("hills hero score", Painted());

        // Following the hero moves the game's camera alone.
        game.Owner.At(3, 0);
        var pixelsPerUnit = GameScreen.Height / (2 * game.Size);
        Assert.Equal((0, -3 * pixelsPerUnit, 0), (MiddleOf("hills"), MiddleOf("hero"), MiddleOf("score")));
    });

    private static Sprite Place(string name, int sortingLayer, int order, float z) =>
        new SceneObject(name).At(0, 0, z).Add(new Sprite
        {
            Picture = Picture.White,
            SortingLayer = sortingLayer,
            Order = order,
            Color = Tint(name),
        });

    // Each name gets a colour of its own, so that a quad tells which sprite drew it.
    private static Color Tint(string name) => new(name.Length / 10f, name[0] / 255f, name[^1] / 255f);

    private static Quad[] Paint()
    {
        var list = new DrawList();
        Painter.Paint(list);
        return list.Quads.ToArray();
    }

    private static string Painted()
    {
        var names = Stage.FindAll<Sprite>(includeInactive: true).ToDictionary(sprite => sprite.Color, sprite => sprite.Owner.Name);
        return string.Join(' ', Paint().Select(quad => names[quad.A.Color]));
    }

    /// <summary>How far right of the screen's middle a sprite is drawn, in pixels.</summary>
    private static float MiddleOf(string name)
    {
        var quad = Paint().Single(quad => quad.A.Color == Tint(name));
        return MathF.Round((quad.A.Position.X + quad.C.Position.X) / 2 - GameScreen.Width / 2f, 2);
    }
}
