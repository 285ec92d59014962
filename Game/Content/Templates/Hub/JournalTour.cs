/*
 * Assembles the tour that shows a film beside each journal. Build reads the bridge's journals, its
 * menu button and the open journal's daily chest panel, so those must be in place before it is
 * called. Canvas, skip button and dimming all start inactive and are handed to JournalsKatScenes,
 * which is added to the bridge's own object. Panel makes the film's frame and player, with a
 * mirrored place on the left.
 */
namespace Fluffins.Content;

/// <summary>The stage of the first visit's tour: the film panel, the dimming and the skip button.</summary>
public static class JournalTour
{
    private const float PanelX = 285, PanelY = 20;

    // How far beside a journal the camera looks, to leave room for the film.
    private const float Aside = 2.5f;

    public static JournalsKatScenes Build(CaptainBridgeManager bridge, LevelSelectCamera view, SceneObject screen)
    {
        var canvas = Widgets.Screen("Films", LevelSelectScene.ScreenOrder + 1, screen.Get<Canvas>().Camera).Inactive();
        var skip = screen.RoundButton("Skip").Pinned(Anchor.BottomRight, -76, 76);
        skip.Owner.Scaled(0.1f).Inactive();
        // The camera looks to the right of a journal, but to the left of the last one, which ends
        // the row. With the shelf at the origin, the third journal at 1.83 gives 4.33, and the
        // last at 5.5 gives 3.
        var last = bridge.journals.Length - 1;
        var tour = bridge.Owner.Add(new JournalsKatScenes
        {
            captainBridgeManager = bridge,
            journals = bridge.journals,
            movies = [.. Scenery.Worlds.Select(world => Film.Load(world.ToString()))],
            videoCanvasObj = canvas,
            videoController = Panel(canvas),
            mainCamera = view,
            cameraPositions =
                [.. bridge.journals.Select((journal, i) => journal.position + new Vector3(i == last ? -Aside : Aside, 0, 0))],
            fadeSprite = Scenery.Veil("Dimming", Look.Dusk, order: 1),
            moveTime = 1,
            moveEasing = Ease.InOutSine,
            cameraOrtoSize = [2.9f, 3.3f],
            ortoSizeEasings = [Ease.OutSine, Ease.InOutSine],
            selectedJournalScale = 1.05f,
            otherJournalScale = 0.8f,
            selectedJournalTime = 0.5f,
            skipButton = skip,
            distractions =
            [
                bridge._toMainMenuButton.FindInChildren<NewGameManager>()!.Owner.Add<UiGroup>(),
                bridge.adventureJournal.dailyChestsPanel!.Add<UiGroup>(),
            ],
        });
        tour.fadeSprite.Owner.Inactive();
        // The button is made before the tour, which needs a reference to it, so its handler can
        // only be attached now.
        skip.OnClick(tour.Skip);
        return tour;
    }

    private static VideoController Panel(SceneObject canvas)
    {
        var panel = canvas.Box("Panel").Sized(592, 333).Pinned(Anchor.Center, PanelX, PanelY);
        var player = panel.Add(new FilmPlayer { Loops = true });
        var backing = panel.Box("Backing").Add(new Image { Color = FadeScreen.Night });
        // An initializer runs from top to bottom, so the children are made in the order Backing,
        // Film, frame. Swapping the image and frameForVideo entries would change that order.
        return panel.Add(new VideoController
        {
            changeMovieTime = 0.8f,
            videoPlayer = player,
            image = panel.Box("Film").Add(new Image { Picture = player.Picture, Alpha = 0 }),
            frameForVideo = [backing, panel.Art("Hub/FilmFrame")],
            leftPosition = canvas.Box("LeftPlace").Sized(0).Pinned(Anchor.Center, -PanelX, PanelY).Transform,
        });
    }
}
