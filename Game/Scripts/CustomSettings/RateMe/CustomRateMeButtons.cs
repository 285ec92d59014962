namespace Fluffins;

/// <summary>The button that opens the stars.</summary>
public class CustomRateMeButton : Component, IClickListener
{
    public required SceneObject _outlineImage;

    public event Action? OnClick;

    public void WhenClicked(PointerEvent pointer) => OnClick?.Invoke();

    public void SetFocusState(bool isFocus)
    {
        Log.Info("SetFocusState");
        _outlineImage.SetActive(isFocus);
    }
}

/// <summary>Closes the stars without the rate-me module counting it.</summary>
public class CloseCustomRateMe : CloseButton
{
    public static new event Action? OnClose;

    public override void WhenClicked(PointerEvent pointer) => OnClose?.Invoke();
}
