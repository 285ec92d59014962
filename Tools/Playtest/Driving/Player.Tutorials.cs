namespace Fluffins.Playtest;

public sealed partial class Player
{
    /// <summary>Records the chest's and the shop's hints as over, for a scenario about a player who is past them.</summary>
    public void ForgoHints() => Array.ForEach([HintFlags.Chest, HintFlags.GoToShop, HintFlags.Shop], HintFlags.Set);

    /// <summary>
    /// Takes a new player from the title screen through the first level and the first visit to the shop, and back to the hub.
    /// Every lesson and hint is left to <paramref name="pupil"/>; the run and the battle between them are played with skill.
    /// </summary>
    public void PlayFirstSteps(FingerBot pupil)
    {
        EnterHub();
        OpenJournal(world: 0);
        pupil.PlayTo(Scenes.MainScene);
        new RunnerBot(this, BotProfile.Skilled).Finish();
        pupil.PlayTo(Scenes.FinalBattle);
        if (!BattleBot.Finish(this, BotProfile.Skilled)) throw new ScenarioException("The first battle was lost.");

        pupil.PlayUntil(() => Stage.Find<ChestsPanelBase>()?.openedChestsCount > 0);
        LeaveLevelChests();
        pupil.PlayTo(Scenes.Shop);
        pupil.PlayTo(Scenes.LevelSelectScene);
    }
}
