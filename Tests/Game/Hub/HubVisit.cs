namespace Fluffins.Tests;

/// <summary>The hub of a player who has been there before.</summary>
internal static class HubVisit
{
    extension(Player player)
    {
        public AdventureJournal Book => player.The<AdventureJournal>(includeInactive: true);

        /// <summary>The voice lines started so far.</summary>
        public List<string> Voices => player.SoundsPlayed.FindAll(name => name.StartsWith("n-", StringComparison.Ordinal));

        /// <summary>Arrives as from a level, with the jungle's book open at a page.</summary>
        public void ArriveAtPage(int page, int won)
        {
            StoreProgress(page, won);
            player.Launch(Scenes.LevelSelectScene);
            player.WaitForPage();
        }

        /// <summary>Swipes across the top of the book by so many pixels.</summary>
        public void SwipeBook(float x) => player.Swipe(new Vector2(640, 560), new Vector2(640 + x, 560));
    }

    public static void StoreProgress(int page, int won)
    {
        Preferences.SetInt(CaptainBridgeManager.VisitedKey, 1);
        Preferences.SetInt(AdventureJournal.FirstOpenKey, 1);
        Preferences.SetInt(LevelKeys.Page(0), page);
        Preferences.SetInt(LevelKeys.CompleteCount(0), won);
    }
}
