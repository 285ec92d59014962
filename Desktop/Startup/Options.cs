/*
 * Turns the command line into an immutable set of options. Parse walks the arguments from left to
 * right, and each option replaces the record with a changed copy, so properties that are not
 * mentioned keep their initial values. Options that need a value take it from the same queue
 * through ValueOf. Bad input ends the parse with a UsageException.
 */
using System.Globalization;

namespace Fluffins.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options
{
    public const string Usage = """
        Usage: Fluffins [options]

          --size WxH       size of the game's picture, from 320x240 to 7680x4320 (default 1280x720)
          --fullscreen     fill the display
          --language NAME  the device's language, such as English or Russian (default: the system's)
          --data-dir DIR   where progress and settings are kept (default: the user's data folder)
          --seed N         replay the same chance every time
          --scene NAME     start in this scene in place of the first one
          --help           show this text
        """;

    public PixelSize Size { get; init; } = PixelSize.Standard;
    public bool Fullscreen { get; init; }
    public DeviceLanguage? Language { get; init; }
    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; otherwise an empty
    /// string would come back and leave a relative path.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Fluffins");
    /// <summary>
    /// Null lets DesktopHost pick a random seed; 0 is a seed like any other.
    /// </summary>
    public int? Seed { get; init; }
    public string? Scene { get; init; }
    public bool Help { get; init; }

    /// <exception cref="UsageException">An option is unknown, or its value is missing or makes no sense.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var name))
        {
            // Names must match exactly, case included. A repeated option overrides the earlier
            // one: "--size 800x600 --size 1024x768" ends with 1024x768.
            options = name switch
            {
                "--size" => options with { Size = PixelSize.Parse(ValueOf(name, rest)) },
                "--fullscreen" => options with { Fullscreen = true },
                "--language" => options with { Language = DesktopDevice.LanguageNamed(ValueOf(name, rest)) },
                "--data-dir" => options with { DataFolder = Path.GetFullPath(ValueOf(name, rest)) },
                "--seed" => options with { Seed = WholeNumber(ValueOf(name, rest)) },
                "--scene" => options with { Scene = ValueOf(name, rest) },
                "--help" => options with { Help = true },
                _ => throw new UsageException($"Unknown option \"{name}\"."),
            };
        }
        return options;
    }

    /// <summary>
    /// Takes the value off the queue, so that Parse does not read it as an option. A following
    /// "--help" counts as a missing value, while "-5" passes, which lets a seed be negative.
    /// </summary>
    private static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && !string.IsNullOrWhiteSpace(value) && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new UsageException($"{option} needs a value.");

    /// <summary>
    /// Accepts "-5" and "+5", but not "1,000", "5.0", surrounding spaces or anything outside the
    /// range of an int.
    /// </summary>
    private static int WholeNumber(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new UsageException($"\"{text}\" is not a whole number.");
}
