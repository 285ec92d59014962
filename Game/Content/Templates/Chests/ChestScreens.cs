/*
 * Builds the two chest features on top of ChestPanelParts, which supplies the screen, the fader,
 * the loot and the coin pool. Each method makes the parts first, then adds its own panel component
 * to the parts' inactive panel and passes it the same fader and loot manager. AfterLevel returns
 * the manager that holds the panel, while Daily returns a component on the small picture that ties
 * the picture to its full panel.
 */
using Timer = ChestSpace.DailyChestSpace.Timer;

namespace Fluffins.Content;

/// <summary>The chests after a battle and the daily chest. Each adds the pool "Monets" to its scene's pools.</summary>
public static class ChestScreens
{
    // One for the whole run, like an asset.
    private static readonly DailyChestSettings DailySettings =
        new() { dailyChestData = { needCooldownChestSeconds = EconomyTuning.DailyCooldownSeconds } };

    public static RewardetManager AfterLevel(Camera camera, int order, PoolManager pools)
    {
        var parts = new ChestPanelParts("LevelChests", camera, order, pools, EconomyTuning.LevelChestCoins);
        Title(parts, "chests_title", Hue.Orange);
        // The chests stand at x -380, 0 and 380 and are named Chest1 to Chest3, in that order in
        // the array.
        var panel = parts.Panel.Add(new ChestsPanelWithRewardedVideo
        {
            chests = [.. Enumerable.Range(0, 3).Select(i => parts.Chest($"Chest{i + 1}", "Level", 380 * (i - 1)))],
            mainFadeScreenController = parts.Fade,
            lootManager = parts.Loot,
            rewardedVideoManager = Offer(parts.Panel),
        });
        // The manager sits on an inactive box of its own, beside the panel, so activating one does
        // not activate the other. Its loot generator is the very one the loot manager uses, so
        // both work on the same loot.
        return parts.Screen.Box("Manager").Inactive().Add(new RewardetManager
        {
            chestsPanel = panel,
            lootGenerator = parts.Loot.lootGenerator,
            nextScene = Scenes.LevelSelectScene,
        });
    }

    /// <summary>Makes the chest's picture in <paramref name="parent"/> for the caller to place.</summary>
    public static DailyChestsPanel Daily(SceneObject parent, Camera camera, int order, PoolManager pools)
    {
        var parts = new ChestPanelParts("DailyScreen", camera, order, pools, EconomyTuning.DailyChestCoins);
        Title(parts, "daily_title", Hue.Pink);
        var panel = parts.Panel.Add(new ChestsPanelOfDaily
        {
            chests = [parts.Chest("Chest", "Daily", 0, scale: 1.2f)],
            showStepTime = 0.6f,
            isInstantOpen = true,
            mainFadeScreenController = parts.Fade,
            lootManager = parts.Loot,
        });

        // The clear image draws nothing itself; the chest seen here is the figure added to the
        // same box.
        var picture = parent.Box("DailyChest").Sized(130, 112).With(new Image { Color = Color.Clear });
        var figure = picture.ChestFigure("Daily", 0.36f);
        picture.Pressable(new Button());
        // Animated with the default follow-up clip, so after its entrance this chest idles,
        // whereas the chests in the panels go on to WaitForOpen.
        var info =
            picture.Add(new InfoPanel { animationController = ChestPanelParts.Animate(figure), timer = Countdown(picture) });
        // Every panel built here shares the one settings object, so a change made to it through
        // one panel is seen by the others.
        return picture.Add(new DailyChestsPanel { chestsPanel = panel, infoPanel = info, dailyChestSettings = DailySettings });
    }

    /// <summary>
    /// Hung on the scenery, so the ribbon lies behind the chests.
    /// </summary>
    private static void Title(ChestPanelParts parts, string key, Hue hue) =>
        parts.Scenery.Ribbon(key, hue, 560).Pinned(Anchor.Center, 0, 284);

    /// <summary>
    /// The pill is inactive and its group has an alpha of 0, so both must change before the time
    /// can be seen.
    /// </summary>
    private static Timer Countdown(SceneObject picture)
    {
        var pill = picture.Plate("Timer", "Pill", 116, 40).Pinned(Anchor.Bottom, 9, -16).Inactive();
        pill.Art("UI/Clock").Sized(36).Pinned(Anchor.Left, 4, 2);
        return pill.Add(new Timer
        {
            remainingTimeText = pill.Numerals("Time", height: 28).Stretched(new Edges(22, 6, 8, 6)),
            canvasGroup = pill.Add(new UiGroup { Alpha = 0 }),
            showTime = 0.3f,
        });
    }

    /// <summary>
    /// The offer is hidden twice, by being inactive and by an alpha of 0. The panel inside it and
    /// the manager outside it share one skip button component, so replace it in both places or in
    /// neither.
    /// </summary>
    private static RewardedVideoManager Offer(SceneObject panel)
    {
        var offer = panel.Box("Offer").With(new UiGroup { Alpha = 0 }).Inactive();
        var hint = offer.Plate("Hint", "Pill", 640, 76).Pinned(Anchor.Center, 0, -290);
        hint.Art("UI/Icons/Video").Pinned(Anchor.Left, 62, 2);
        hint.Caption("chests_offer", 34).Stretched(new Edges(108, 10, 108, 10));
        hint.Art("UI/Chest").Sized(84).Pinned(Anchor.Right, -62, 4);

        var button = offer.RoundButton("Skip", 124).Pinned(Anchor.BottomRight, -84, 78);
        // The button starts without reacting to taps, so showing the offer is not enough: it must
        // also be made interactable before it can be used.
        button.Interactable = false;
        var skip = button.Owner.Add(new SkipRewardedButton());
        return panel.Add(new RewardedVideoManager
        {
            rewardedPanel = offer.Add(new RewardedPanel { skipRewardedButton = skip, showTime = 0.3f }),
            skipRewardedButton = skip,

            // Up before the next chest can be tapped, or it would appear over that chest's opening.
            timeWaitToShow = 1.7f,
        });
    }
}
