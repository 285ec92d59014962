namespace Fluffins.Engine;

/// <summary>A control that tells of being clicked.</summary>
public class Button : Control, IClickListener
{
    public event Action? Clicked;

    /// <summary>Tells the listeners, whatever state the button is in.</summary>
    public void Click() => Log.Guard(Clicked);

    public Button OnClick(Action? listener)
    {
        Clicked += listener;
        return this;
    }

    public void ClearListeners() => Clicked = null;

    void IClickListener.WhenClicked(PointerEvent pointer)
    {
        if (Reacts) Click();
    }
}
