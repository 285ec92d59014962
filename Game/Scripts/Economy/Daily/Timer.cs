using System.Globalization;

namespace ChestSpace.DailyChestSpace;

/// <summary>A countdown in real seconds. Whole days count as hours.</summary>
public class Timer : Component
{
    public required Label remainingTimeText;
    public required UiGroup canvasGroup;
    public float showTime;

    private long secondsLeft;
    private CallBack? currentCallBack;
    private Tween? waitTween;

    private long hourValue => secondsLeft / TimeSpan.SecondsPerHour;

    private long minuteValue => secondsLeft / TimeSpan.SecondsPerMinute % TimeSpan.MinutesPerHour;

    private long secondsValue => secondsLeft % TimeSpan.SecondsPerMinute;

    public void Show()
    {
        Owner.SetActive(true);
        Fade(1);
    }

    public void Hide() => Fade(0).Then(() => Owner.SetActive(false));

    public void TimerStart(TimeSpan remaining, CallBack? callBack)
    {
        TweenController.TweenKill(waitTween);

        // A part of a second counts as a whole one, or the chest would look ready while a tap is still refused.
        (secondsLeft, currentCallBack) = ((long)Math.Ceiling(remaining.TotalSeconds), callBack);
        Tick();
    }

    private void Tick()
    {
        if (--secondsLeft < 0)
        {
            Log.Info("Timming is Done");
            currentCallBack?.Invoke();
            return;
        }
        remainingTimeText.Text = string.Create(CultureInfo.InvariantCulture, $"{hourValue:0}:{minuteValue:00}:{secondsValue:00}");
        waitTween = this.After(1, Tick).Unscaled();
    }

    private Tween Fade(float alpha)
    {
        Tweens.KillAll(canvasGroup);
        return canvasGroup.TweenAlpha(alpha, showTime);
    }
}
