namespace Fluffins;

/// <summary>How an actor of the battle's tutorial follows its freezes and thaws.</summary>
internal static class TutorialFreeze
{
    public static void Join(FinalBattleTutorialManager.CallBack pause, FinalBattleTutorialManager.CallBack play)
    {
        FinalBattleTutorialManager.OnStop += pause;
        FinalBattleTutorialManager.OnPlay += play;
    }

    public static void Leave(FinalBattleTutorialManager.CallBack pause, FinalBattleTutorialManager.CallBack play)
    {
        FinalBattleTutorialManager.OnStop -= pause;
        FinalBattleTutorialManager.OnPlay -= play;
    }
}

/// <summary>A battle bullet that hangs in the air while the tutorial waits.</summary>
public sealed class BuletOnTutorial : BuletFinalBattle
{
    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        TutorialFreeze.Join(Pause, Play);
    }

    protected override void WhenDisabled() => TutorialFreeze.Leave(Pause, Play);
}

/// <summary>A muzzle fire whose sparks hang in the air while the tutorial waits.</summary>
public sealed class FireOnFinalBattleTutorial : FireEffects
{
    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        TutorialFreeze.Join(Pause, Play);
    }

    protected override void WhenDisabled() => TutorialFreeze.Leave(Pause, Play);
}

/// <summary>The engineer, who only looks on, and freezes with the rest.</summary>
public sealed class GreenRescuerOnTutorial : Component
{
    public Skeleton heroAnimation = null!;

    public void Pause() => heroAnimation.TimeScale = 0;

    public void Play() => heroAnimation.TimeScale = 1;

    protected override void WhenEnabled() => TutorialFreeze.Join(Pause, Play);

    protected override void WhenDisabled() => TutorialFreeze.Leave(Pause, Play);
}
