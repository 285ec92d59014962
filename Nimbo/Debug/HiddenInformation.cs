namespace Nimbo;

/// <summary>Quick taps on its object lead to the hidden menu. Give the object a graphic or a collider, not both.</summary>
public partial class HiddenInformation : Component, IClickListener, IColliderPressListener
{
    public const string SceneName = "HiddenMenu";

    private const float SeriesSeconds = 8;
    private const int TapsOnDevice = 6, TapsInEditor = 4;

    public bool active = true;

    private int clicksInRow;

    /// <summary>Each subscriber adds one line to the container of the window's control lines.</summary>
    public static event Action<UiRect>? onCreateGUI;

    /// <summary>"Clear data" has emptied the stores. Whoever holds a copy of their content drops it now.</summary>
    public static event Action? OnDataCleared;

    /// <summary>The window has been opened in this run.</summary>
    public static bool isOpened { get; private set; }

    /// <summary>Replaces the active scene by an empty one, and asks for the PIN there.</summary>
    public static void ShowAccessWindow()
    {
        var left = Stage.Active;
        Stage.CreateEmpty(SceneName);
        Stage.Unload(left);
        new SceneObject("Camera").Add(new Camera { IsMain = true, Background = Color.Hex(0x8c3939) });
        if (Utils.isEditor) ShowWindow(left.Name);
        else _ = new AccessWindow(NimboSettings.settings.hidden_menu_pin, ShowWindow, left.Name, true);
    }

    public static void ShowWindow(string? backToSceneName) => _ = new HiddenWindow(backToSceneName ?? "");

    public void ClearCountClicks() => clicksInRow = 0;

    public void WhenClicked(PointerEvent pointer) => CountTap();

    public void WhenColliderPressed() => CountTap();

    /// <summary>Loads a scene with no transition, and sees to it that its controls take input.</summary>
    internal static void ReturnTo(string scene) =>
        Stage.Load(scene).OnComplete(_ => CanvasConstructor.CreateEventSystemIfNotExist());

    private void CountTap()
    {
        if (!active) return;
        if (clicksInRow == 0) CallAfter(SeriesSeconds, ClearCountClicks);
        if (++clicksInRow < (Utils.isEditor ? TapsInEditor : TapsOnDevice)) return;
        CancelCalls();
        ClearCountClicks();
        ShowAccessWindow();
    }

    public sealed class AccessWindow(
        string? password, Action<string?>? OnSuccess, string? sceneOnCancel, bool destroyWindowOnSuccses)
        : AccessGateWindow(password, OnSuccess, sceneOnCancel, destroyWindowOnSuccses);
}
