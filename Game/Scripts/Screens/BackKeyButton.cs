namespace Fluffins;

/// <summary>Lets the back key press the button beside it, whenever a finger could.</summary>
public class BackKeyButton : Component
{
    protected override void WhenEnabled() => KeyListener.AddKey(Key.Escape, HearKey);

    protected override void WhenDisabled() => KeyListener.OnKeyPressed -= HearKey;

    private void HearKey(Key key)
    {
        var button = Owner.Get<Button>();
        if (key == Key.Escape && button.Reacts && Canvas.GraphicAt(this.Rect.ScreenBounds.Center)?.Owner == Owner) button.Click();
    }
}
