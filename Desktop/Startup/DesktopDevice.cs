using System.Globalization;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Fluffins.Desktop;

/// <summary>Fills in the device description from this computer, and carries out what the game asks of the device.</summary>
public static class DesktopDevice
{
    /// <exception cref="UsageException">No language has that name.</exception>
    public static DeviceLanguage LanguageNamed(string name) => Enum.GetValues<DeviceLanguage>()
        .Where(language => language.ToString().Equals(name, StringComparison.OrdinalIgnoreCase))
        .Select(language => (DeviceLanguage?)language)
        .FirstOrDefault() ?? throw new UsageException($"\"{name}\" is not a language; try English or Russian.");

    public static void Connect(DeviceLanguage? language)
    {
#if DEBUG
        Device.IsDebugBuild = true;
#endif
        if (language is { } chosen)
            Device.Language = chosen;
        else
            Device.Locale = SystemLocale();
        Device.Hardware = new Hardware(RuntimeInformation.OSDescription, Environment.ProcessorCount, 0, SDL_GetSystemRAM(), 0);

        Http.Transport = new SocketsHttpHandler();
        Device.ClipboardChanged += text => SDL_SetClipboardText(text);
        Device.SleepTimeoutChanged += timeout =>
            _ = timeout == Device.NeverSleep ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        _ = new LocalServices(address =>
        {
            if (!SDL_OpenURL(address.AbsoluteUri))
                Log.Warning($"{address} could not be opened: {SDL_GetError()}");
        });
    }

    private static unsafe string SystemLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : Device.Locale;

        var (language, country) = (PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country));
        return country is null ? language! : $"{language}-{country}";
    }
}
