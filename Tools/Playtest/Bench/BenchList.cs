namespace Fluffins.Playtest;

/// <summary>The busiest that each kind of scene gets. Timing starts as the fade lifts, with nothing warmed up.</summary>
internal static class BenchList
{
    private const int LastWorld = 3, LastLevel = 9;

    public static readonly BenchScene[] Scenes =
    [
        new("Yardstick", WarmYardstick, player => player.Frame()) { MedianLimit = 1.1, SlowFrameLimit = null, JitterLimit = null, BytesPerFrameLimit = 0 },
        new("Runner", player => player.LaunchRunner(world: 1, LastLevel), Crowd),
        new("Battle", player => player.LaunchBattle(LastWorld, LastLevel), Fight),
        new("Hub", player => LaunchAsOldHand(player, Nimbo.Scenes.LevelSelectScene), Leaf),
        new("Shop", player => LaunchAsOldHand(player, Nimbo.Scenes.Shop), Browse),
    ];

    /// <summary>Starts the game for a player who is past every lesson and hint, with money and chests to spend.</summary>
    public static void LaunchAsOldHand(Player player, Scenes scene)
    {
        player.UseCatalogue();
        player.ForgoHints();
        LevelManager.RunnerTutorialComplete();
        LevelManager.FinalBattleTutorialComplete();
        Preferences.SetInt(MoneyManager.BalanceKey, 9000);
        DataStorage.Set("chestOfSkins", 9);
        player.Launch(scene);
    }

    private static void WarmYardstick(Player player)
    {
        YardstickPicture.Build(player);
        player.Frames(30);
    }

    // Four shielded heroes, in a run that does not end.
    private static void Crowd(Player player)
    {
        var director = PlayGroundControl.Instance;
        (director.CheckEndGame, director.incNeedSpawnScore, director.shieldTime) = (false, 1000, 1000);
        player.Until(() => director.IsFirstContact);
        while (director.PersonsValue < 4) director.AddPersCHeck();
        director.ReactionToBoosters(Boosters.BoosterType.Shield);
        new RunnerBot(player, BotProfile.Skilled).Play(within: 15);
    }

    private static void Fight(Player player) => new BattleBot(player, BotProfile.Child).Play(within: 20);

    private static void Leaf(Player player)
    {
        player.SkipTour();
        player.OpenDailyChest();
        player.OpenJournal(0);
        player.TurnTo(1);
        player.OpenJournal(LastWorld);
    }

    private static void Browse(Player player)
    {
        player.WaitForShop();
        player.BuyAndWear(HeroType.PinkRescuer, BodySkinType.KnightSkin);
        player.BuyAndWear(HeroType.BlueRescuer, GunSkinType.RedSkin);
        player.OpenChestOfSkins();
    }
}
