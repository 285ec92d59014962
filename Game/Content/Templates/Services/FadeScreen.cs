namespace Fluffins.Content;

/// <summary>The cover of every transition, with the loading display: a hero in a porthole, over a bar, under a sky of stars and worlds.</summary>
public static class FadeScreen
{
    public static readonly Color Night = Color.Hex(0x2b1b3d);

    private static readonly Color Glow = Color.Hex(0x7a55d9);
    private static readonly Color Starlight = Color.Hex(0xffe9a8);

    public static SceneObject Build()
    {
        var root = UiRect.Create("FadeScreen").Owner.Stretched()
            .With(new Image { Color = Night })
            .With(new UiGroup { Alpha = 0 })
            .With(new ServiceFade());

        // It appears at full strength: the last frame before the scene is built stays on screen for the whole load.
        var display = root.Box("Loading").Inactive();
        display.Box("Glow").Sized(1200, 900).Add(new Image("UI/Effects/Glow") { Color = Glow.WithAlpha(0.55f) });
        display.Sky();

        // Slow rays turn behind the porthole, so that even a long load never looks stuck.
        var rays = display.Box("Rays").Sized(1000).Pinned(Anchor.Center, 0, 110)
            .With(new Image("UI/Effects/Rays") { Color = Glow.WithAlpha(0.5f), TakesTouches = false });
        rays.Repeats(30, share => rays.Turned(-360 * share));
        Porthole(display);

        // A ring round the porthole fills with the load, clockwise like a clock's hand.
        display.Box("Progress").Sized(470).Pinned(Anchor.Center, 0, 110)
            .With(new Image("UI/Effects/Ring") { Color = Starlight, FillKind = FillKind.Clockwise, TakesTouches = false })
            .With(new LoadingIndicator());
        Bar(display.Box("Bar").Sized(640, 68).Pinned(Anchor.Center, 0, -146));
        var plate = display.Plate("PercentPlate", "Pill", 210, 64).Pinned(Anchor.Center, 0, -228);
        plate.Box("Percent").Stretched(new Edges(16, 4, 16, 6))
            .With(new Label { FontSize = 40, Bold = true, Color = Starlight, Outline = Night, ShadowDrop = 0.06f })
            .With(new LoadingPercent());
        return root;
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
        var star = share.Box("Star").Sized(110).Pinned(Anchor.Right).With(new Image("UI/Star"));
        star.Sways(0.7f, swing => star.Turned(8 * swing));
    }
}
