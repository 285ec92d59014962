/*
 * Builds the two closing menus of a battle under the screen it is given, and binds the passed
 * action to the one button that leads on. Win also fills in two labels of the TimeManager, so the
 * clock must exist before the menu does, and returns the stars next to the root. Both roots come
 * back inactive and shrunk, so a caller must activate a menu as well as scale it up before it
 * shows.
 */
namespace Fluffins.Content;

/// <summary>The menus that close a battle. Each is built inactive and shrunk, for its screen to grow it.</summary>
public static class BattleMenus
{
    private const float StarStep = 190;

    /// <summary>The stars, the time beside the best one, and one way on.</summary>
    public static (SceneObject Root, StarsVisualizer Stars) Win(SceneObject screen, TimeManager clock, Action next)
    {
        var root = screen.Box("WinMenu").Scaled(BattleScreen.Shrunk).Inactive().With(new WinMenuTimes());
        var rays = root.Art("UI/Effects/Rays").Sized(1150);
        rays.Color = Look.Gold.WithAlpha(0.5f);
        rays.Owner.Add(new EndlessRotation { current_speed = new(0, 0, -0.15f) });
        Cheering(root, HeroType.BlueRescuer, "Happy1", -1);
        Cheering(root, HeroType.PinkRescuer, "Happy2", 1);

        var window = root.Window("WinWindow", 720, 490, "win_title", Hue.Green).Pinned(Anchor.Center, 0, 20);
        // The array runs from left to right, so index 0 is the left star and index 1 the large
        // middle one.
        var stars = window.Add(new StarsVisualizer { stars = [Star(window, -1), Star(window, 0), Star(window, 1)] });
        clock.timeOnWinMenu = TimeRow(window, "Time", "UI/Clock", -160, gold: false);
        clock.bestTieOnWinMenu = TimeRow(window, "Best", "Battle/Cup", 160, gold: true);
        // Kept in a variable because the rating panels below are given this same button.
        var onward = window.RoundButton("Play", 144, "Next").Pinned(Anchor.Bottom, 0, 16).OnClick(next);

        WellDonePanel.Confetti(root);
        RateMePanels.AddTo(root, new Vector2(-250, -214), onward, isWinMenu: true);
        // Without a level manager the star limits are looked up for the default value of the
        // selected level, so the menu can still be built.
        return (root, stars.WithLimitsOf(LevelManager.Instance?.selectedLevel ?? default));
    }

    /// <summary>No try is left, and the only way leads home.</summary>
    public static SceneObject EndGame(SceneObject screen, Action home)
    {
        var root = screen.Box("EndGameMenu").Scaled(BattleScreen.Shrunk).Inactive();
        var window = root.Window("EndGameWindow", 720, 510, "end_game_title", Hue.Violet).Pinned(Anchor.Center, 0, 16);
        FailPanel.EndPicture(window, WellDoneAnimationController.MenuType.GameOver).Pinned(Anchor.Center, 0, 60);
        var hearts = window.Plate("Hearts", "Inset", 300, 92).Pinned(Anchor.Center, 0, -112).Lineup("Row", 10);
        // One empty heart for each allowed fail, so the row follows that constant. The plate is
        // 300 wide, and four hearts of 72 would already take 288 before any gaps.
        for (var i = 0; i < LevelRecords.MaxFails; i++) hearts.Art("UI/HeartEmpty").Sized(72);
        window.RoundButton("Home", 144).Pinned(Anchor.Bottom, 0, 14).OnClick(home).Owner.Add(new ButtonPulsation());
        return root;
    }

    /// <summary>
    /// Returns the earned star, not its empty slot, so what the visualizer gets is the part to be
    /// revealed. The slot stays visible behind it from the start.
    /// </summary>
    private static SceneObject Star(SceneObject window, int side)
    {
        // Side -1 gives Star1 at x -190, y 56, size 164, turned by 14; side 0 gives Star2 at x 0,
        // y 76, size 200, upright; side 1 mirrors the first as Star3.
        var slot = window.Art("UI/StarEmpty", $"Star{side + 2}").Sized(side == 0 ? 200 : 164)
            .Pinned(Anchor.Center, side * StarStep, side == 0 ? 76 : 56).Owner.Turned(-14 * side);
        // As a child of the slot it takes over the slot's place and tilt. It is both inactive and
        // at a tenth of its size, so scaling alone would not show it.
        var star = slot.Art("UI/Star", "Earned").Stretched().Owner.Scaled(0.1f).Inactive();
        star.Box("Twinkles").Sized(0).With(new ParticlesImage()).Add(new Particles("UI/Effects/Sparkle")
        {
            Loops = true,
            Rate = 2.5f,
            Area = new(130, 130),
            Life = 0.8f,
            Size = new(26, 48),
            FadeIn = 0.4f,
        });
        return star;
    }

    /// <summary>
    /// The digits start empty and are written later through the returned label. The inset of 80
    /// keeps them clear of the icon at the left.
    /// </summary>
    private static Label TimeRow(SceneObject window, string name, string icon, float x, bool gold)
    {
        var row = window.Plate(name, "Inset", 270, 80).Pinned(Anchor.Center, x, -88);
        row.Art(icon).Sized(84).Pinned(Anchor.Left, 30, 2);
        return row.Numerals("Seconds", "", 48, gold).Stretched(new Edges(80, 8, 18, 8));
    }

    private static void Cheering(SceneObject root, HeroType type, string clip, int side)
    {
        // Side -1 stands at x -495 unflipped; side 1 stands at x 495 with a horizontal scale of
        // -1, so the two heroes mirror each other.
        var hero = root.Box($"{type}Cheers").Sized(0).Pinned(Anchor.Center, side * 495, -200).Scaled(-side, 1);
        hero.With(new SkeletonImage())
            .Add(new Skeleton($"Heroes/{type}", clip) { Skin = $"{SkinsDataManager.GetCurrentBodySkin(type)}" });
    }
}
