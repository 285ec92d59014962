namespace ChestSpace.DailyChestSpace;

/// <summary>The daily chest's picture: it either begs for a tap or rests above a countdown.</summary>
public class InfoPanel : Component, IClickListener
{
    public required Timer timer;
    public required ChestAnimationController animationController;

    public event CallBack? OnClick, OnTimerComplete;

    public void SetOpenReadyState()
    {
        timer.Hide();
        animationController.SetAnimation(ChestAnimations.WaitForOpen);
    }

    public void SetOpenWaitState(TimeSpan remaining)
    {
        Log.Info("SetOpenWaitState to Info Panel");
        timer.Show();

        // Before the countdown, which may be over at once and ask for the other animation.
        animationController.SetAnimation(ChestAnimations.Idle);
        timer.TimerStart(remaining, TimerComplete);
    }

    public void TimerComplete() => OnTimerComplete?.Invoke();

    public void Click() => OnClick?.Invoke();

    void IClickListener.WhenClicked(PointerEvent pointer) => Click();
}
