/*
 * Opens and closes the shop's panels by scaling them, and enables or disables its main buttons
 * together with swiping. Both directions pass through Pop, which looks up the duration and keeps
 * the tween that isMoveMenu reports on. An opening panel is activated before it grows, and a
 * closing one is deactivated only after it has shrunk.
 */
namespace Fluffins;

/// <summary>Switches the shop's controls on and off, and pops its panels in and out.</summary>
public class ShopUIManager : Component
{
    public enum Panels { ApplyBuyPanel }

    public enum MenuShowTime { Fast, Middle, Slow }

    /// <summary>The scale of whatever the shop has put away.</summary>
    public const float Tiny = 0.01f;

    /// <summary>By <see cref="Panels"/>.</summary>
    public SceneObject[] panels = [];

    /// <summary>Seconds, by <see cref="MenuShowTime"/>.</summary>
    public float[] menuShowTime = [];

    public Button[] mainShopButtons = [];

    /// <summary>
    /// Holds the latest pop only: a newer one takes its place here without stopping the earlier
    /// tween.
    /// </summary>
    private Tween moveMenuTween;

    public delegate void CallBack();

    public delegate void CallBackBool(bool value);

    public static event CallBackBool? touchEnable;

    public static ShopUIManager Instance { get; private set; } = null!;

    public bool isMoveMenu => moveMenuTween is { IsAlive: true };

    /// <summary>
    /// Raising the same value twice does no harm to the skin panels, which ignore a value that they
    /// already have.
    /// </summary>
    public void MainButtonsInteractable(bool interactable)
    {
        foreach (var button in mainShopButtons) button.Interactable = interactable;
        touchEnable?.Invoke(interactable);
    }

    public void MenuActive(Panels menu, MenuShowTime showTime) => PopIn(menu, showTime);

    public void MenuActive(Panels menu, MenuShowTime showTime, CallBack method) =>
        PopIn(menu, showTime).Unscaled().Then(method.Invoke);

    /// <summary>
    /// The panel stays active while it shrinks and is switched off when the tween ends.
    /// </summary>
    public Tween MenuDisactive(Panels menu, MenuShowTime showTime)
    {
        var panel = panels[(int)menu];
        return Pop(panel, Tiny, showTime).Eased(Ease.InBack).Then(() => panel.SetActive(false));
    }

    public void MenuDisactive(Panels menu, MenuShowTime showTime, CallBack method) =>
        MenuDisactive(menu, showTime).Unscaled().Then(method.Invoke);

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        // With doors in the scene, the controls are left as they are here.
        if (!DoorsOnShop.Instance.Exists()) MainButtonsInteractable(true);
    }

    private Tween PopIn(Panels menu, MenuShowTime showTime) =>
        Pop(panels[(int)menu].SetActive(true), 1, showTime).Eased(Ease.OutBack);

    /// <summary>
    /// The enum number is the index, so menuShowTime needs three entries: Fast reads entry 0 and
    /// Slow entry 2.
    /// </summary>
    private Tween Pop(SceneObject panel, float scale, MenuShowTime showTime) =>
        moveMenuTween = panel.Transform.TweenScale(scale, menuShowTime[(int)showTime]);
}
