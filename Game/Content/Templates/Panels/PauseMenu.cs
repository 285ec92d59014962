namespace Fluffins.Content;

/// <summary>The pause button and the panel that it opens.</summary>
public static class PauseMenu
{
    /// <summary>The button in the top right corner. What it does is up to the caller.</summary>
    public static Button CornerButton(SceneObject screen) => screen.RoundButton("Pause", 96).Pinned(Anchor.TopRight, -66, -66);

    /// <summary>
    /// The whole panel, which follows the pause manager, Escape and the application going to the background.
    /// Add it after whatever it should cover.
    /// </summary>
    public static PausePanel Build(SceneObject screen, Action leave) =>
        screen.Dialogue("PausePanel", new PausePanel { ignore_application_pause = false }, root =>
        {
            var window = Window(root, leave, out var resume);
            resume.Owner.Add(new PauseButton { pause = false });
            return window;
        });

    /// <summary>The window alone, for a screen that opens and closes it in its own way.</summary>
    public static SceneObject Window(SceneObject parent, Action leave, out Button resume)
    {
        var window = parent.Window("PauseWindow", 640, 440, "pause_title", Hue.Blue).Pinned(Anchor.Center, 0, 10);
        window.RoundButton("Home", 116).Pinned(Anchor.Center, -170, 40).OnClick(leave);
        window.Art("UI/Effects/Glow").Sized(330).Pinned(Anchor.Center, 60, 40).Color = Look.Gold.WithAlpha(0.55f);
        resume = window.RoundButton("Play", 190, "Resume").Pinned(Anchor.Center, 60, 40);
        window.Plate("Tray", "Inset", 520, 112).Pinned(Anchor.Bottom, 0, 102).SoundSwitches(88);
        return window;
    }
}
