using System.Globalization;

namespace Fluffins.Engine;

/// <summary>The languages that a device can report by number. The numbers end up in saved settings.</summary>
public enum DeviceLanguage
{
    Afrikaans, Arabic, Basque, Belarusian, Bulgarian, Catalan, Chinese, Czech, Danish, Dutch,
    English, Estonian, Faroese, Finnish, French, German, Greek, Hebrew, Hungarian, Icelandic,
    Indonesian, Italian, Japanese, Korean, Latvian, Lithuanian, Norwegian, Polish, Portuguese, Romanian,
    Russian, SerboCroatian, Slovak, Slovenian, Spanish, Swedish, Thai, Turkish, Ukrainian, Vietnamese,
    ChineseSimplified, ChineseTraditional, Unknown,
}

/// <summary>Translates between language tags and <see cref="DeviceLanguage"/>.</summary>
public static class Locales
{
    // In the order of DeviceLanguage.
    private static readonly string[] Tags =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl",
        "en", "et", "fo", "fi", "fr", "de", "el", "he", "hu", "is",
        "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro",
        "ru", "sr", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
        "zh-Hans", "zh-Hant", "und",
    ];

    public static string TagOf(DeviceLanguage language) => Tags[(int)language];

    /// <summary>Takes both "ru-RU" and "ru_RU.UTF-8".</summary>
    public static DeviceLanguage LanguageOf(string tag) => Split(tag) switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => DeviceLanguage.ChineseTraditional,
        ["zh", _, ..] => DeviceLanguage.ChineseSimplified,
        ["nb" or "nn", ..] => DeviceLanguage.Norwegian,
        ["hr" or "bs", ..] => DeviceLanguage.SerboCroatian,
        [var code, ..] when Array.IndexOf(Tags, code) is >= 0 and var number => (DeviceLanguage)number,
        _ => DeviceLanguage.Unknown,
    };

    /// <summary>The English name of a tag's language, also for one that has no number; empty when nobody knows it.</summary>
    public static string EnglishNameOf(string tag)
    {
        try
        {
            return CultureInfo.GetCultureInfo(Split(tag)[0], predefinedOnly: true).EnglishName;
        }
        catch (CultureNotFoundException)
        {
            return "";
        }
    }

    private static string[] Split(string tag) => tag.Split('.')[0].ToLowerInvariant().Split('-', '_');
}
