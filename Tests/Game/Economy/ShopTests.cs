/*
 * Drives the shop by taps, swipes and keys: buying and wearing skins, turning the carousels,
 * opening chests of skins, taking video offers and leaving. EnterShop stores the balance and the
 * number of chests before it launches the scene, so every screen starts from known values. The
 * tests then compare what the shop shows with what SkinsDataManager and the player's coins hold,
 * since both must change together. Skins worn in other scenes are checked by a restart on the same
 * data folder, and the last test only weighs the price table against the chests.
 */
using static HeroSpace.HeroType;

namespace Fluffins.Tests;

public class ShopTests
{
    /// <summary>
    /// Spare is what remains after the price: -1 is one coin short, and 0 is exactly enough, which
    /// must still buy.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(1000, true)]
    public void ASkinIsChargedOnceAndOnlyWhenTheCoinsAreEnough(int spare, bool bought) => Fresh.Run(player =>
    {
        int price = EconomyTuning.GunPrices[(int)GunSkinType.RedSkin];
        player.EnterShop(price + spare);
        var events = EconomySteps.RecordEvents();

        Assert.Equal(bought, player.BuyAndWear(OrangeRescuer, GunSkinType.RedSkin));
        // More taps on the button now in place must not charge a second time, nor let a refused
        // purchase through.
        player.Hammer(1, player.PixelOf(bought ? "Guns/Select" : "Guns/Buy"));

        Assert.Equal(bought ? spare : price + spare, player.Coins);
        if (!bought) Assert.Same(Picture.Load("UI/Buttons/WideGrey"), player.Named("Guns/Buy").Get<Image>().Picture);
        Assert.Equal($"{player.Coins}", MoneyPanel.Instance.moneyText.Text);
        Assert.Equal(bought ? 1 : 0, events.Count(name => name.StartsWith("spend_virtual_currency_")));
        // The gun must change for the hero who bought it and for no other.
        Assert.Equal(
            bought ? [OrangeRescuer] : [], HeroView.Types.Where(hero => SkinsDataManager.GetCurrentGunSkin(hero) != default));
    });

    [Fact]
    public void BoughtSkinsAreWornInTheRunnerAndTheBattleAfterARestart()
    {
        using var folder = new TempFolder();
        var setup = new Setup { DataFolder = folder.Path };
        Fresh.Run(setup, player =>
        {
            // For all five, since any of them may lead the run.
            player.EnterShop(5000);
            foreach (var hero in HeroView.Types)
            {
                player.BuyAndWear(hero, BodySkinType.BatDogSkin);
                player.BuyAndWear(hero, GunSkinType.RedSkin);
            }
        });
        foreach (var scene in new[] { Scenes.MainScene, Scenes.FinalBattle }.Select(scene => (int)scene))
        {
            Fresh.Run(setup, player =>
            {
                player.LaunchLevel((Scenes)scene);
                player.Until(() => Stage.Find<HeroSkinChanger>() is not null);
                player.Frames(2);
                // Each of the five heroes bought the body and the gun at index 1, so five times
                // both prices are gone from the stored 5000.
                Assert.Equal(5000 - 5 * (EconomyTuning.BodyPrices[1] + EconomyTuning.GunPrices[1]), player.Coins);
                foreach (var hero in Stage.FindAll<HeroSkinChanger>())
                {
                    Assert.Equal("BatDogSkin", hero.heroAnimation.Skin);
                    Assert.Same(Picture.Load("Heroes/Guns/RedSkin"), hero.gunAnimation.gunSprite.Picture);
                }
            });
        }
    }

    [Fact]
    public void AnOwnedCardIsWornOnArrivalAndALockedOneIsNot() => Fresh.Run(player =>
    {
        player.EnterShop(1000);
        int chosen = 0;
        ShopManager.OnBodySkinChange += () => chosen++;

        player.BuyAndWear(BlueRescuer, BodySkinType.BatDogSkin);
        // Buying and wearing through the button does not raise the event; only arriving at an
        // owned card does.
        Assert.Equal(0, chosen);
        Page("Next", BodySkinType.AutobotSkin, worn: BodySkinType.BatDogSkin);
        Page("Previous", BodySkinType.BatDogSkin, worn: BodySkinType.BatDogSkin);
        Page("Previous", BodySkinType.DefaultSkin, worn: BodySkinType.DefaultSkin);
        // Going back from the first card wraps to the last one, which is locked, so the default
        // skin stays worn.
        Page("Previous", BodySkinType.KiborgSkin, worn: BodySkinType.DefaultSkin);
        Page("Next", BodySkinType.DefaultSkin, worn: BodySkinType.DefaultSkin);
        // Of the five turns, three arrive at an owned card: BatDogSkin once and DefaultSkin twice.
        Assert.Equal(3, chosen);

        void Page(string arrow, BodySkinType shown, BodySkinType worn)
        {
            player.Tap("Bodies/" + arrow);
            // The slide has to finish first, as Assert.Single below allows only one card on the
            // stage.
            player.Seconds(0.5f);
            Assert.Equal(shown, Assert.Single(Stage.FindAll<BodySkinInShop>()).skinType);
            Assert.Equal(
                (worn, $"{worn}"),
                (SkinsDataManager.GetCurrentBodySkin(BlueRescuer), HeroOnShop.Instance.mainSkeletonAnimation.Skin));
            // A card that is shown but not worn is a locked one here, and only such a card offers
            // the purchase.
            Assert.Equal(shown != worn, player.CanTap("Bodies/Buy"));
        }
    });

    /// <summary>
    /// 30 pixels are too few to turn. 140 to the left lead from card 0 to 1, and 140 to the right
    /// wrap round to 5, the last of six.
    /// </summary>
    [Theory]
    [InlineData(-30, 0)]
    [InlineData(-140, 1)]
    [InlineData(140, 5)]
    public void ALongEnoughSwipeTurnsOneCarouselByOneCard(float pixels, int card) => Fresh.Run(player =>
    {
        player.EnterShop();
        var from = player.PixelOf("Guns") + new Vector2(0, 90);
        player.Press(from);
        player.Move(from + new Vector2(pixels / 2, 0));
        // The swipe comes in two halves with a rest between them and must still turn by a single
        // card.
        player.Seconds(0.5f);
        player.Move(from + new Vector2(pixels, 0));
        player.Lift(from + new Vector2(pixels, 0));

        Assert.Equal((card, 0), (player.The<GunSkinsPanel>().selectSkin, player.The<BodySkinsPanel>().selectSkin));
    });

    [Fact]
    public void ChangingTheHeroDuringASlideLeavesItsWornCardInTheMiddle() => Fresh.Run(player =>
    {
        player.EnterShop();
        player.Tap("Bodies/Next");
        // No time passes for the slide to end, so the hero changes while two cards are still on
        // the move.
        player.Tap("Controls/PinkRescuer");
        player.Seconds(1);

        var card = Assert.Single(Stage.FindAll<BodySkinInShop>());
        // The card left over must rest at the middle, at 0, with its select button fully visible,
        // not stopped halfway.
        Assert.Equal(
            (BodySkinType.DefaultSkin, 0f, 1f), (card.skinType, card.Transform.LocalX, card.selectButton.imageOnPanel[0].Alpha));
        Assert.Same(SkinsDataManager.GetBodySkinSpriteByType(PinkRescuer, default), card.skinImage.Picture);
        Assert.True(player.CanTap("Bodies/Next") && player.CanTap("Controls/BlueRescuer"));
        Assert.False(player.CanTap("Controls/PinkRescuer"));
    });

    [Fact]
    public void TapsStepTheHeroThroughItsTricksAndRoundAgain() => Fresh.Run(player =>
    {
        player.EnterShop();
        var hero = HeroOnShop.Instance;
        // The hero starts on the first clip, so the taps step through the others and the last one
        // leads back to Idle.
        foreach (string trick in hero.animations.Skip(1).Append("Idle"))
        {
            player.Tap(hero);
            Assert.Equal(trick, hero.mainSkeletonAnimation.Current()?.Name);
        }
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AChestOfSkinsGivesOneUnwornPrizeAndBlocksTheShopMeanwhile(int seed) =>
        Fresh.Run(new Setup { Seed = seed }, player =>
    {
        player.EnterShop(1000, chests: 2);
        // The default gun is owned, so the carousel moves on to a card whose Buy button could
        // really take coins.
        player.Tap("Guns/Next");
        player.Seconds(0.5f);
        // The pixels are taken while the shop is open to taps. ChestButton comes first: it starts
        // the opening, and the taps after it must do nothing.
        Vector2[] controls =
            [.. new[] { "ChestButton", "Guns/Buy", "Bodies/Next", "Controls/GreenRescuer", "Exit" }.Select(player.PixelOf)];
        bool hidden = false;
        ChestOnShop.Instance.OnHideChest += () => hidden = true;

        player.Hammer(2.5f, controls);
        var prize = player.The<SkinsInChest>().skinObj.Picture;
        player.Until(() => hidden);

        // The selected hero after the opening is the one who won the prize.
        var winner = SkinsDataManager.GetHeroData(HeroOnShop.Instance.SelectedHero);
        // The prize may be a body or a gun, so its picture is looked for among both kinds that the
        // winner owns.
        var outfits = winner.openedBodySkins.Select(winner.GetBodySpriteByType);
        Assert.Contains(prize, outfits.Concat(winner.openedGunSkins.Select(winner.GetGunSpriteByType)));
        Assert.Equal((default, default), (winner.currentBodySkin, winner.currentGunSkin));
        // Unchanged coins show that the Buy taps were blocked, and one chest left of two shows
        // that the repeated taps opened only one.
        Assert.Equal(
            (1000, 1, "1"), (player.Coins, SkinsDataManager.GetChestsOfSkinsAmount(), ChestOnShop.Instance.chestValueText.Text));
        Assert.True(player.CanTap("Exit") && player.CanTap("Bodies/Next"));

        player.OpenChestOfSkins();
        player.Tap("ChestButton");
        // With no chests left, a tap on the button must not begin an opening.
        Assert.Equal((0, false), (SkinsDataManager.GetChestsOfSkinsAmount(), ChestButtonOnShop.Instance.isOpening));
    });

    [Theory]
    [InlineData("MoreCoins", 50, 0)]
    [InlineData("MoreChests", 0, 1)]
    public void AnOfferPaysOnceAndOnlyForAWholeVideo(string offer, int coins, int chests) => Fresh.Run(player =>
    {
        player.EnterShop();
        player.WaitForAdverts();
        player.Tap(offer);
        player.TapWhenReady("VideoOffer/Watch");
        // Closing the video early must pay nothing, yet leave the offer open for a second try.
        player.CloseAdvert();
        player.Until(AdsManager.IsRewardedReady);
        Assert.Equal((0, 0), (player.Coins, SkinsDataManager.GetChestsOfSkinsAmount()));

        player.TapWhenReady("VideoOffer/Watch");
        player.WatchAdvert();
        // Once a video has been watched to its end the button is out of reach, so the same offer
        // cannot pay twice.
        Assert.False(player.CanTap("VideoOffer/Watch"));
        player.Seconds(2);

        Assert.Equal((coins, $"{chests}"), (player.Coins, ChestOnShop.Instance.chestValueText.Text));
        // The counter swells while coins fly to it and has to be back at its normal size.
        Assert.Equal(Vector2.One, FlyMonetsEffectUI.Instance.movePos.LocalScale);
        Assert.True(player.CanTap("Exit"));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void AFlightFromADryPoolStillLetsTheCounterShrink(int sprites) => Fresh.Run(player =>
    {
        player.EnterShop();
        var pool = PoolManager.GetPoolByName("MonetsRewardedUI")!;
        (pool.poolSize, pool.willGrow) = (sprites, false);
        // The new size and the ban on growth take effect once the pool is rebuilt.
        pool.ReloadPool();

        var flight = FlyMonetsEffectUI.Instance;
        flight.StartEffect();
        player.Seconds(0.5f);
        // With 3 sprites all three are in flight and the counter is swollen to 1.5; with none,
        // nothing flies and it stays at 1.
        Assert.Equal((sprites, sprites > 0 ? 1.5f : 1), (flight.inMoveObjectsCount, flight.movePos.LocalScale.X));
        player.Seconds(1);
        Assert.Equal((0, 1f), (flight.inMoveObjectsCount, flight.movePos.LocalScale.X));
    });

    [Fact]
    public void PanelsCloseBeforeTheBackKeyLeavesTheShop() => Fresh.Run(player =>
    {
        player.EnterShop();
        ShopUIManager.Instance.MenuActive(ShopUIManager.Panels.ApplyBuyPanel, ShopUIManager.MenuShowTime.Middle);
        player.TapWhenReady("ApplyBuyPanel/Close");
        player.Until(() => !ShopUIManager.Instance.panels[0].IsActive, within: 1);

        player.Tap("MoreCoins");
        player.Seconds(1);
        // The first press closes only the offer; the shop is left by the second, further down.
        player.Hit(Key.Escape);
        player.Seconds(1);
        Assert.True(player.IsScreenClear && player.CanTap("Exit"));

        player.Hit(Key.Escape);
        player.WaitForScene(Scenes.LevelSelectScene);
        // The shop's background sound must not play on in the next scene.
        Assert.False(AudioController.IsSoundPlaying("ShopSmogSound", StreamGroup.FX));
    });

    [Fact]
    public void FreeChestsAloneBuyAFirstSkinInThreeLevelsAndAnyOtherInFour() => Fresh.Run(player =>
    {
        // Index 0 is the default skin, which is not for sale.
        int[] prices = [.. EconomyTuning.BodyPrices.Skip(1), .. EconomyTuning.GunPrices.Skip(1)];

        // The first level's chest holds the beginner's skin.
        Assert.InRange(prices.Min(), 1, 2 * EconomyTuning.LevelChestCoins);
        // The dearest skin must cost no more than four free chests pay together.
        Assert.InRange(prices.Max(), 1, 4 * EconomyTuning.LevelChestCoins);
    });
}
