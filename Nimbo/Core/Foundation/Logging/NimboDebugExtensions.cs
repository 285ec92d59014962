using EngineLog = Fluffins.Engine.Log;

namespace Nimbo;

/// <summary>Writes to a channel. Plain lines need the channel switched on; warnings and worse are always written.</summary>
public static class NimboDebugExtensions
{
    private const byte ByDefault = 0;
    private const byte On = 1;
    private const byte Off = 2;

    /// <summary>Per channel: 0 follows its default rule, 1 is on, anything else is off.</summary>
    public static readonly byte[] debugMode = new byte[Enum.GetValues<NimboDebug>().Length];

    // The channels run from 0 without gaps. Asking the enumeration instead would now and then rebuild what the runtime keeps
    // of it, and so make garbage in play.
    public static bool IsEnabled(this NimboDebug type) =>
        (uint)type < (uint)debugMode.Length && debugMode[(int)type] != ByDefault ? debugMode[(int)type] == On : IsOnByDefault(type);

    public static void SetEnabled(this NimboDebug type, bool debugLogMode) => debugMode[(int)type] = debugLogMode ? On : Off;

    public static void Log(this NimboDebug type, string? message)
    {
        if (type.IsEnabled())
            EngineLog.Info(type.GetTag() + message);
    }

    public static void Log(this NimboDebug type, object target, string? message) => type.Log(target.GetType().Name + message);

    public static void Warning(this NimboDebug type, string? message) => EngineLog.Warning(type.GetTag() + message);

    public static void Error(this NimboDebug type, string? message) => EngineLog.Error(type.GetTag() + message);

    public static void Exception(this NimboDebug type, string? message, Exception e) =>
        CatchedException.Log(type.GetTag() + message, e);

    /// <summary>Makes a call whose failure is logged on the channel and goes no further.</summary>
    public static void Guard(this NimboDebug type, Action? call, string message) => Utils.Guard(call, type.GetTag() + message);

    public static string GetTag(this NimboDebug type) => Utils.isEditor && EditorColor(type) is { } color
        ? GetColoredTag(type == NimboDebug.Game ? Stage.Active.Name : $"Nimbo {type}", color)
        : $"Nimbo {type} ► ";

    public static string GetColoredTag(string tag, string color) => $"<color=#{color}><b>{tag} ► </b></color>";

    [HiddenMenuExtension(HiddenMenuExtension.Utility, priority = 100)]
    private static void AddDebugToggleToHiddenMenu(UiRect row) => CanvasConstructor.AddToggle(
        row, "Debug Nimbo", debugMode[(int)NimboDebug.Game] == On, (_, isOn) => Array.Fill(debugMode, isOn ? On : ByDefault));

    private static bool IsOnByDefault(NimboDebug type) => type switch
    {
        NimboDebug.Audio => NimboSettings.settings.audio_controller_debug,
        NimboDebug.SceneLoader => NimboSettings.settings.scene_loader_debug,
        NimboDebug.Analytics => Utils.isEditor && EditorBridge.GetBoolEditorPrefs("analyticsdebugmodeeditro", false),
        _ => Device.IsDebugBuild,
    };

    private static string? EditorColor(NimboDebug type) => type switch
    {
        NimboDebug.Game => "02BD8E",
        NimboDebug.ADS => "0CB307",
        NimboDebug.Audio => "8604CC",
        NimboDebug.Analytics => "CF5304",
        NimboDebug.AssetBundles => "BD026C",
        NimboDebug.SceneLoader => "00D1D0",
        NimboDebug.Localization => "D13B08",
        _ => null,
    };
}
