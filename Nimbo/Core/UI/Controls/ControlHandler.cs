namespace Nimbo;

/// <summary>Readies the control on its object to be animated: from its middle, and while the game is paused.</summary>
public abstract class ControlHandler : Component
{
    public bool center_pivot = true;

    protected UiRect rectTransform = null!;

    protected override void WhenCreated()
    {
        rectTransform = Owner.Rect;
        Owner.Find<Animator>()?.Unscaled = true;
        if (center_pivot) RectTransformUtils.CenterPivot(rectTransform);
    }
}

/// <summary>Acts on the clicks of the button on its object.</summary>
public abstract class ButtonClickHandler : ControlHandler
{
    protected Button button = null!;

    protected override void WhenCreated()
    {
        button = Owner.Get<Button>().OnClick(OnButtonClick);
        base.WhenCreated();
    }

    protected abstract void OnButtonClick();
}

/// <summary>Acts on the changes of the toggle on its object.</summary>
public abstract class ToggleButton : ControlHandler
{
    protected Toggle toggle = null!;

    protected override void WhenCreated()
    {
        toggle = Owner.Get<Toggle>();
        toggle.Changed += OnValueChanged;
        base.WhenCreated();
    }

    protected abstract void OnValueChanged(bool val);

    protected void SetToggle(bool param) => toggle.IsOn = param;
}
