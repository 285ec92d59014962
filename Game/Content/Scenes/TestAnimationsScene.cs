/*
 * Sets up independent test stands on one screen. Build places three stands in the upper half, each
 * with a caption naming its keys, then the movers, and below them two cards for a lane slider and
 * the bundle widgets. Each helper builds one exhibit and attaches the script under test; the
 * exhibits share only the screen and the camera, so one can be changed or removed without touching
 * the rest.
 */
namespace Fluffins.Content;

/// <summary>A workbench for developers: the test scripts and the bundle widgets. Nothing in the game leads here.</summary>
public static class TestAnimationsScene
{
    public static void Build()
    {
        var camera = Scenery.MainCamera(12);
        new SceneObject("Scenery").Scaled(2.4f).Sky("Hub/Space");
        var screen = Widgets.Screen("Screen", camera: camera);
        screen.RoundButton("Home", 96).Pinned(Anchor.TopLeft, 66, -66).OnClick(() => SceneLoader.SwitchToScene(Scenes.MainMenu));

        Hero(Stand(screen, "Hero", "A S D, Q W E: clips\nC: clear", -13.5f));
        Page(Stand(screen, "Page", "Right, Left:\nturn the page", 0));
        Fingers(Stand(screen, "Fingers", "Click:\nnext gesture", 13.5f));
        Movers(screen);
        LaneSlider(screen.Plate("Lane", "Card", 340, 170).Pinned(Anchor.Center, -405, -150));
        BundleWidgets(screen.Plate("Bundles", "Card", 760, 170).Pinned(Anchor.Center, 200, -150));
    }

    /// <summary>A place in the upper half, with its keys written below it.</summary>
    private static SceneObject Stand(SceneObject screen, string name, string keys, float x)
    {
        // The caption uses canvas units, 30 to each world unit: a stand at x -13.5 has its keys at
        // -405, the same column as the lane card.
        screen.Words($"{name}Keys", keys, 24).Sized(360, 64).Pinned(Anchor.Center, 30 * x, 45);
        return new SceneObject(name).At(x, 3);
    }

    private static void Hero(SceneObject stand) =>
        stand.Add(new PLayerAnimationChecker { anim = HeroView.Build(stand, HeroType.BlueRescuer, "Idle").Figure });

    private static void Page(SceneObject stand)
    {
        const float turnSeconds = 1.2f, height = 7;
        var paper = Picture.Load("Hub/Book/PageJungle");
        // Scales the picture so that the page is 7 units high, whatever its resolution.
        var size = height / paper.Size.Y;
        var hinge = stand.Child("Hinge");
        // Shifting by the scaled lower left corner puts the page's left edge on the hinge, so that
        // squeezing the hinge turns the page about its spine.
        hinge.Child("Paper").At(-paper.Area.Min * size).Scaled(size).Add(new Sprite { Picture = paper });
        // Each trigger name doubles as the name of its clip: when that integer becomes 1, the clip
        // of the same name plays. The names must stay equal.
        var turning = hinge.Add(new Animator(new("Idle"), Turn(PageController.Next, 1), Turn(PageController.Back, -1))
            .OnInteger(PageController.Next, 1, PageController.Next)
            .OnInteger(PageController.Back, 1, PageController.Back));
        stand.Add(new TestPageAnimationController { mainAnim = turning, next = Key.Right, back = Key.Left, pageNmbr = 5 });

        // The cosine fakes a turn by changing the width. Next runs from 1 through 0 at 0.6
        // seconds, where the page is edge-on, to -1 at 1.2, mirrored on the other side. Back
        // starts from -1 and returns to 1.
        AnimatorClip Turn(string name, float side) =>
            new(name, turnSeconds, time => hinge.Scaled(side * MathF.Cos(MathF.PI * time / turnSeconds), 1));
    }

    private static void Fingers(SceneObject stand)
    {
        stand.Add(new Test { array = [Mark(-4, 4), Mark(-1, 7), Mark(2, 4), Mark(4.5f, 6.5f)], array2 = [Mark(-4, 6.5f)] });

        Transform Mark(float x, float y) => stand.Child("Point").At(x, y).Scaled(1.4f).Add(new Sprite("UI/Star")).Transform;
    }

    private static void Movers(SceneObject screen)
    {
        screen.Words("MoverKeys", "M: move a transform and a body", 24).Sized(500, 40).Pinned(Anchor.Center, 40, -30);
        new SceneObject("Mover").At(12, -1).Scaled(2).With(new Sprite("UI/Coin")).Add(new MoveTester());
        // Differs from the coin above in its collider and in checkMove, so that the two ways of
        // moving can be compared under one key.
        new SceneObject("Body").At(16, -1).Scaled(2).With(new Sprite("UI/Heart")).With(new CircleCollider())
            .Add(new MoveTester { checkMove = true });
    }

    private static void LaneSlider(SceneObject card)
    {
        // Switched off, the manager takes the slider's calls without needing a battle around it.
        new SceneObject("Monsters").Add(new MonstersManager { Enabled = false });
        card.Words("Title", "Rate of lane 1", 28).Sized(280, 44).Pinned(Anchor.Top, 0, -44);
        var slider = card.Bar("Rate", Hue.Orange, 280).Pinned(Anchor.Bottom, 0, 62);
        (slider.Interactable, slider.Face!.TakesTouches, slider.Value) = (true, true, 0.5f);
        var lane = slider.Owner.Add(new SliderBase { lineID = 1 });
        // Subscribed only after the starting value of 0.5 is set, so that setting it does not call
        // the lane. The handler wants the slider itself, hence the ignored share.
        slider.Changed += _ => lane.OnValueChanged(slider);
    }

    private static void BundleWidgets(SceneObject card)
    {
        card.Art("UI/Icons/Question", "Picture").Sized(120).Pinned(Anchor.Left, 90).Owner
            .Add(new ImageFromBundle { bundle = BundleSettings.Pictures, sprite_name = nameof(HeroType.PinkRescuer) });
        LanguageMenu.Build(card, 460).Pinned(Anchor.Left, 400, 18).Scaled(0.8f);

        var bar = card.Bar("Progress", Hue.Green, 368, 34).Pinned(Anchor.Left, 400, -48);
        // Chosen once, while building: with bundles allowed the label starts empty for the loading
        // script to use, otherwise it states why nothing will load.
        var percent = bar.Owner.Words("Percent", NimboSettings.AllowedAssetBundles() ? "" : "Bundle storage is off", 22);
        bar.Owner.Add(
            new BundleLoadingProgress { bundle = BundlesManager.localizedBundle, progress = bar.FillImage, percent = percent });
        card.RoundButton("Update", Hue.Blue, "Download").Pinned(Anchor.Right, -90).Owner.Add<UpdateAssetBundlesButton>();
    }
}
