namespace Nimbo;

/// <summary>Controls a tween that may be missing or over.</summary>
public static class TweenController
{
    public static void TweenKill(Tween? tween)
    {
        if (tween is { IsAlive: true } living)
            living.Kill();
    }

    public static void TweenPause(Tween? tween)
    {
        if (tween is { IsAlive: true } living)
            living.Pause();
    }

    public static void TweenPlay(Tween? tween)
    {
        if (tween is { IsAlive: true, IsPlaying: false } living)
            living.Play();
    }
}
