/*
 * Builds the title screen: scenery and a chase in the world, then the logo, buttons and settings
 * on a UI screen. One object, the director, carries the menu's controllers, and the screen's parts
 * are handed to them as they are made. The play button reaches the next scene through the
 * animation controller, while the story button switches scenes directly. World sizes are
 * multiplied by Enlargement, so the camera, the scenery and the chase's ground stay in step.
 */
using Game.Scripts;

namespace Fluffins.Content;

/// <summary>The title screen: the heroes' home moon, the logo, a chase, and the way into the game.</summary>
public static class MainMenuScene
{
    // The chase has its heroes at the size that fits their shots, so the view is this much larger than the scenery's own.
    private const float Enlargement = 2.9f;

    public static void Build()
    {
        // The view is 5 * 2.9 = 14.5, and the scenery is scaled by the same 2.9, so it looks as it
        // would at 5. The chase's ground lies at -3.75 * 2.9 = -10.875 to match.
        Scenery.MainCamera(5 * Enlargement);
        HomeMoon(new SceneObject("Scenery").Scaled(Enlargement));
        MenuChase.Build(groundY: -3.75f * Enlargement);

        var director = new SceneObject("Menu").With(new MainMenuController { BackMusic = ["MenuMusic"] }).With(new EnderScene());
        // The inner Add runs first, so the sound source is already on the director when the
        // controller joins it.
        director.Add(new MainMenuSoundController { audioScrs = director.Add<SoundSource>(), timeWaitHelpSound = 12 });

        var screen = Widgets.Screen("Screen");
        var logo = Title(screen);
        var play = PlayButton(screen);
        play.OnClick(director.Add(new MainMenuAnimationController
        {
            logoAnimation = logo,
            playButton = play.Owner,
            buttonAnimationTime = 0.5f,
            gameScene = Scenes.LevelSelectScene,
        }).Tap);

        screen.RoundButton("Story", 96).Pinned(Anchor.TopRight, -66, -176)
            .OnClick(() => SceneLoader.SwitchToScene(Scenes.CustomInitScene));
        HiddenCorner(screen);
        QuitButton.Build(screen);
        var settings = SettingsMenu.Build(screen, SettingsRows.Add);
        director.Add(new MainMenuBanner { _settingsPanel = settings, _serviceBannerObject = director.Add<MediationBanner>() });
    }

    private static void HomeMoon(SceneObject scenery)
    {
        scenery.Sky("Hub/HomeMoon");
        scenery.Child("Base").At(-6, -1.75f).Scaled(0.38f)
            .With(new Sprite("Hub/Knoll", -21))
            .Add(new Skeleton("Hub/Base", "Idle", -20) { Color = Color.Hex(0xf3dcff) });
        var planet = scenery.Planet(default);
        planet.Owner.At(6.1f, 0.55f).Scaled(0.8f).Floats(0.1f, 6).Add(new RandomPlanetChanger { planetAnimation = planet });
        var ship = scenery.Child("Ship").Scaled(0.34f).Turned(6).With(new Skeleton("Hub/Ship", "Fly", Scenery.SkyOrder + 1));
        // The 0.2 starts the ship part of the way along: at share 0 it is at (-6.8, 1.24). At
        // share 0.8 the sum wraps to 0 and the ship goes from the right end back to (-12, 0.7).
        ship.Repeats(30, share => ship.At(float.Lerp(-12, 14, (share + 0.2f) % 1), float.Lerp(0.7f, 3.4f, (share + 0.2f) % 1)));
    }

    /// <summary>The unmarked way into the hidden menu. With a collider as well, each tap would count twice.</summary>
    private static void HiddenCorner(SceneObject screen) => screen.Box("HiddenCorner")
        .Sized(100).Pinned(Anchor.BottomLeft, 50, 50).With(new Image { Color = Color.Clear }).Add<HiddenInformation>();

    private static Skeleton Title(SceneObject screen)
    {
        // The title is a point without size that holds the swing, while the logo below it has its
        // own size and scale: 700 by 300 at 0.8 shows as 560 by 240.
        var title = screen.Box("Title").Sized(0).Pinned(Anchor.Center, 0, 146)
            .With(new MainMenuTitle { minRotation = 1, maxRotation = 2.5f, timeRotation = 2.2f });
        var logo = title.Box("Logo").Sized(700, 300).Scaled(0.8f).With(new SkeletonImage { TakesTouches = true })
            .Add(new Skeleton("Logo", "ShowUo") { StartLoops = false });
        logo.Owner.Pressable(new Button()).OnClick(() => logo.Play("Click"));
        return logo;
    }

    private static Button PlayButton(SceneObject screen)
    {
        const float y = -84;
        var rays = screen.Art("UI/Effects/Rays").Sized(380).Pinned(Anchor.Center, 0, y);
        rays.Color = Look.Gold.WithAlpha(0.8f);
        // One repeat is a whole turn, so its end matches its start and the rays do not jump.
        rays.Owner.Repeats(24, share => rays.Owner.Turned(-360 * share));

        // The menu plays this button's click itself.
        var face = screen.Art("UI/Buttons/Play").Sized(168).Pinned(Anchor.Center, 0, y);
        // The button goes on with a plain Add, so the face is told here to take touches.
        face.TakesTouches = true;
        return face.Owner.Add(new Button { PressedScale = 0.9f });
    }
}
