namespace Fluffins.Desktop;

/// <summary>There is no store to review the game in, so the flow is over at once.</summary>
public sealed class ReviewPlugin
{
    public void Launch(IAppReviewListener listener) => Worker.Run(listener.onComplete);
}

/// <summary>There is never an update. It must say so, or the first transition would wait for ever.</summary>
public sealed class UpdatePlugin
{
    public void Check(IAppUpdateListener listener) => Worker.Run(listener.onSkippedAppUpdate);
}

/// <summary>A desktop cannot vibrate.</summary>
public sealed class VibrationPlugin
{
    public void Vibrate(long milliseconds) { }

    public void VibratePattern(long[] pattern) { }

    public void Stop() { }
}
