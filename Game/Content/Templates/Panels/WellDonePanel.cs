namespace Fluffins.Content;

/// <summary>The panel of a won run: the whole team, and one button that leads on to the battle.</summary>
public static class WellDonePanel
{
    /// <summary>It is built inactive and shrunk, for its screen to grow it.</summary>
    public static SceneObject Build(SceneObject screen, Action next)
    {
        var root = screen.Box("WellDonePanel").Scaled(0.01f).Inactive();
        var window = root.Window("WellDoneWindow", 820, 500, "well_done_title", Hue.Green).Pinned(Anchor.Center, 0, 10);
        FailPanel.EndPicture(window, WellDoneAnimationController.MenuType.WellDone).Pinned(Anchor.Center, 0, 20);
        window.RoundButton("Play", 170, "Next").Pinned(Anchor.Bottom, 0, 36).OnClick(next);
        Confetti(root);
        return root;
    }

    /// <summary>Lets confetti fall over a panel that fills the screen.</summary>
    public static void Confetti(SceneObject root)
    {
        var confetti = root.Box("Confetti").Sized(0).Pinned(Anchor.Top, 0, 30).With(new ParticlesImage());
        confetti.Add(new Particles("UI/Effects/Confetti")
        {
            Loops = true,
            Rate = 22,
            Area = new(1400, 10),
            Life = 4,
            Direction = -90,
            Cone = 40,
            Speed = new(150, 260),
            Size = new(16, 26),
            Spin = new(-260, 260),
            Palette = [Look.Gold, Color.Hex(0xff7ab8), Color.Hex(0x5cc8ff), Color.Hex(0x8cee60), Color.Hex(0xff9a3e)],
        });
    }
}
