namespace Fluffins.Playtest;

public sealed partial class Player
{
    /// <summary>Starts the game straight in a level's battle, with a clock at 0. Both numbers count from 0.</summary>
    public void LaunchBattle(int world = 0, int level = 0) => LaunchLevel(Scenes.FinalBattle, world, level);

    /// <summary>The fight begins, and its first monster is out.</summary>
    public void SkipBattleIntro() => TapWhenReady("BattleScreen/Skip");

    /// <summary>Waits for the fail panel and takes its way on, watching the video if coins are short.</summary>
    public void TakeFailOffer()
    {
        Until(() => CanTap("FailPanel/Continue") || CanTap("FailPanel/Video"));
        var isPaid = CanTap("FailPanel/Continue");
        TapWhenReady(isPaid ? "FailPanel/Continue" : "FailPanel/Video");
        if (!isPaid) WatchAdvert();
    }
}
