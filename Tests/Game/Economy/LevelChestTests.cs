/*
 * Plays the chests that follow a level: the first one free, the later ones for a video, paying
 * coins or, to a beginner, a skin. Most tests call Own to set the balance and get past the hints,
 * then ShowLevelChests, which launches a bare scene and returns the panel without a battle. A test
 * that leaves Own out plays as a beginner. Results are read from the saved coins and skins as well
 * as from the panel, so a payment that is only shown, or only stored, fails.
 */
using static Fluffins.Content.EconomyTuning;

namespace Fluffins.Tests;

public class LevelChestTests
{
    [Fact]
    public void AWinLeadsThroughAFreeChestToTheHubWhereCoinsFlyAndTheBookStillTurns() => Fresh.Run(player =>
    {
        player.Own();
        Preferences.SetInt(CaptainBridgeManager.VisitedKey, 1);
        Preferences.SetInt(AdventureJournal.FirstOpenKey, 1);
        player.LaunchBattle();
        player.SkipBattleIntro();
        new BattleBot(player, BotProfile.Skilled).Play();
        player.TapWhenReady("WinMenu/Next");

        // The battle's pause menu would open behind the chests, out of reach.
        player.Hit(Key.Escape);
        player.CollectLevelChests();

        // The count is above zero only while coins are in flight, so this catches the effect in
        // the hub before it ends.
        player.Until(() => FlyMonetsEffect.Instance.inMoveObjectsCount > 0, within: 5);
        player.WaitForPage();
        // Own started the balance at zero, so the coins must equal exactly one chest.
        Assert.Equal((1, LevelChestCoins), (player.The<AdventureJournal>().numberOfPages, player.Coins));
    });

    [Fact]
    public void ABeginnerGetsASkinAndThenCoinsForEachVideo() => Fresh.Run(player =>
    {
        var events = EconomySteps.RecordEvents();
        // Own is left out on purpose: with the hints still ahead, the first chest holds the
        // tutorial skin instead of coins.
        player.ShowLevelChests();
        player.CollectLevelChests(videos: 2);

        var blue = SkinsDataManager.GetHeroData(HeroType.BlueRescuer);
        Assert.Equal([BodySkinType.DefaultSkin, SkinsDataManager.GetBodySkinForTutorial()], blue.openedBodySkins);
        // Three chests open but only the two opened for videos pay coins, as the first gave the
        // skin.
        Assert.Equal(2 * LevelChestCoins, player.Coins);
        Assert.Equal(
            ["Show_rewarded_chests_panel", "Open_chest_1", "Open_chest_2", "Open_chest_3"],
            events.Where(name => name.Contains("_chest")));
    });

    [Fact]
    public void ABeginnerWhoOwnsEverySkinGetsCoins() => Fresh.Run(player =>
    {
        player.ShowLevelChests();
        // Each draw also opens the skin it returns, which is what ends the loop.
        while (SkinsDataManager.IshaveClosedBodySkins(HeroType.BlueRescuer))
            SkinsDataManager.GetRandomClosedBodySkin(HeroType.BlueRescuer);
        player.OpenLevelChest();

        // With no closed skin left to give, the chest falls back to coins and the loot must not be
        // marked as the tutorial's.
        Assert.Equal((LevelChestCoins, false), (player.Coins, player.The<LootGenerator>().isLootForTutorial));
    });

    [Fact]
    public void HammeringOpensOneChestAndAVideoClosedEarlyOpensNone() => Fresh.Run(player =>
    {
        player.Own();
        var panel = player.ShowLevelChests();
        // The first tap opens the free chest; the taps that go on for the rest of the four seconds
        // must neither open it again nor start the other.
        player.Hammer(4, [.. panel.chests.Select(chest => player.PixelOf(chest.Owner))]);
        player.WaitForAdverts();
        // An opened chest becomes touchable again, now as an offer for a video, so both the chest
        // and the advert have to be ready.
        player.Until(() => panel.chests[0].isTouchReady && AdsManager.IsRewardedReady());

        // Two fingers in one frame ask for one video.
        Input.FingerDown(1, player.PixelOf(panel.chests[1].Owner));
        player.Tap(panel.chests[0]);
        player.Lift(default, finger: 1);
        player.CloseAdvert();
        player.Seconds(2);

        // This is the free chest's pay alone: the video closed early adds nothing, and both chests
        // go back to waiting for one.
        Assert.Equal(LevelChestCoins, player.Coins);
        Assert.Equal(
            [ChestBase.LifeTimeState.RewardedWait, ChestBase.LifeTimeState.RewardedWait],
            panel.chests.Select(chest => chest.lifeTimeState));
        Assert.True(player.CanTap("Offer/Skip"));
    });

    [Fact]
    public void ALateTapOnSkipDoesNotCutAPaidChestShort() => Fresh.Run(player =>
    {
        player.Own();
        var panel = player.ShowLevelChests();
        player.OpenLevelChest();
        player.Until(() => panel.chests[0].isTouchReady && AdsManager.IsRewardedReady());
        // The pixel is read while the button is up, so the late taps still land on that spot
        // whatever covers it by then.
        var skip = player.PixelOf("Offer/Skip");
        player.Tap(panel.chests[0]);
        player.WatchAdvert();
        player.Hammer(1, skip);

        // The free chest and the paid one make two payments, and the panel must outlive the taps
        // on skip.
        Assert.Equal((true, 2 * LevelChestCoins), (panel.Owner.IsLive, player.Coins));
    });

    /// <summary>
    /// The two delays end the game at an early and a later moment of the opening.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.2f)]
    public void QuittingWhileAChestOpensPaysItExactlyOnce(float after)
    {
        using var folder = new TempFolder();
        var setup = new Setup { DataFolder = folder.Path };
        Fresh.Run(setup, player =>
        {
            player.Own();
            var chest = player.ShowLevelChests().chests[0];
            player.Until(() => chest.isTouchReady);
            player.Tap(chest);
            player.Seconds(after);
        });
        // The second run reads the save that the first left in the same folder. Exact equality
        // catches both a lost payment and a double one.
        Assert.Equal(LevelChestCoins, Fresh.Run(setup, player => player.Coins));
    }

    [Theory]
    [InlineData(16)]
    [InlineData(3)]
    [InlineData(0)]
    [InlineData(null)]
    public void TheCoinsArePaidCountedAndPutAwayWhateverThePoolHolds(int? pooled) => Fresh.Run(player =>
    {
        player.Own(coins: 100);
        // The callback runs after the pools are made and before the chests are shown, so the loot
        // meets the changed pool from the start.
        var panel = player.ShowLevelChests(manager =>
        {
            // Null removes the pools altogether; a number caps the first pool, and without growth
            // a chest may ask for more objects than it holds.
            if (pooled is null) manager.pools.Clear();
            else (manager.pools[0].poolSize, manager.pools[0].willGrow) = (pooled.Value, false);
        });
        player.OpenLevelChest();
        Assert.Equal(100 + LevelChestCoins, player.Coins);

        // The last chest turning ready marks the end of the loot's flight; by then the counter
        // must show the full balance and no loot may remain.
        player.Until(() => panel.chests[^1].isTouchReady, within: 4);
        Assert.Equal($"{player.Coins}", player.The<CoinsPanel>().coinsText.Text);
        Assert.Null(Stage.Find<LootInChestBase>());
    });

    [Fact]
    public void TheCountUpShowsEachNumberWithoutWritingItAnew() => Fresh.Run(player =>
    {
        player.Own(coins: 100);
        player.ShowLevelChests();
        player.OpenLevelChest();
        var counter = player.The<CoinsPanel>();
        var balance = 100 + LevelChestCoins;

        // A second payment while the first is still counted: the texts ready for it must not be those of the first.
        counter.ChangeCoinsTextValue(balance);
        counter.AddCoins(3);
        // The range starts below the old balance of 100 and ends above the new one, to cover
        // numbers with and without a prepared text.
        for (var shown = 90; shown <= balance + 10; shown++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The half checks that fractions are cut off: 90.5 must show 90.
            counter.ChangeCoinsTextValue(shown + 0.5f);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal($"{shown}", counter.coinsText.Text);
            // Only the numbers from the first balance up to the 3 added coins must come without
            // allocation. The expected string above is built after the measurement, so it does not
            // count.
            if (shown >= balance && shown <= balance + 3) Assert.Equal(0, allocated);
        }
    });

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 50)]
    public void TheKeySMintsCoinsOnlyInADebugBuildAndAfterAChest(bool debug, int minted) => Fresh.Run(player =>
    {
        player.Own(coins: 100);
        player.ShowLevelChests();
        Device.IsDebugBuild = debug;
        // The first press comes before any chest is opened, so it mints nothing even in a debug
        // build.
        player.Hit(Key.S);
        Assert.Equal(100, player.Coins);

        player.OpenLevelChest();
        player.Hit(Key.S);
        Assert.Equal(100 + LevelChestCoins + minted, player.Coins);
    });

    [Fact]
    public void AnAutomaticFadeGoesInAndOutAndCallsBackAtBothEnds() => Fresh.Run(player =>
    {
        var image = UiRect.Create("Background").Owner.Inactive().Add(new Image { Alpha = 0 });
        List<(float Alpha, bool IsShown)> seen = [];
        image.Owner.Add(new FadeScreenController { fadingImage = image, fadingTime = 0.5f, targetFadeValue = 0.8f })
            .AutoFade(Note, Note);
        // Each way takes 0.5 seconds, so 0.75 falls halfway through the fade back out, between the
        // target of 0.8 and zero.
        player.Seconds(0.75f);
        Assert.InRange(image.Alpha, 0.1f, 0.7f);
        player.Seconds(0.5f);
        // The second note already sees the image inactive, so it has to be switched off before the
        // closing callback runs.
        Assert.Equal([(0.8f, true), (0, false)], seen);

        void Note() => seen.Add((image.Alpha, image.Owner.IsActive));
    });

    [Fact]
    public void WithAdvertsOffThereAreNoChests() => Fresh.Run(player =>
    {
        player.UseCatalogue();
        // The setting is stored before the launch that shows the chests; the panel then stays away
        // and the game goes on to the level selection.
        Preferences.SetInt(AdsInterop.enabledAdTypesInPrefs, (int)AdTypeFlags.None);
        Assert.False(player.ShowLevelChests().Owner.IsLive);
        player.WaitForScene(Scenes.LevelSelectScene);
    });
}
