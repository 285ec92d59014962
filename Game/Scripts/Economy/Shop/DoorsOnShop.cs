namespace Fluffins;

/// <summary>The two entrance doors. The shop can be used once they have slid open.</summary>
public class DoorsOnShop : Component
{
    public float openingTime, waitDoorsMoving;
    public required SceneObject[] doors;

    /// <summary>Where each door ends up, in the world.</summary>
    public required Vector3[] openingPos;

    public Ease easing;

    public event Action? OnDoorsOpen;

    public static DoorsOnShop? Instance { get; private set; }

    public Tween Opening(SceneObject door, Vector3 pos) =>
        door.Transform.TweenPosition(pos, openingTime).Eased(easing).Then(() => door.SetActive(false));

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted() => this.After(waitDoorsMoving, () =>
    {
        Opening(doors[0], openingPos[0]).Then(LetIn);
        Opening(doors[1], openingPos[1]);
    });

    private void LetIn()
    {
        Log.Guard(OnDoorsOpen);
        ShopUIManager.Instance.MainButtonsInteractable(true);
    }
}
