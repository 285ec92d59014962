/*
 * Passes taps on to ChestOnShop, whose SetOpening sets isOpening here and clears it once the big
 * chest has shrunk; taps are ignored in between.
 */
namespace Fluffins;

/// <summary>The little chest that opens the big one. It is lively while chests are waiting.</summary>
public class ChestButtonOnShop : Component, IClickListener
{
    public required Skeleton skeletonGraphic;
    public bool isOpening;

    public static ChestButtonOnShop Instance { get; private set; } = null!;

    public void Initialize() =>
        skeletonGraphic.Play(SkinsDataManager.GetChestsOfSkinsAmount() > 0 ? "Idle" : "Idle2", loop: true);

    public void OnPointerClick(PointerEvent? eventData)
    {
        if (!isOpening) Pick();
    }

    public void Pick()
    {
        ChestOnShop.Instance.CheckOpenChest();
        // CheckOpenChest sets isOpening before it returns, so the flag already tells whether a
        // chest was there to open.
        if (isOpening) Initialize();
    }

    void IClickListener.WhenClicked(PointerEvent pointer) => OnPointerClick(pointer);

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted() => Initialize();
}
