namespace ChestSpace;

/// <summary>The offer of another chest for a video, with its skip button.</summary>
public class RewardedPanel : Component
{
    public required SkipRewardedButton skipRewardedButton;
    public float showTime;

    /// <summary>It has faded in.</summary>
    public event CallBack? OnShow;

    private UiGroup canvasGroup => Owner.Get<UiGroup>();

    public void Show()
    {
        Owner.SetActive(true);
        Fade(shown: true).Then(IdleState);
    }

    public void Hide() => Fade(shown: false).Then(DisableState);

    public void IdleState()
    {
        OnShow?.Invoke();
        skipRewardedButton.IdleState();
    }

    public void DisableState()
    {
        skipRewardedButton.DisableState();
        Owner.SetActive(false);
    }

    private Tween Fade(bool shown)
    {
        // A late tap on the fading skip button would cut short the chest that a video has just paid for.
        canvasGroup.TakesTouches = shown;
        Tweens.KillAll(canvasGroup);
        return canvasGroup.TweenAlpha(shown ? 1 : 0, showTime);
    }
}

/// <summary>Skips the remaining chests. It answers even while its button still looks asleep.</summary>
public class SkipRewardedButton : Component, IClickListener
{
    public event CallBack? OnClick;

    private Button thisButton => Owner.Get<Button>();

    public void IdleState() => thisButton.Interactable = true;

    public void DisableState() => thisButton.Interactable = false;

    void IClickListener.WhenClicked(PointerEvent pointer) => OnClick?.Invoke();
}
