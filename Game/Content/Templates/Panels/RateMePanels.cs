namespace Fluffins.Content;

/// <summary>The two forms of the rate-me question: the module's own canvas, and the one that lives inside a menu.</summary>
public static class RateMePanels
{
    public const string CanvasPath = RateMeModule.resourcesFolderName + "RateMeCanvas";

    private const int CanvasOrder = 500;
    private const int FirstPositiveStar = 4;

    public static SceneObject BuildCanvas()
    {
        var screen = Widgets.Screen("RateMeCanvas", CanvasOrder);
        var panel = screen.Dimmer("Panel").Owner.With(new PanelScript());
        var window = StarsWindow(panel, new CloseButton());

        var confirm = window.RoundButton("Tick", name: "Rate").Pinned(Anchor.Bottom, 0, 10).Owner;
        confirm.Add(new RateButtonScript { animator = confirm.Add(new ButtonPulsation()) });
        return screen;
    }

    /// <summary>Adds the dialogue to a menu that fills the screen; call it last, so that the stars cover the menu.</summary>
    /// <param name="startPlace">Where the start button stands, from the menu's middle.</param>
    /// <param name="applyButton">The menu's own way on, which gets a pulsing halo once the question is out of the way.</param>
    public static CustomRateMeDialogue AddTo(SceneObject menu, Vector2 startPlace, Button applyButton, bool isWinMenu)
    {
        var root = menu.Box("RateMe");
        var start = root.RoundButton("RateStart", Hue.Yellow, "Star").Pinned(Anchor.Center, startPlace.X, startPlace.Y).Owner;
        var view = root.Dimmer("RateView").Owner.Inactive();
        // Raised onto the menu's own title, so that one ribbon shows above the question and not two stacked.
        StarsWindow(view, new CloseCustomRateMe()).Pinned(Anchor.Center, 0, 76);

        var applyHalo = Halo(applyButton.Owner);
        applyHalo.Alpha = 0;
        return root.Add(new CustomRateMeDialogue
        {
            _selfCanvasGroup = root.Add<UiGroup>(),
            _panelView = view.Add<UiGroup>(),
            _rateStartButton = start.Add(new CustomRateMeButton { _outlineImage = Halo(start).Owner.Inactive() }),
            _applyButtonTransform = applyButton.Transform,
            _applyButtonView = applyHalo,
            _isWinMenu = isWinMenu,
        });
    }

    private static Image Halo(SceneObject button) => button.Art("UI/Buttons/Halo").Stretched(-16);

    private static SceneObject StarsWindow(SceneObject parent, CloseButton close)
    {
        var window = parent.Window("Window", 760, 380, "rateme_title", Hue.Violet);
        // One line, shrunk if need be: a short question wrapped leaves its last word alone on the second line.
        var question = window.Words("Question", size: 40);
        question.Wraps = false;
        question.Sized(690, 100).Pinned(Anchor.Top, 0, -125).Owner.With(new TextScript());
        for (var number = 1; number <= 5; number++)
        {
            var star = window.Art("UI/Star", $"Star{number}").Sized(112).Pinned(Anchor.Center, (number - 3) * 126, -50);
            star.TakesTouches = true;
            star.Owner.With(new StarScript { positive = number >= FirstPositiveStar });
        }
        window.RoundButton("Close", 92).Pinned(Anchor.TopRight, -20, -20).Owner.With(close);
        return window;
    }
}
