/*
 * Drives the language widgets on a canvas: texts that follow the language, the button with its
 * flags, and the sliding panel. Start sets the offered languages and initializes localization
 * before any widget exists, since the widgets read the current language as they come up. Text,
 * Flag and FlagToggle build the small parts that the tests put together. Taps and played time then
 * stand for the user, and the results are read from labels, toggles and positions.
 */
using static Nimbo.Languages;

namespace Fluffins.Tests;

public class LanguageWidgetTests
{
    [Fact]
    public void TappingAFlagChangesEveryEnabledTextAndTheButton() => Fresh.Run(player =>
    {
        var canvas = Start(Language.English, Language.Russian);
        var keyed = Text(canvas, new LanguageTextKey { text_key = "play_btn" });
        var unknown = Text(canvas, new LocalizationShop { text_key = "no such key" });
        var alias = Text(canvas, new LanguageText());
        // This filler joins the texts of its keys with a space, so the same key twice gives "Play
        // Play".
        var joined = Text(canvas, new MultipleKeyLocalizedText { keys = ["play_btn", "play_btn"] });
        var row = canvas.Box("Flags").With(new ToggleGroup());
        var button = canvas.Box("Button").Sized(50).With(new Image()).Add(new LangButton
        {
            lang_array = [Flag("english"), Flag("Russian"), Flag("German")],
            language_text = canvas.Box("Caption").Add(new Label()),
            toggles_parrent = row,
            toggle_template = new Template(() => FlagToggle(null, Language.None)),
        });
        button.SpawnToggles();
        Assert.Equal((true, false), (row.Children[0].Get<Toggle>().IsOn, row.Children[2].IsActive));
        Assert.Equal("Language: English", button.language_text!.Text);

        player.Tap(row.Children[1].Pinned(Anchor.Top, 0, -100));
        // An unknown key leaves the label's own text alone. The joined text does not follow the
        // switch at this point; it catches up when its object is enabled again.
        Assert.Equal(["Играть", "own", "Играть", "Play Play"], [keyed.Text, unknown.Text, alias.Text, joined.Text]);
        Assert.Equal(("Язык: Русский", "Flags/Russian"), (button.language_text.Text, button.GetButtonImage().Picture!.Name));
        // The toggle group permits one choice, so turning Russian on has turned English off.
        Assert.False(row.Children[0].Get<Toggle>().IsOn);

        joined.Owner.SetActive(false).SetActive(true);
        Assert.Equal("Играть Играть", joined.Text);
    });

    [Fact]
    public void WithOneLanguageTheChoiceIsHiddenAndABadFlagIsReported() => Fresh.Run(player =>
    {
        var canvas = Start(Language.English);
        var choice = canvas.Box("Choice");
        // The null entry must be passed over. "Moon" is no language, and English is left without a
        // flag, which gives two separate errors.
        canvas.Box("Button").With(new Image()).Add(new LangButton { parentSettings = choice, lang_array = [null, Flag("Moon")] });

        Assert.False(choice.IsActive);
        player.ExpectError("Icon Key should be language name, but is: Moon");
        player.ExpectError("Language icon not found for name: English");
    });

    [Fact]
    public void ThePanelSlidesToTheCurrentLanguageAndTurnsBackMidwayEvenWhilePaused() => Fresh.Run(player =>
    {
        Language[] offered = [Language.Czech, Language.English, Language.Dutch, Language.Greek, Language.Thai];
        var panel = Start(offered).Box("Panel").Sized(200, 300);
        var content = panel.Box("Content").Sized(200, 900);
        var view = panel.Add(new ScrollView { Content = content.Rect, Horizontal = false });
        Array.ForEach(offered, lang => FlagToggle(content, lang));
        var sliding = panel.Add(new SlidingPanel { slide_direction = new Vector2(0, -1), Rotator = panel.Box("Arrow").Rect });
        // With the clock's scale at zero the slide can only advance on unscaled time.
        Clock.Scale = 0;
        player.Frame();

        sliding.ShowMenu();
        player.Seconds(0.6f);
        // The panel moves by its own height along slide_direction: 300 * -1 = -300.
        Assert.Equal((-300, 180, false), (panel.Rect.LocalY, sliding.Rotator!.LocalAngle, sliding.isMoving));
        // English is the second of five entries, so the list stands at 1 - 1/4 = 0.75, where 1 is
        // the top.
        Assert.Equal(0.75f, view.Position.Y, 0.001f);

        sliding.ShowMenu();
        player.Seconds(0.25f);
        // A quarter of a second brings the closing panel about halfway from -300 back to 0. The
        // next call comes during this movement and must send it down again.
        Assert.Equal(-150, panel.Rect.LocalY, 15f);
        sliding.ShowMenu();
        player.Seconds(0.6f);
        Assert.Equal(-300, panel.Rect.LocalY);
    });

    private static SceneObject Start(params Language[] offered)
    {
        NimboSettings.settings.available_languages = offered;
        NimboSettings.settings.locale_text_format = TextFormat.JsonSingleRoot;
        InitLocalization.Init();
        return CanvasConstructor.CreateCanvas("Canvas", CanvasMode.Overlay, 0).Owner;
    }

    private static Picture Flag(string name) => new($"Flags/{name}", new Vector2(10));

    /// <summary>
    /// The label goes on before the filler and starts as "own", the text that remains when a filler
    /// finds nothing.
    /// </summary>
    private static Label Text(SceneObject canvas, Component filler) =>
        canvas.Box("Text").With(new Label { Text = "own" }).With(filler).Get<Label>();

    /// <summary>
    /// A null parent makes a detached toggle, as the button's template needs; the panel test passes
    /// its content instead.
    /// </summary>
    private static SceneObject FlagToggle(SceneObject? parent, Language lang)
    {
        var node = UiRect.Create("Flag", parent).Owner;
        return node.With(new Toggle { Face = node.Add(new Image()) }).With(new LangToggle { lang = lang });
    }
}
