namespace Nimbo;

/// <summary>Reacts to a click on its object, unless the control on that object is not interactable.</summary>
public abstract class PointerClickBase : Component, IClickListener
{
    protected Control? selectable;

    public void WhenClicked(PointerEvent pointer)
    {
        if (selectable is null || selectable.Reacts) Click(pointer);
    }

    public abstract void Click(PointerEvent? eventData = null);

    /// <summary>An override calls this too.</summary>
    protected override void WhenCreated() => selectable = Owner.Find<Control>();
}

/// <summary>A click as a plain event.</summary>
public class PointerClickHandler : PointerClickBase
{
    public event Action<PointerEvent?>? click;

    /// <summary>The handler of an object, which is added if there is none.</summary>
    public static PointerClickHandler Of(SceneObject node) => node.Find<PointerClickHandler>() ?? node.Add<PointerClickHandler>();

    public PointerClickHandler OnClick(Action<PointerEvent?> action)
    {
        click += action;
        return this;
    }

    public override void Click(PointerEvent? eventData = null) => click?.Invoke(eventData);
}
