/*
 * Drives final battles to chosen moments and pictures them there. Each method launches its own
 * battle, then alternates between moving the game on, by bot, tap or wait, and a call to the
 * photographer. The waits add up, so a change to one shifts the later pictures of the same
 * stretch.
 */
namespace Fluffins.Playtest;

internal static class BattleShots
{
    /// <summary>A busy moment of a late level.</summary>
    public static Action<Player, Photographer> Fight(LevelManager.WorldType world) => (player, photographer) =>
    {
        // The level rises by two with each world: a world value of 0 gives level 3, 1 gives 5, 2
        // gives 7 and 3 gives 9.
        player.LaunchBattle((int)world, level: 9 - 2 * (3 - (int)world));
        var bot = new BattleBot(player, BotProfile.Skilled);
        bot.PlayUntil(() => EnergyVisualize.Instance.EnergySliderPercent > 0.3f);
        player.Seconds(5.5f);
        var since = Clock.Now;
        // The bot plays through this last 0.55 seconds too, so the picture shows a fight still
        // going on.
        bot.PlayUntil(() => Clock.Now > since + 0.55f);
        photographer.Take("Fight");
    };

    public static void Win(Player player, Photographer photographer)
    {
        player.LaunchBattle(world: 0, level: 2);
        photographer.Take("Intro");
        player.SkipBattleIntro();
        player.Tap($"{(HeroType)((player.The<Monster>().SpawnLine + 1) % FinalBattleManager.LinesCount)}");
        player.Seconds(0.95f);
        photographer.Take("Miss");
        player.Tap("Pause");
        player.Seconds(0.6f);
        photographer.Take("Pause");
        player.Tap("PauseMenu/Resume");

        new BattleBot(player, BotProfile.Skilled).PlayUntil(() => EnergyVisualize.Instance.IsWin);
        player.Seconds(1);
        photographer.Take("Full");
        player.Until(() => UIManagerFinalBattle.Instance.gyperRayButtonOutline.IsLive);
        photographer.Take("RayButton");
        player.Tap("RayButton");
        player.Seconds(0.8f);
        photographer.Take("Ray");
        player.Seconds(0.75f);
        photographer.Take("Strike");
        player.Seconds(1.6f);
        photographer.Take("BossEnd");
        player.Until(() => player.CanTap("WinMenu/Next"));
        player.Seconds(3);
        photographer.Take("Menu");
        player.Tap("WinMenu/RateStart");
        player.Seconds(0.6f);
        photographer.Take("RateMe");
    }

    public static void Loss(Player player, Photographer photographer)
    {
        player.LaunchBattle(world: 2, level: 5);
        // Needs the live LevelManager, so it follows the launch. The battle scene is then entered
        // again with the count two short of the limit.
        LevelManager.Instance!.failQuantity = LevelRecords.MaxFails - 2;
        player.GoTo(Scenes.FinalBattle);
        // No bot plays here, so the battle is left to be lost by itself.
        player.Until(() => TimeManager.Instance!.isEndGame, within: 60);
        player.Seconds(0.7f);
        photographer.Take("Struck");
        player.Seconds(2);
        photographer.Take("Fail");
        player.TakeFailOffer();
        player.Until(() => UIManagerFinalBattle.Instance.endGameMenu.IsLive, within: 90);
        player.Seconds(1);
        photographer.Take("EndGame");
    }
}
