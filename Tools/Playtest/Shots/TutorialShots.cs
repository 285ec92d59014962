/*
 * Drives the game through its two tutorials and the hints outside them, photographing each step. A
 * visit launches the game itself, then gives Lessons the picture names in the order in which the
 * finger shows its steps; moments without such a step are waited for and taken directly. The names
 * are only labels, so a step added or moved in the game puts later pictures under wrong names.
 */
namespace Fluffins.Playtest;

internal static class TutorialShots
{
    public static void Runner(Player player, Photographer photographer)
    {
        player.LaunchLevel(Scenes.RunnerTutorial);
        Lessons(player, photographer, "Jump", "DoubleJump", "Attack");
        player.Until(() => player.Heard(ObstacleOnTutorial.Voice));
        player.Seconds(1);
        photographer.Take("Obstacle");
        Lessons(player, photographer, "Booster", "Shield", "Coins", "Team");
        player.Until(() => !player.IsScreenClear);
        photographer.Take("Joined");
    }

    public static void Battle(Player player, Photographer photographer)
    {
        player.LaunchLevel(Scenes.FinalBattleTutorial);
        player.Seconds(1);
        photographer.Take("Intro");
        Lessons(player, photographer, "Shot1", "Shot2", "Shot3", "Shot4", "Energy", "Miss", "Alarm", "Wave");
    }

    public static void Hints(Player player, Photographer photographer)
    {
        player.Launch();
        player.EnterHub();
        player.OpenJournal(world: 0);
        LevelManager.RunnerTutorialComplete();
        LevelManager.FinalBattleTutorialComplete();
        Lessons(player, photographer, "Journal");

        player.WaitForScene(Scenes.MainScene);
        player.GoTo(Scenes.FinalBattle);
        BattleBot.Finish(player, BotProfile.Skilled);
        Lessons(player, photographer, "Chest");
        player.Until(() => player.The<ChestsPanelBase>().openedChestsCount > 0);
        player.LeaveLevelChests();
        Lessons(player, photographer, "GoToShop", "ShopSkin", "ShopChest", "ShopExit");
    }

    /// <summary>Takes a picture of each of the finger's next steps as it touches down, and does what that step asks.</summary>
    private static void Lessons(Player player, Photographer photographer, params string[] names)
    {
        // The bot is only asked for its hint here; the tapping goes through the player.
        var bot = new FingerBot(player);
        foreach (var name in names)
        {
            player.Until(() => bot.Hint is not null, what: name);
            player.Seconds(0.47f);
            photographer.Take(name);

            // Read again after the pause, so the finger must still be showing: Value throws on
            // null.
            var hint = bot.Hint!.Value;
            if (hint.AsksForTap) player.Tap(hint.Pixel);
            // A hint that asks for no tap has to end by itself; its vanishing counts as a change
            // too.
            player.Until(() => bot.Hint != hint, what: $"the end of {name}");
        }
    }
}
