namespace Fluffins.Content;

/// <summary>
/// The overlay of a battle, as far as the battle and its tutorial share it: the meter, the skip buttons and pausing. What the
/// skip buttons do is the caller's to bind, and so are the parts that only a real battle has.
/// </summary>
public sealed class BattleScreen
{
    /// <summary>The scale at which a menu or a button waits to be grown.</summary>
    public const float Shrunk = 0.01f;

    public BattleScreen(Camera game)
    {
        Overlay = EnergyFlight.OverlayCamera();
        Root = Widgets.Screen("BattleScreen", camera: Overlay);
        Meter = EnergyMeter.Build(Root);
        EnergyFlight.Flyer(game, Overlay, Meter.Transform);

        var pause = PauseMenu.CornerButton(Root);
        Manager = Root.Add(new UIManagerFinalBattle
        {
            Buttons = [pause],
            skipButton = Skip("Skip", 96),
            skipTutorialButton = Skip("SkipTutorial", 96 / UIManagerFinalBattle.SkipTutorialScale),
            menuScaleTime = 0.4f,
            buttonsScaleTime = 0.25f,
            scaleOnDisable = Shrunk,
        });
        pause.OnClick(Manager.Pause);

        // On a screen of their own, to cover flying energy and whatever the caller adds to the root.
        Menus = Widgets.Screen("BattleMenus", EnergyFlight.Order + 10, Overlay);
        var blocker = Menus.Dimmer("PauseBlocker").Owner.Inactive();
        Manager.pauseMenu = PauseMenu.Window(Menus.Box("PauseMenu"), GoHome, out var resume).Scaled(Shrunk).Inactive();
        resume.OnClick(Manager.Play);
        PausePanel = PauseMenu.Build(Widgets.Screen("BackgroundPause", EnergyFlight.Order + 20, Overlay), GoHome);
        PausePanel.show_on_esc = false;
        Root.Add(new BattlePause { pauseButton = pause, blocker = blocker, pausePanel = PausePanel });
    }

    public Camera Overlay { get; }
    public SceneObject Root { get; }

    /// <summary>The screen for menus, over the root.</summary>
    public SceneObject Menus { get; }

    public EnergyVisualize Meter { get; }
    public UIManagerFinalBattle Manager { get; }

    /// <summary>The panel that opens when the application goes to the background.</summary>
    public PausePanel PausePanel { get; }

    public static void GoHome() => SceneLoader.SwitchToScene(Scenes.LevelSelectScene);

    private Button Skip(string name, float size)
    {
        var button = Root.RoundButton("Skip", size, name).Pinned(Anchor.TopRight, -66, -174);
        button.Owner.Scaled(Shrunk).Inactive();
        return button;
    }
}
