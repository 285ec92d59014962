namespace ChestSpace;

/// <summary>Dims the scene, shows its chests one after another, and sees each opened one through its loot.</summary>
public class ChestsPanelBase : BaseSubscriber
{
    /// <summary>In the order of showing. A chest that has gone moves to <see cref="openedChests"/>.</summary>
    public required List<ChestBase> chests;

    public bool isShowOnStart = true;
    public float showStepTime = 0.3f;
    public required FadeScreenController mainFadeScreenController;
    public required LootManager lootManager;

    /// <summary>The chests are all there and can be tapped.</summary>
    public event CallBack? OnShow;

    public event CallBack? OnChestOpenStart, OnChestCloseDone, OnClose;

    /// <summary>The chest that last began to open, on any panel.</summary>
    public static Transform? selectedChestTransform { get; private set; }

    // The entrance is built when the background has faded in, in a quiet frame, so its calls are made once, with the panel:
    // a static field would be set at its first use, in that frame.
    private readonly Action<ChestBase> showChest = static chest => chest.Show();
    private Action? openReady;

    public List<ChestBase> openedChests { get; } = [];

    public ChestBase? selectedChest { get; protected set; }

    public int openedChestsCount { get; protected set; }

    /// <summary>A chest has been earned, but its loot has not come out yet. Leaving now must not lose it.</summary>
    protected bool IsLootOwed { get; set; }

    public virtual void Initialize()
    {
        SetChestsTouchReady(false);
        mainFadeScreenController.FadeScreenShow(CheckShowChests);
    }

    public virtual void CheckShowChests()
    {
        if (isShowOnStart) ShowChests();
    }

    public virtual void ShowChests()
    {
        var entrance = this.NewSequence();
        foreach (var chest in chests) entrance.Call(showChest, chest).Wait(showStepTime);
        entrance.Call(openReady ??= OpenReadyState);
    }

    public virtual void OpenReadyState()
    {
        OnShow?.Invoke();
        SetChestsTouchReady(true);
        Log.Info("das");
    }

    public virtual void ChestOpenStart(ChestBase chest)
    {
        OnChestOpenStart?.Invoke();
        (selectedChest, selectedChestTransform, IsLootOwed) = (chest, chest.Transform, true);
        lootManager.Init(openedChestsCount);
        AudioController.PlaySound("OpenChest");
    }

    public virtual void ChestOpenDone()
    {
        IsLootOwed = false;
        lootManager.ShowLoot(OnLootHide);
    }

    public virtual void OnLootHide() => selectedChest!.CloseChest();

    public virtual void ChestCloseDone()
    {
        OnChestCloseDone?.Invoke();
        chests.Remove(selectedChest!);
        openedChests.Add(selectedChest!);
    }

    public virtual void SetChestsTouchReady(bool ready)
    {
        foreach (var chest in chests) chest.SetTouchReady(ready);
    }

    public virtual void LockAllChests() => chests.ForEach(chest => chest.Lock());

    public virtual void UnlockAllChests() => chests.ForEach(chest => chest.Unlock());

    public virtual void Disable()
    {
        SetChestsTouchReady(false);
        OnClose?.Invoke();
        mainFadeScreenController.Disable();
        Owner.SetActive(false);
    }

    /// <summary>Runs an action after scaled seconds, unless the panel closes first.</summary>
    protected void WhileOpenAfter(float seconds, Action action)
    {
        StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    protected override void WhenStarted()
    {
        // Made now: the entrance that calls it is built in a quiet frame, once the background has faded in.
        openReady ??= OpenReadyState;
        Initialize();
    }

    protected override void WhenAppQuits() => SettleLoot();

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        SettleLoot();
    }

    protected override void Subscribe()
    {
        foreach (var chest in chests)
        {
            chest.OnOpenStart += ChestOpenStart;
            chest.OnOpenDone += ChestOpenDone;
            chest.OnCloseDone += ChestCloseDone;
        }
    }

    protected override void Unsubscribe()
    {
        foreach (var chest in chests)
        {
            chest.OnOpenStart -= ChestOpenStart;
            chest.OnOpenDone -= ChestOpenDone;
            chest.OnCloseDone -= ChestCloseDone;
        }
    }

    private void SettleLoot()
    {
        if (IsLootOwed) lootManager.GiveUnseen();
        IsLootOwed = false;
    }
}
