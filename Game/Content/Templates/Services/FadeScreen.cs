namespace Fluffins.Content;

/// <summary>The cover of every transition, with the loading display: a hero in a porthole, over a bar, under a starry sky.</summary>
public static class FadeScreen
{
    public static readonly Color Night = Color.Hex(0x2b1b3d);

    private static readonly Color Glow = Color.Hex(0x7a55d9);
    private static readonly Color Starlight = Color.Hex(0xffe9a8);

    // Places as shares of the screen, clear of the middle at every shape of it; sizes in UI units.
    private static readonly (float X, float Y, float Size)[] Stars =
    [
        (0.07f, 0.84f, 54), (0.17f, 0.62f, 30), (0.26f, 0.90f, 36), (0.09f, 0.38f, 40), (0.20f, 0.14f, 48), (0.38f, 0.07f, 26),
        (0.47f, 0.94f, 26), (0.64f, 0.10f, 34), (0.72f, 0.88f, 50), (0.83f, 0.60f, 32), (0.93f, 0.80f, 38), (0.88f, 0.20f, 56),
        (0.96f, 0.44f, 26),
    ];

    public static SceneObject Build()
    {
        var root = UiRect.Create("FadeScreen").Owner.Stretched()
            .With(new Image { Color = Night })
            .With(new UiGroup { Alpha = 0 })
            .With(new ServiceFade());

        // It appears at full strength: the last frame before the scene is built stays on screen for the whole load.
        var display = root.Box("Loading").Inactive();
        display.Box("Glow").Sized(1200, 900).Add(new Image("UI/Effects/Glow") { Color = Glow.WithAlpha(0.55f) });
        foreach (var (x, y, size) in Stars)
            Star(display, new Vector2(x, y), size);
        Porthole(display);
        Bar(display.Box("Bar").Sized(560, 56).Pinned(Anchor.Center, 0, -160));
        display.Box("Percent").Sized(300, 60).Pinned(Anchor.Center, 0, -240)
            .With(new Label { FontSize = 44, Bold = true, Color = Starlight, Outline = Night, ShadowDrop = 0.06f })
            .With(new LoadingPercent());
        return root;
    }

    private static void Star(SceneObject sky, Vector2 place, float size)
    {
        var star = sky.Box("Star").Sized(size).With(new Image("UI/Effects/Sparkle") { Color = Starlight });
        star.Rect.SetAnchors(place, place);
        star.Sways(1.6f, swing => star.Scaled(0.85f + 0.25f * swing), phase: place.X * 20);
    }

    private static void Porthole(SceneObject display)
    {
        string[] views = ["Winter", "Desert", "Moon", "Volcano", "Jungle"];
        var porthole = display.Box("Porthole").Sized(420).Pinned(Anchor.Center, 0, 110);
        var background = porthole.Add<Image>();
        var hero = porthole.Box("Hero").Sized(0).Pinned(Anchor.Center, 0, -140).Scaled(0.95f).With(new SkeletonImage())
            .Add(new Skeleton { StartClip = "Happy1", Unscaled = true });
        porthole.Add(new LoadingScreenManager
        {
            hero = hero,
            fonImage = background,
            heroes = [.. HeroView.Types.Select(type => SkeletonData.Load($"Heroes/{type}"))],
            fonImages = [.. views.Select(view => Picture.Load($"Hub/Portholes/{view}"))],
        });
    }

    private static void Bar(SceneObject bar)
    {
        bar.Add(new Image("UI/Bars/Track"));

        // The lane is shorter than the track by the fill's round end, so that even an empty bar has its shape.
        var share = bar.Box("Lane").Stretched(new Edges(46, 10, 10, 10)).Box("Share").With(new LoadingProgressRect());
        share.Box("Fill").Stretched(new Edges(-36, 0, 0, 0)).Add(new Image("UI/Bars/FillYellow"));
        var star = share.Box("Star").Sized(96).Pinned(Anchor.Right).With(new Image("UI/Star"));
        star.Sways(0.7f, swing => star.Turned(8 * swing));
    }
}
