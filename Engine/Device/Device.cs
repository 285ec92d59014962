namespace Fluffins.Engine;

/// <summary>
/// What the game believes it runs on. Hosts and tests set it; nothing else asks the operating system. It starts as an
/// Android handheld, because much of the game exists only there.
/// </summary>
public static class Device
{
    /// <summary>The <see cref="SleepTimeout"/> that keeps the screen on.</summary>
    public const int NeverSleep = -1;

    /// <summary>The <see cref="SleepTimeout"/> that leaves it to the system.</summary>
    public const int SystemSleep = -2;

    public const string EngineName = "Fluffins Engine";

    private static readonly string[] OpenableSchemes = ["https", "http", "market", "mailto"];

    /// <summary>Told each address to show outside the game.</summary>
    public static event Action<Uri>? AddressOpened;

    public static event Action<string>? ClipboardChanged;

    public static event Action<int>? SleepTimeoutChanged;

    public static DevicePlatform Platform { get; set; } = DevicePlatform.Android;

    public static bool IsMobile => Platform is DevicePlatform.Android or DevicePlatform.IOS;

    public static bool IsEditor =>
        Platform is DevicePlatform.MacEditor or DevicePlatform.WindowsEditor or DevicePlatform.LinuxEditor;

    public static bool IsDebugBuild { get; set; }

    public static string Package { get; set; } = "com.vovuduzozuru.fluffins";

    public static string EngineVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    public static string Version { get; set; } = EngineVersion;

    /// <summary>A language tag such as "ru-RU".</summary>
    public static string Locale { get; set; } = "en-US";

    /// <summary>The language of <see cref="Locale"/>.</summary>
    public static DeviceLanguage Language
    {
        get => Locales.LanguageOf(Locale);
        set => Locale = Locales.TagOf(value);
    }

    public static Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    public static bool IsOnline => Reachability != Reachability.None;

    public static Hardware Hardware { get; set; } = new("Unknown system", 1, 0, 0, 0);

    /// <summary>The margins of the screen, in pixels, that a notch or a rounded corner may hide.</summary>
    public static (float Left, float Bottom, float Right, float Top) SafeInsets { get; set; }

    public static Orientation Orientation { get; set; } = Orientation.LandscapeLeft;

    /// <summary>The ways in which the screen may turn by itself.</summary>
    public static Orientation AllowedOrientations { get; set; } = Orientation.Landscape;

    /// <summary>The most frames a second that the host should show.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Seconds without a touch until the screen sleeps.</summary>
    public static int SleepTimeout
    {
        get;
        set
        {
            field = value;
            SleepTimeoutChanged?.Invoke(value);
        }
    } = SystemSleep;

    /// <summary>The text last copied from the game.</summary>
    public static string Clipboard
    {
        get;
        set
        {
            field = value;
            ClipboardChanged?.Invoke(value);
        }
    } = "";

    /// <summary>Shows a web or store page. Addresses may come from a server, so none may name a file or a program.</summary>
    public static void OpenAddress(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && OpenableSchemes.Contains(uri.Scheme))
            AddressOpened?.Invoke(uri);
        else
            Log.Warning($"\"{address}\" is not an address that can be opened.");
    }
}

public enum DevicePlatform
{
    Android,
    IOS,
    Mac,
    Windows,
    Linux,
    MacEditor,
    WindowsEditor,
    LinuxEditor,
}

public enum Reachability
{
    None = 0,
    MobileData = 1,
    LocalNetwork = 2,
}

/// <summary>The machine as the developer menu shows it; 0 stands for unknown.</summary>
public readonly record struct Hardware(
    string System, int Processors, int ProcessorMegahertz, int MemoryMegabytes, int GraphicsMegabytes);
