/*
 * Puts a PIN field with an Enter and a Cancel button on a canvas of its own. Enter compares the
 * text with the PIN given to the constructor and, on a match, raises OnSuccess with the scene
 * name; Cancel goes back to that scene. The one name serves both ways out, because the menu opened
 * on success needs it for its own way back.
 */
namespace Nimbo.Utility;

/// <summary>Asks for a PIN. A wrong one changes nothing.</summary>
public class AccessGateWindow : CanvasConstructor
{
    private readonly TextField passwordInput;
    private readonly string? targetValue;
    private readonly bool destroyWindowOnSuccses;
    private readonly string? returnToSceneOnCancel;

    public AccessGateWindow(string? password, Action<string?>? OnSuccess, string? sceneOnCancel, bool destroyWindowOnSuccses)
        : base("AccessGate", CreateSimpleCanvas())
    {
        (targetValue, returnToSceneOnCancel, this.destroyWindowOnSuccses) = (password, sceneOnCancel, destroyWindowOnSuccses);
        // A null handler leaves the event null, and then even the right PIN does nothing.
        this.OnSuccess += OnSuccess;

        baseTran.SetAnchors(new Vector2(0.2f, 0.25f), new Vector2(0.8f, 0.65f));
        baseObject.Add(new Column { Spacing = 10 });
        passwordInput = AddInputField(baseTran);
        (passwordInput.IsSecret, passwordInput.DigitsOnly) = (true, true);
        AddButton(baseTran, "Enter", CheckValidPassword);
        AddButton(baseTran, "Cancel", CancelGate);
    }

    /// <summary>Gets the name of the scene to go back to.</summary>
    public event Action<string?>? OnSuccess;

    /// <summary>A project that has set no PIN keeps the gate shut.</summary>
    public void CheckValidPassword()
    {
        if (OnSuccess is null || string.IsNullOrEmpty(targetValue) || passwordInput.Text != targetValue) return;
        if (destroyWindowOnSuccses) DestroyWindow();
        OnSuccess(returnToSceneOnCancel);
    }

    public void CancelGate()
    {
        // With no scene to return to, the gate only removes itself.
        if (string.IsNullOrEmpty(returnToSceneOnCancel)) DestroyWindow();
        else HiddenInformation.ReturnTo(returnToSceneOnCancel);
    }

    public void LoadFirstScene() => CancelGate();

    public void DestroyWindow() => baseObject.Parent?.Destroy();
}
