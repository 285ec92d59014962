namespace Fluffins.Tests;

/// <summary>How the tests of the shop and the chests begin.</summary>
internal static class EconomySteps
{
    extension(Player player)
    {
        /// <summary>Prepares a save that is past all the hints.</summary>
        public void Own(int coins = 0, int chests = 0)
        {
            player.UseCatalogue();
            Preferences.SetInt(MoneyManager.BalanceKey, coins);
            Preferences.SetInt(LevelKeys.FinalBattleTutorialComplete, 1);
            DataStorage.Set("chestOfSkins", chests);
            player.ForgoHints();
        }

        public void EnterShop(int coins = 0, int chests = 0)
        {
            player.Own(coins, chests);
            player.Launch(Scenes.Shop);
            player.WaitForShop();
        }

        /// <summary>The chests after a level, without the battle before them.</summary>
        public ChestsPanelBase ShowLevelChests(Action<PoolManager>? changePools = null)
        {
            RewardetManager manager = null!;
            player.LaunchInto(() =>
            {
                var pools = new SceneObject("Pools").Add<PoolManager>();
                manager = ChestScreens.AfterLevel(new SceneObject("Camera").Add(new Camera { IsMain = true }), 0, pools);
                changePools?.Invoke(pools);
            });
            manager.ShowRewardet();
            return manager.chestsPanel;
        }

        /// <summary>Taps the same pixels over and over, whatever lies there.</summary>
        public void Hammer(float seconds, params Vector2[] pixels)
        {
            for (float end = Clock.RealNow + seconds; Clock.RealNow < end;) Array.ForEach(pixels, player.Tap);
        }

        public Vector2 PixelOf(string path) => player.PixelOf(player.Named(path));
    }

    public static List<string> RecordEvents()
    {
        List<string> names = [];
        AnalyticsManager.OnLogEvent += (name, _) => names.Add(name);
        return names;
    }
}
