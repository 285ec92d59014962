namespace Nimbo;

/// <summary>The game's tween start-up. After a pause it plays every paused tween, even one that was paused before.</summary>
public static class TweenInit
{
    private static List<Tween>? paused_tweens;

    [AtStartUp(StartUpPhase.AfterFirstScene)]
    public static void InitDefault()
    {
        AwakeStatic.Done(typeof(TweenInit));
        Tweens.Initialize(new TweenOptions(Recycle: false, SafeMode: true, Verbose: true));
        Tweens.SetCapacity(tweens: 200, sequences: 10);
        PauseManager.OnPause += OnPause;
    }

    private static void OnPause(bool paused)
    {
        if (paused)
        {
            Tweens.PauseAll();
            paused_tweens = Tweens.Paused();
        }
        else
        {
            paused_tweens?.ForEach(tween => TweenController.TweenPlay(tween));
            paused_tweens = null;
        }
    }
}
