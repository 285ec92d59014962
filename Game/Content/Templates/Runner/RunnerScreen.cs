namespace Fluffins.Content;

/// <summary>
/// The overlay of a run, as far as the runner and its tutorial share it: hero icons, controls and the pause button.
/// </summary>
public sealed class RunnerScreen
{
    private const float IconSize = 88, IconStep = 96;
    private const int Bars = 5;

    public RunnerScreen(Camera game)
    {
        var overlay = Overlay = EnergyFlight.OverlayCamera();
        Root = Widgets.Screen("RunnerScreen", camera: overlay);
        Team = Root.Plate("Team", "Pill", 5 * IconStep + 24, 108).Pinned(Anchor.TopLeft, 268, -66);
        Boosters = Root.Box("Boosters").Sized(5 * IconStep, 84).Pinned(Anchor.TopLeft, 268, -172)
            .With(new Row { Spacing = 12, Packed = Anchor.Left });
        Jump = Control(ControlButton.ButtonType.Jump, 150).Pinned(Anchor.BottomLeft, 100, 96);
        Down = Control(ControlButton.ButtonType.Down, 108).Pinned(Anchor.BottomLeft, 250, 74);
        Attack = Control(ControlButton.ButtonType.Attack, 156).Pinned(Anchor.BottomRight, -104, 100);
        Skip = Root.RoundButton("Skip", 96).Pinned(Anchor.TopRight, -176, -66);

        var slots = Enumerable.Range(0, PlayGroundControl.FullChain)
            .Select(i => Team.Art("Runner/Slot").Sized(IconSize).Pinned(Anchor.Center, (i - 2) * IconStep).Rect).ToArray();
        Manager = Root.Add(new UIManager
        {
            iconsPositions = slots,
            personIcons = [.. slots.Select(Icon)],
            splintFadeTime = 0.3f,
            iconStandbyFade = 0.8f,
            infoPanels = [Team.Transform, Boosters.Transform],
            pauseButton = PauseMenu.CornerButton(Root),
            skipButton = Skip,
            controlButtons = [Jump, Down, Attack],
            fadeImage = Dimmer(overlay),
            menuScaleTime = 0.4f,
            buttonsScaleTime = 0.25f,
            scaleOnDisable = 0.01f,
        });
        Manager.pauseButton.Owner.Add(new PauseButton { pause = true });
        EnergyFlight.Flyer(game, overlay, Team.Transform);
    }

    public Camera Overlay { get; }

    public SceneObject Root { get; }

    /// <summary>The row of hero icons, to which energy flies.</summary>
    public SceneObject Team { get; }

    /// <summary>The row in which booster icons line up.</summary>
    public SceneObject Boosters { get; }

    public Button Jump { get; }
    public Button Down { get; }
    public Button Attack { get; }

    /// <summary>It does nothing until the caller binds it.</summary>
    public Button Skip { get; }

    public UIManager Manager { get; }

    /// <summary>A hidden booster icon; the result is its ring, a child of the icon.</summary>
    public Image BoosterIcon(Boosters.BoosterType type, WorldLook look)
    {
        var icon = Boosters.Art("Runner/Slot", $"{type}Icon").Sized(84).Owner.Inactive();
        icon.Art(look.Art($"{type}")).Sized(66);
        var ring = icon.Art("Runner/Ring").Stretched();
        ring.FillKind = FillKind.CounterClockwise;
        return ring;
    }

    private static Sprite Dimmer(Camera overlay) => overlay.Owner.Child("Dimmer").OnLayer(Layers.Overlay).Scaled(400).Inactive()
        .Add(new Sprite("Runner/Dimmer", order: -1) { Alpha = 0 });

    private PersonIcon Icon(UiRect slot)
    {
        var icon = Team.Box("Icon").Sized(IconSize).Pinned(Anchor.Center, slot.AnchoredPosition.X);
        var portrait = icon.Box("Portrait").Stretched(1).Add(new Image { TakesTouches = false });
        return icon.Add(new PersonIcon
        {
            icon = portrait,
            persIcons = [.. HeroView.Types.Select(hero => Picture.Load($"Heroes/{hero}/Portrait"))],
            splints = [.. Enumerable.Range(0, Bars).Select(i => icon.Art($"Runner/Bar{i}").Stretched())],
        });
    }

    // Controls answer with the game's own sounds, so they do not click; and they reach beyond their faces, for small fingers.
    private Button Control(ControlButton.ButtonType type, float size)
    {
        var button = Root.RoundButton($"{type}", size);
        button.Owner.Get<ButtonClickSound>().Enabled = false;
        button.Owner.Box("Reach").Stretched(-10).Add(new Image { Color = Color.Clear });
        var outline = button.Owner.Art("UI/Effects/Ring", "Outline").Stretched(-12);
        outline.Color = Look.Gold;
        button.Owner.Add(new ControlButton { btnType = type, _outline = outline.Owner.Inactive() });
        return button;
    }
}
