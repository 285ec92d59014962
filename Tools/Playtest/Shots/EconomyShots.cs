/*
 * Pictures the shop, the daily chest and the chests won in a battle. The first two visits write
 * their saved state before they launch, so that the scene starts from known coins and progress.
 * The level chests are earned instead, by a bot that plays a whole battle.
 */
namespace Fluffins.Playtest;

/// <summary>The shop with its chest and its offers, and both chest screens.</summary>
internal static class EconomyShots
{
    public static void Shop(Player player, Photographer photographer)
    {
        player.UseCatalogue();
        // The balance and the chest count are stored ahead of the launch, so that the shop opens
        // with 320 coins and two chests.
        Preferences.SetInt(MoneyManager.BalanceKey, 320);
        player.ForgoHints();
        DataStorage.Set("chestOfSkins", 2);
        player.Launch(Scenes.Shop);
        photographer.Take("Doors");

        player.WaitForShop();
        player.BuyAndWear(HeroType.PinkRescuer, BodySkinType.KnightSkin);
        player.TapWhenReady("Guns/Next");
        player.TapWhenReady("Bodies/Next");
        player.WaitForAdverts();
        player.Seconds(1);
        photographer.Take("Room");

        // The offer's name is both the control to tap and the picture's name. Each offer is closed
        // before the next turn, which has to reach a button in the room behind it.
        foreach (string offer in (string[])["MoreCoins", "MoreChests"])
        {
            player.TapWhenReady(offer);
            player.Seconds(1);
            photographer.Take(offer);
            player.Tap("VideoOffer/Close");
        }

        player.TapWhenReady("ChestButton");
        player.Seconds(1.9f);
        photographer.Take("ChestOfSkins");
    }

    public static void DailyChest(Player player, Photographer photographer)
    {
        Preferences.SetInt(MoneyManager.BalanceKey, 150);
        // Marks the battle tutorial as done before the level select scene starts.
        Preferences.SetInt(LevelKeys.FinalBattleTutorialComplete, 1);
        player.Launch(Scenes.LevelSelectScene);
        player.SkipTour();
        player.Seconds(2);
        photographer.Take("Ready");
        player.Tap("DailyChest");
        player.Seconds(1);
        photographer.Take("Chest");
        // Counts on from the Chest picture, so Coins is taken 2.7 seconds after the tap.
        player.Seconds(1.7f);
        photographer.Take("Coins");
        player.Seconds(3);
        player.OpenJournal(0);
        photographer.Take("Waiting");
    }

    public static void LevelChests(Player player, Photographer photographer)
    {
        player.LaunchBattle();
        player.SkipBattleIntro();
        new BattleBot(player, BotProfile.Skilled).Play();
        player.TapWhenReady("WinMenu/Next");
        player.Seconds(1.9f);
        photographer.Take("Three");
        player.OpenLevelChest();
        player.Seconds(0.6f);
        photographer.Take("Skin");
        player.Seconds(3.5f);
        photographer.Take("Offer");
        // The second chest is opened from the offer that followed the first, so the Skin, Offer
        // and Coins pictures depend on this order.
        player.OpenLevelChest();
        player.Seconds(0.4f);
        photographer.Take("Coins");
    }
}
