namespace ChestSpace;

/// <summary>One chest of a panel. Opened, it closes again at once and goes; its loot stays on without it.</summary>
public class ChestBase : BaseSubscriber, IPressListener
{
    public enum LifeTimeState { Idle, Opening, Open, RewardedWait, Close }

    public required ChestAnimationController animationController;

    /// <summary>Shown while the chest waits for a video.</summary>
    public required SceneObject lockImage;

    public event CallBack<ChestBase>? OnOpenStart, OnRewardedClick;

    public event CallBack? OnOpenDone, OnCloseDone;

    public LifeTimeState lifeTimeState { get; private set; }

    public bool isTouchReady { get; private set; }

    public virtual void Initialize() => lifeTimeState = LifeTimeState.Idle;

    public virtual void ClickCheck()
    {
        if (lifeTimeState == LifeTimeState.RewardedWait) RewardedClick();
        else if (lifeTimeState == LifeTimeState.Idle) OpenChest();
    }

    public virtual void RewardedClick() => OnRewardedClick?.Invoke(this);

    public virtual void OpenChest()
    {
        if (!animationController.SetAnimation(ChestAnimations.Open, ShowLoot)) return;
        lifeTimeState = LifeTimeState.Opening;
        OnOpenStart?.Invoke(this);
    }

    public virtual void ShowLoot()
    {
        OnOpenDone?.Invoke();
        lifeTimeState = LifeTimeState.Open;
        CloseChest();
    }

    public virtual void CloseChest()
    {
        if (animationController.SetAnimation(ChestAnimations.Close, CloseDone)) lifeTimeState = LifeTimeState.Close;
    }

    public virtual void CloseDone()
    {
        OnCloseDone?.Invoke();
        Owner.SetActive(false);
    }

    public virtual void Show()
    {
        Owner.SetActive(true);

        // The panel closes a chest once more after it has gone, and that request would block the next real close.
        animationController.DropCallBacks();
        animationController.SetAnimation(ChestAnimations.Show);
        lifeTimeState = LifeTimeState.Idle;
    }

    public virtual void UnlockAndOpen()
    {
        Unlock();
        OpenChest();
    }

    public virtual void Lock()
    {
        if (lifeTimeState != LifeTimeState.Idle) return;
        lifeTimeState = LifeTimeState.RewardedWait;
        lockImage.SetActive(true);
    }

    /// <summary>Only takes the lock's picture away; the state stays.</summary>
    public virtual void Unlock() => lockImage.SetActive(false);

    public virtual void SetTouchReady(bool ready) => isTouchReady = ready;

    void IPressListener.WhenPressed(PointerEvent pointer)
    {
        Log.Info(isTouchReady.ToString());
        if (isTouchReady) ClickCheck();
    }

    void IPressListener.WhenReleased(PointerEvent pointer) { }

    protected override void WhenStarted() => Initialize();
}
