/*
 * Checks when the finger's hints appear and when they stay away, from a new player's first run to
 * the separate steps of the shop's tutorial. A FingerBot does what the finger shows, and the tests
 * watch its Hint and the shop's current step. Progress is kept between scenes, so the order of
 * visits matters: most tests first bring the player to a certain state and then return to a place
 * to see whether it still teaches. EnterShop prepares that state for the shop.
 */
using static Fluffins.ShopTutorial.TutorialStates;

namespace Fluffins.Tests;

public class HintTests
{
    private const BodySkinType Offer = BodySkinType.KnightSkin;

    private static ShopTutorial.TutorialStates ShopStep => ShopTutorial.instance!.tutorialState;

    [Theory]
    [InlineData(DeviceLanguage.English, false)]
    [InlineData(DeviceLanguage.Russian, true)]
    public void ANewPlayerGetsThroughByTheFingerAloneAndSeesNoHintAgain(DeviceLanguage language, bool isErratic)
    {
        using var folder = new TempFolder();
        // Both runs use this folder. The lessons are played in the first, and the second starts
        // the game afresh, so what it knows of them must come from the saved data.
        var setup = new Setup { DataFolder = folder.Path };
        LessonsCommand.PlayOne(setup, language, isMuted: isErratic, isErratic);

        Fresh.Run(setup, player =>
        {
            var bot = new FingerBot(player);
            player.Launch();
            player.EnterHub();
            player.OpenJournal(world: 1);
            Assert.Null(bot.Hint);

            player.TapWhenReady("Screen/Shop");
            player.WaitForShop();
            Assert.Null(bot.Hint);

            player.GoTo(Scenes.FinalBattle);
            // The last place that could teach is the chest, which has to be ready for a touch
            // before the absence of a hint means anything.
            player.The<RewardetManager>(includeInactive: true).ShowRewardet();
            player.Until(() => Stage.Find<ChestBase>() is { isTouchReady: true });
            Assert.Null(bot.Hint);
            Assert.True(LevelManager.isRunnerTutorialComplete && LevelManager.isFinalBattleTutorialComplete);
        });
    }

    [Theory]
    [InlineData(Scenes.RunnerTutorial, Scenes.MainScene)]
    [InlineData(Scenes.FinalBattleTutorial, Scenes.FinalBattle)]
    public void AMachineThatStallsStillGetsThrough(Scenes tutorial, Scenes next) => Fresh.Run(player =>
    {
        player.LaunchLevel(tutorial);
        var bot = new FingerBot(player);
        for (var round = 0; round < 4; round++)
        {
            // The first round uses the scene already launched; the later ones enter the tutorial
            // again.
            if (round > 0) player.GoTo(tutorial);
            bot.PlayUntil(() =>
            {
                // Asking the condition also advances the game, by one frame of random length up to
                // 0.4 seconds. This is what makes the machine stall.
                player.Frame(Chance.Range(0, 0.4f));
                return player.IsScreenClear && SceneLoader.GetCurrentScene() == next;
            }, within: 90);
        }
    });

    [Fact]
    public void TheWayToTheShopIsShownAfterAnyBattleOnEveryVisitUntilItIsTaken() => Fresh.Run(player =>
    {
        var bot = new FingerBot(player);
        // These two marks are set before the launch, so that the hub opens as it does for a player
        // who has been there and has finished the battle's tutorial.
        LevelManager.FinalBattleTutorialComplete();
        Preferences.SetInt(CaptainBridgeManager.VisitedKey, 1);
        player.Launch();
        player.EnterHub();
        Assert.Null(bot.Hint);

        foreach (var detour in (Scenes[])[Scenes.FinalBattle, Scenes.MainMenu])
        {
            player.GoTo(detour);
            player.GoTo(Scenes.LevelSelectScene);
            // The journal must stay closed while the finger points to the shop, so the tap has to
            // have no effect.
            player.Tap(player.PixelOf(player.Named("JungleJournal")));
            player.Seconds(1);
            Assert.NotNull(bot.Hint);
            Assert.Null(Stage.Find<AdventureJournal>());
        }

        bot.PlayTo(Scenes.Shop);
        player.GoTo(Scenes.LevelSelectScene);
        Assert.False(player.The<CaptainBridgeManager>().isTutorial);
    });

    [Fact]
    public void TheShopHoldsItsCarouselsUntilTheOfferedSkinIsWorn() => Fresh.Run(player =>
    {
        var bot = EnterShop(player, ownsOffer: true);
        var bodies = player.The<BodySkinsPanel>();
        // The tap must change nothing: the carousel still stands at the offer.
        player.Tap("Bodies/Next");
        Assert.Equal((int)Offer, bodies.selectSkin);

        bot.PlayUntil(() => ShopStep == TapToChestTutorial);
        Assert.Equal(Offer, SkinsDataManager.GetCurrentBodySkin(HeroType.BlueRescuer));
        // Changing back to the default skin works, but must not return the tutorial to a step
        // already done.
        Assert.True(player.BuyAndWear(HeroType.BlueRescuer, BodySkinType.DefaultSkin));
        Assert.Equal(TapToChestTutorial, ShopStep);

        bot.PlayUntil(() => ShopStep == WaitBackToGameTutorial);
        Assert.Null(bot.Hint);
        bot.PlayUntil(() => ShopStep == CompleteTutorial);
        Assert.Null(bot.Hint);
    });

    /// <summary>
    /// With the offered skin not owned, the tutorial must still reach its end, after two hints.
    /// </summary>
    [Fact]
    public void TheShopDoesNotAskForASkinThatCannotBeBought() => Fresh.Run(player =>
        Assert.Equal(2, EnterShop(player, ownsOffer: false).HintsUntil(() => ShopStep == CompleteTutorial).Count));

    [Fact]
    public void TheShopDoesNotAskForAChestThatWasOpenedOutOfTurn() => Fresh.Run(player =>
    {
        var bot = EnterShop(player, ownsOffer: true);
        player.OpenChestOfSkins();
        // Opening the chest early does not move the tutorial on from the skin. Once the skin is
        // dealt with, the step for the chest has nothing left to ask, which leaves two hints.
        Assert.Equal(SelectSkinTutorial, ShopStep);
        Assert.Equal(2, bot.HintsUntil(() => ShopStep == CompleteTutorial).Count);
    });

    [Fact]
    public void AVisitThatIsLeftAtOnceStillUsesUpTheShopsHint() => Fresh.Run(player =>
    {
        var bot = EnterShop(player, ownsOffer: true);
        // Leaves before following a single hint. The second visit must show none, and the count of
        // chests must be 1 after both visits.
        player.GoTo(Scenes.Shop);
        player.WaitForShop();
        Assert.Null(bot.Hint);
        Assert.Equal(1, SkinsDataManager.GetChestsOfSkinsAmount());
    });

    private static FingerBot EnterShop(Player player, bool ownsOffer)
    {
        player.Launch(Scenes.Shop);
        // The offer is chosen, and if asked for unlocked, before the wait, so that the shop is
        // ready with both in place.
        SkinsDataManager.SetSkinForTutorial(Offer);
        if (ownsOffer) SkinsDataManager.OpenBodySkin(HeroType.BlueRescuer, Offer);
        player.WaitForShop();
        return new FingerBot(player);
    }
}
