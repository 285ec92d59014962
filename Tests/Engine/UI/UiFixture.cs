/*
 * Builds the tiles, buttons and quad lists that the UI tests share, and compares positions with a
 * tolerance of 0.01.
 */
namespace Fluffins.Tests;

/// <summary>Bare UI objects, on a canvas whose units are the pixels of the default screen.</summary>
internal static class UiFixture
{
    public static readonly Vector2 Middle = new(640, 360);

    public static SceneObject NewCanvas(int order = 0, Camera? camera = null) => Widgets.Screen("Canvas", order, camera);

    /// <summary>
    /// Offsets count from the parent's centre, so tiles left at zero lie on top of each other. The
    /// Image gives the tile something to paint and to touch.
    /// </summary>
    public static SceneObject Tile(this SceneObject parent, string name, float x = 0, float y = 0, float size = 100) =>
        parent.Box(name).Sized(size).Pinned(Anchor.Center, x, y).With(new Image());

    public static Button Noting(this SceneObject node, List<string> diary) =>
        node.Add<Button>().OnClick(() => diary.Add(node.Name));

    public static Quad[] Painted()
    {
        var list = new DrawList();
        Painter.Paint(list);
        return list.Quads.ToArray();
    }

    /// <summary>
    /// Takes A and C as opposite corners, which gives the true area for upright quads only.
    /// </summary>
    public static Rect Area(this Quad quad) => Rect.Between(quad.A.Position, quad.C.Position);

    public static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");

    public static void AssertNear(Rect expected, Rect actual)
    {
        AssertNear(expected.Min, actual.Min);
        AssertNear(expected.Size, actual.Size);
    }
}
