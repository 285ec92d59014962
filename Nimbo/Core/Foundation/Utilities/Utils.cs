using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Nimbo;

/// <summary>The framework's small helpers, by subject in the files beside this one.</summary>
public static partial class Utils
{
    private const string DeviceIdPref = "UID";

    // A time stamp is universal ticks under a top bit that marks it as a local time.
    private const long LocalTimeMark = long.MinValue;
    private const long TicksCeiling = 1L << 62;

    public static bool isEditor => EditorBridge.isEditor;

    public static void LogException(Exception e, string prefix = "") => CatchedException.Log(prefix, e);

    /// <summary>Makes a call whose failure is logged under a prefix and goes no further.</summary>
    public static void Guard(Action? call, string prefix)
    {
        try
        {
            call?.Invoke();
        }
        catch (Exception e)
        {
            LogException(e, prefix);
        }
    }

    public static DevicePlatform GetTargetPlatform() => EditorBridge.GetTargetPlatform();

    public static string GetApplicationBundle(DevicePlatform platform) => EditorBridge.GetApplicationBundle(platform);

    /// <summary>A random identifier that stays the same for this installation.</summary>
    public static string GetUID()
    {
        if (!Preferences.Has(DeviceIdPref))
        {
            Span<byte> bytes = stackalloc byte[16];
            Chance.Fill(bytes);
            Preferences.SetString(DeviceIdPref, new Guid(bytes).ToString());
            NextFrameCall.SavePrefs();
        }

        return Preferences.GetString(DeviceIdPref);
    }

    public static string Md5Sum(string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    public static void SetCurrentTimeToPref(string prefKey)
    {
        Preferences.SetString(prefKey, (Clock.UtcDate.Ticks | LocalTimeMark).ToString(CultureInfo.InvariantCulture));
        NextFrameCall.SavePrefs();
    }

    public static bool HasTimePassed(string prefKey, int days, bool defVal = true) =>
        HasTimePassed(prefKey, TimeSpan.FromDays(days), defVal);

    /// <summary>Gives <paramref name="defVal"/> when the preference holds no time stamp.</summary>
    public static bool HasTimePassed(string prefKey, TimeSpan delay, bool defVal = true) =>
        ReadLocalTime(prefKey) is { } stored ? Clock.LocalDate - stored > delay : defVal;

    private static DateTime? ReadLocalTime(string prefKey)
    {
        if (!long.TryParse(Preferences.GetString(prefKey), CultureInfo.InvariantCulture, out var stamp))
            return null;
        var ticks = stamp ^ LocalTimeMark;
        if (ticks is > TicksCeiling - TimeSpan.TicksPerDay and < TicksCeiling)
            return DateTime.MinValue;
        if (ticks < 0 || ticks > DateTime.MaxValue.Ticks)
            return null;
        return TimeZoneInfo.ConvertTimeFromUtc(new DateTime(ticks), Runtime.Host.Calendar.LocalTimeZone);
    }
}
