/*
 * Builds the hub from a level manager, a camera for the room, an overlay camera for the UI, and a
 * curtain for fades. The journal book is made first and goes into the bridge manager, which the
 * hints, the rewards and the tour are then built around. The room is drawn by the game camera and
 * the screen by the overlay camera, kept apart by layers. The two screens share the overlay camera
 * and are stacked by their order numbers.
 */
namespace Fluffins.Content;

/// <summary>The hub: the ship's bridge, where a journal and then a level are chosen.</summary>
public static class LevelSelectScene
{
    public const int ScreenOrder = 300;

    public static void Build()
    {
        new SceneObject("LevelManager").Add(new LevelManager
        {
            levelParams = LevelRecords.Build(),
            maxFailQuantity = LevelRecords.MaxFails,
            cameraMoveTime = 0.8f,
            cameraOrtoTime = 0.9f,
        });

        var view = View();
        var overlay = EnergyFlight.OverlayCamera();
        var screen = Widgets.Screen("Screen", ScreenOrder, overlay).OnLayer(Layers.Overlay);
        var bridge = Bridge(screen, OpenBook.Build(screen));
        // The bridge must exist by now, as the rewards need its journal. The rewards are an
        // argument, so they are built before the hints that point at them.
        HubHints.Build(bridge, shop: HubRewards.Build(screen, bridge.adventureJournal));
        bridge.tutorialKatScene = JournalTour.Build(bridge, view, screen);

        // At order 350 on the same camera as the screen at 300, the curtain covers it. Its cloth
        // starts with alpha 0 and so hides nothing until a fade.
        var curtain = Widgets.Screen("Curtain", ScreenOrder + 50, overlay);
        var cloth = curtain.Box("Fade").Add(new Image { Color = FadeScreen.Night.WithAlpha(0) });
        curtain.Add(new FadeCanvas { fadeImage = cloth, fadeTime = 0.3f, fadeEase = Ease.InOutSine });
    }

    private static LevelSelectCamera View()
    {
        var camera = Scenery.MainCamera(LevelSelectCamera.RestSize);
        // GameView leaves out layer 5, where the screen was put, so this camera does not draw the
        // UI a second time.
        camera.LayerMask = Layers.GameView;
        return camera.Owner.Add(new LevelSelectCamera
        {
            mainCamera = camera,
            sizeParam_4_3 = Scenery.Heightening(4f / 3),
            sizeParam_16_9 = Scenery.Heightening(16f / 9),
            sizeParam_16_10 = Scenery.Heightening(1.6f),
            sizeParam_18_9 = Scenery.Heightening(2),
        });
    }

    private static CaptainBridgeManager Bridge(SceneObject screen, AdventureJournal book)
    {
        var room = new SceneObject("Bridge");
        room.Bridge();
        var shelf = room.Child("Journals");
        var back = WayBack(screen, "Back");
        var bridge = room.Add(new CaptainBridgeManager
        {
            adventureJournal = book,
            journalsOnBridge = shelf,
            journals = BridgeJournals.Build(shelf),
            borders = [Border(room, -1, HeroType.BlueRescuer), Border(room, 1, HeroType.PinkRescuer)],
            toCaptainBridgeButton = back,
            _toMainMenuButton = BridgeButtons(screen),
        });
        // Wired after the bridge is made, because the handler is the bridge's own method. It
        // starts hidden, as the hub opens on the bridge itself.
        back.OnClick(bridge.CaptainBridgeSwitch).Owner.Inactive();
        book.mainButtons.Add(back);
        return bridge;
    }

    private static SceneObject Border(SceneObject room, int side, HeroType lookout)
    {
        // Drawn for the left side, and mirrored for the right.
        var border = room.Child("Border").Scaled(-side, 1);
        // Placed for side -1, where the scale is (1, 1). For side 1 the scale is (-1, 1), so the
        // same -10.1 lands at +10.1 and the lookout's -8.05 at +8.05.
        border.Child("Pillar").At(-10.1f, 0).Add(new Sprite("Hub/Border", -40));
        string[] habits = side < 0 ? ["Idle", "LookAround", "Idle", "Happy1"] : ["Idle", "Happy2", "Idle", "Idle", "GunTwirl"];
        // Small enough that the blaster stays clear of the nearest score and the tail of the screen's edge at 4:3.
        border.Bystander(lookout, -5, habits).Owner.At(-8.05f, -4.85f).Scaled(0.34f);
        return border;
    }

    private static SceneObject BridgeButtons(SceneObject screen)
    {
        var buttons = screen.Box("BridgeButtons");
        WayBack(buttons, "Home").OnClick(() => SceneLoader.SwitchToScene(Scenes.MainMenu));
        var newGame = buttons.RoundButton("NewGame", Hue.Violet, "Restart", 80).Pinned(Anchor.TopLeft, 60, -170);
        newGame.OnClick(newGame.Owner.Add<NewGameManager>().Ask);
        return buttons;
    }

    private static Button WayBack(SceneObject parent, string kind)
    {
        // Back and Home both come from here and take the same corner, so only one of them should
        // show at a time.
        var button = parent.RoundButton(kind, 96).Pinned(Anchor.TopLeft, 66, -66);
        button.Owner.Add<BackKeyButton>();
        return button;
    }
}
