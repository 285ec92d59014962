namespace Nimbo.Initialize;

/// <summary>Starts the tweens up, and holds the running ones for as long as the framework is paused.</summary>
public static class TweenInit
{
    private static List<Tween>? pausedTweens;

    [AtStartUp(StartUpPhase.AfterFirstScene)]
    public static void InitDefault()
    {
        AwakeStatic.Done(typeof(TweenInit));
        Tweens.Initialize(new TweenOptions(Recycle: false, SafeMode: true, Verbose: Utils.isEditor));
        PauseManager.OnPause += OnPause;
    }

    private static void OnPause(bool paused)
    {
        if (paused)
        {
            var pausedBefore = Tweens.Paused() ?? [];
            if (Tweens.PauseAll() > 0)
                pausedTweens = [.. Tweens.Paused()!.Except(pausedBefore)];
        }
        else
        {
            pausedTweens?.ForEach(tween => TweenController.TweenPlay(tween));
            pausedTweens = null;
        }
    }
}
