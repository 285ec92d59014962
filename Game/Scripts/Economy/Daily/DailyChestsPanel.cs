/*
 * Compares the last opening plus the cooldown with the local clock, and sets InfoPanel to ready or
 * to a countdown. Initialize does this at creation and whenever the app resumes. A click comes
 * back through OpenChestCheck, which tests the clock again before OpenChest records the time,
 * activates the chest's screen and schedules the reminder.
 */
namespace ChestSpace.DailyChestSpace;

/// <summary>Decides by the device's clock when the daily chest may be opened, and reminds the player of the next one.</summary>
public class DailyChestsPanel : BaseSubscriber
{
    private const int ReminderId = 0;

    public required ChestsPanelOfDaily chestsPanel;
    public required InfoPanel infoPanel;
    public required DailyChestSettings dailyChestSettings;

    /// <summary>
    /// Stays at DateTime.MinValue in a new component with no recorded opening, which puts the
    /// remaining time far below zero and lets the first tap through.
    /// </summary>
    private DateTime lastOpenTime;
    private long needCooldownChestTime;

    public void Initialize()
    {
        dailyChestSettings.CheckInitialize();
        needCooldownChestTime = dailyChestSettings.GetNeedCooldownChestTime();
        if (!dailyChestSettings.IsFirstOpenComplete())
        {
            SetOpenReadyState();
            return;
        }
        lastOpenTime = dailyChestSettings.GetLastOpenTime();
        CheckState();
    }

    public void CheckState()
    {
        if (CheckTimeCooldownChest()) SetOpenReadyState();
        else SetOpenWaitState(GetRemainingForOpenTime());
    }

    /// <summary>
    /// Exactly zero still counts as waiting. Opened at 10:00:00 with a cooldown of 3600, the chest
    /// has 10 seconds left at 10:59:50 and opens just after 11:00:00.
    /// </summary>
    public bool CheckTimeCooldownChest() => GetRemainingForOpenTime() < TimeSpan.Zero;

    public TimeSpan GetRemainingForOpenTime() => lastOpenTime - Clock.LocalDate + TimeSpan.FromSeconds(needCooldownChestTime);

    public void OpenChestCheck()
    {
        if (CheckTimeCooldownChest()) OpenChest();
    }

    public void OpenChest()
    {
        // Saved before the screen is activated, so quitting during the animation does not give the
        // opening back.
        dailyChestSettings.SetLastOpenTime(Clock.LocalDate);
        SetOpenWaitState(TimeSpan.FromSeconds(needCooldownChestTime));
        chestsPanel.Owner.SetActive(true);
        // Read back so that the field holds the same whole seconds as the settings.
        lastOpenTime = dailyChestSettings.GetLastOpenTime();
        SetNotification(needCooldownChestTime);
    }

    /// <summary>
    /// Changes only the picture; whether a tap opens the chest is decided by the clock in
    /// OpenChestCheck.
    /// </summary>
    public void TimerComplete() => SetOpenReadyState();

    public void SetOpenReadyState() => infoPanel.SetOpenReadyState();

    public void SetOpenWaitState(TimeSpan remaining) => infoPanel.SetOpenWaitState(remaining);

    public void SetNotification(long delaySeconds)
    {
        // Replaces the reminder left from the previous opening. The new one comes after the
        // cooldown and then repeats every 86400 seconds.
        NativeNotifications.CancelById(ReminderId);
        string message = LocalizationManager.GetString("push_openchest");
        new NativeNotifications.Builder(ReminderId, "Fluffins Chest", message, custom: false)
            .DelaySeconds(delaySeconds).RepeatSeconds(TimeSpan.SecondsPerDay)
            .StyleType(1).VisibleIcon(true).Background("notifybg11684")
            .Build();
    }

    protected override void WhenCreated()
    {
        Initialize();
        NativeNotifications.CancelObsoleteNotifications();
    }

    protected override void WhenAppPaused(bool paused)
    {
        // The clock has moved on during the pause, so the countdown is worked out afresh.
        if (!paused) Initialize();
    }

    protected override void Subscribe()
    {
        infoPanel.OnTimerComplete += TimerComplete;
        infoPanel.OnClick += OpenChestCheck;

        // With nothing left to wait, the countdown begun at creation was over before anyone listened.
        if (GetRemainingForOpenTime() <= TimeSpan.Zero) SetOpenReadyState();
    }

    protected override void Unsubscribe()
    {
        infoPanel.OnTimerComplete -= TimerComplete;
        infoPanel.OnClick -= OpenChestCheck;
    }
}
