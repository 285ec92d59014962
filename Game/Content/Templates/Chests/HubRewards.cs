/*
 * Sets up the hub's shop button, daily chest and coin flight. Build works on a journal that must
 * already exist: it stores the chest's panel in it and appends the shop button to its mainButtons,
 * and JournalTour later reads that panel. The flight goes from the middle of the screen object to
 * the shop's picture. FlightAfterWin then polls the journal and the LevelManager frame by frame,
 * and starts the flight when a win is waiting to be shown.
 */
namespace Fluffins.Content;

/// <summary>The hub's top right corner: the way to the shop, the daily chest, and the coins that fly there after a win.</summary>
public static class HubRewards
{
    /// <summary>Gives the shop's button.</summary>
    public static Button Build(SceneObject screen, AdventureJournal book)
    {
        var canvas = screen.Get<Canvas>();
        var pools = new SceneObject("Pools").Add(new PoolManager { pools = [Treasure.Flyers("Chests", "UI/Chest", 1, screen)] });
        var daily = ChestScreens.Daily(screen, canvas.Camera!, canvas.Order + 10, pools).Pinned(Anchor.TopRight, -72, -186);
        book.dailyChestsPanel = daily.Owner;

        var shop = ShopButton(screen);
        book.mainButtons.Add(shop);

        // The coins aim at the child that ShopButton names "Face". The name must stay the same in
        // both places, or FindChild has nothing to give here.
        var flight = screen.Add(new FlyMonetsEffect
        {
            spawnPos = screen.Transform,
            movePos = shop.Owner.FindChild("Face")!.Transform,
            monetsCount = 8,
            delayOnSpawns = 0.08f,
            moveTime = 0.7f,
            scaleTime = 0.25f,
            easing_X = Ease.InSine,
            easing_Y = Ease.InBack,
        });
        screen.Add(new FlightAfterWin(flight, book));
        return shop;
    }

    private static Button ShopButton(SceneObject screen)
    {
        var button = screen.Box("Shop").Sized(104).Pinned(Anchor.TopRight, -66, -66).With(new Image { Color = Color.Clear });
        var outline = button.Box("Outline").Inactive();
        outline.Sunburst(220);
        outline.Art("UI/Buttons/Halo").Stretched(-20);
        button.Art("UI/Buttons/Shop", "Face").Stretched();
        screen.Add(new ShopButtonEffectsController { goToShopButton = button, outline = outline });
        return button.Pressable(new Button()).OnClick(() => SceneLoader.SwitchToScene(Scenes.Shop));
    }

    /// <summary>Starts the flight once the book has opened; any sooner, it would not turn to the new level.</summary>
    private sealed class FlightAfterWin(FlyMonetsEffect flight, AdventureJournal book) : Component
    {
        private const float ReadingSeconds = 2;

        private float openFor;

        /// <summary>
        /// The pattern also fails when there is no LevelManager yet, so a missing instance simply
        /// means that nothing is due.
        /// </summary>
        private static bool IsDue =>
            LevelManager.Instance is { isCompleteSelectedLevel: true } && !LevelManager.isShowRewardedForLevelComplete;

        protected override void EachFrame()
        {
            // Closing the book sets the count back to zero, so the two seconds must be unbroken:
            // 1.5 seconds, a close and another 1.5 seconds do not add up.
            openFor = book.Owner.IsLive ? openFor + Clock.Delta : 0;
            if (openFor >= ReadingSeconds && IsDue) flight.StartEffect();
        }
    }
}
