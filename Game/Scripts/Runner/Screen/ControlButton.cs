namespace Fluffins;

/// <summary>A game control. It acts on the press, not on the release.</summary>
public sealed class ControlButton : Component, IPressListener
{
    public enum ButtonType { Attack, Jump, Down, Skip }

    public ButtonType btnType;

    /// <summary>Shown while the attack button is held.</summary>
    public SceneObject? _outline;

    private Button button = null!;

    public static event Action<ButtonType>? OnButtonPress;

    public void WhenPressed(PointerEvent pointer)
    {
        if (!button.Interactable) return;
        if (btnType == ButtonType.Attack) _outline?.SetActive(true);
        OnButtonPress?.Invoke(btnType);
    }

    public void WhenReleased(PointerEvent pointer)
    {
        if (button.Interactable && btnType == ButtonType.Attack) _outline?.SetActive(false);
    }

    protected override void WhenCreated() => button = Owner.Get<Button>();
}
