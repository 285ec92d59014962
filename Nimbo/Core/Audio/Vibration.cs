/*
 * Keeps the vibration switch in memory and lets calls through to the Android plugin only while it
 * is on. The stored value is read when the switch is first asked for, unless SetEnabled came
 * before, and the plugin class is fetched at the first call that gets through. A call that throws
 * turns vibration off until the program ends, whatever SetEnabled is told later.
 */
namespace Nimbo;

/// <summary>The player's vibration switch, and short vibrations through the Android plugin.</summary>
public static class Vibration
{
    public const string native_android_class_name = "com.vovuduzozuru.nativevibration.Vibration";
    public const string settings_enabled = "vibroEnabled";

    private const int code_unknown = -1;
    private const int code_disabled = 0;
    private const int code_enabled = 1;

    /// <summary>The plugin is missing. That lasts for the run and leaves the stored switch alone.</summary>
    private const int code_invalid = -5;

    private static int valid_state = code_unknown;
    private static PluginObject? native_android_class;

    public static event Action<bool>? OnVibroEnabled;

    public static bool IsAllowPlatform(DevicePlatform platform) => platform == DevicePlatform.Android;

    public static bool IsEnabled()
    {
        if (valid_state == code_unknown)
            valid_state = Preferences.GetInt(settings_enabled, code_enabled);
        return valid_state == code_enabled;
    }

    public static void SetEnabled(bool enabled, bool save_settings = false)
    {
        int state = enabled ? code_enabled : code_disabled;
        // Without saving, the choice lasts for this run only and the stored one counts again at
        // the next start.
        if (save_settings)
        {
            Preferences.SetInt(settings_enabled, state);
            NextFrameCall.SavePrefs();
        }

        if (valid_state != code_invalid)
            valid_state = state;
        // Raised with the requested value on every call, even when the state did not change or the
        // plugin has failed.
        Utils.Guard(() => OnVibroEnabled?.Invoke(enabled), "Vibration");
    }

    public static void Vibrate(long milliseconds) => CallPlugin("Vibrate", milliseconds);

    /// <summary>
    /// A long[] is not an object[], so params wraps it and the plugin method gets the whole pattern
    /// as one argument.
    /// </summary>
    public static void VibratePattern(long[] pattern) => CallPlugin("VibratePattern", pattern);

    public static void Cancel() => CallPlugin("Stop");

    private static void CallPlugin(string method, params object[] arguments)
    {
        if (!IsAllowPlatform(Device.Platform) || !IsEnabled())
            return;

        try
        {
            native_android_class ??= Plugins.Get(native_android_class_name);
            native_android_class.Call(method, arguments);
        }
        catch (Exception e)
        {
            Utils.LogException(e, $"Vibration: {native_android_class_name} class not found!\n");
            valid_state = code_invalid;
        }
    }
}
