namespace Fluffins;

/// <summary>Turns the back key, or a button, into a request to pause or to play on.</summary>
public class PauseManagerMy : Component
{
    public ButtonType btnType;

    public delegate void CallBack(ButtonType type);

    public static event CallBack? OnButtonPress;

    public enum ButtonType { Pause, Play }

    public void ButtonPress() => OnButtonPress?.Invoke(btnType);

    protected override void WhenEnabled() => KeyListener.OnKeyPressed += HearKey;

    protected override void WhenDisabled() => KeyListener.OnKeyPressed -= HearKey;

    private void HearKey(Key key)
    {
        if (key == Key.Escape) ButtonPress();
    }
}

/// <summary>Keeps the game frozen for as long as it is active, whoever starts the clock again.</summary>
public class PausingOnApplicationFocus : Component
{
    protected override void WhenAppFocused(bool focused)
    {
        if (focused) Clock.Scale = 0;
    }

    protected override void EachStep() => Clock.Scale = 0;
}
