using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;

namespace Nimbo.Localization;

/// <summary>One row of a text table.</summary>
public readonly record struct LocalTextData(string key, string text);

/// <summary>The texts of one language, in file order.</summary>
public sealed class LocalizationText(LocalTextData[] data)
{
    /// <summary>Shown in place of a text that is missing.</summary>
    public const string empty = "####";

    public LocalTextData[] data { get; } = data;

    public Languages.Language loaded_lang { get; internal set; }

    /// <summary>The first row of a key wins. A missing key is an error unless there is a default.</summary>
    public string this[string key, string? defVal = ""]
    {
        get
        {
            foreach (var row in data)
            {
                if (row.key == key)
                    return row.text;
            }

            if (!string.IsNullOrEmpty(defVal))
                return defVal;
            NimboDebug.Localization.Error($"Text with key '{key}'  does not exist .");
            return empty;
        }
    }

    /// <summary>Answers false for a document that is not a table, and throws the reader's error for a malformed one.</summary>
    /// <param name="lang_key">The name of the language's column in CSV.</param>
    public static bool TryParse(
        string content, TextFormat format, [NotNullWhen(true)] out LocalizationText? result, string lang_key = "")
    {
        var rows = format switch
        {
            TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => ReadJson(content),
            TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => ReadXml(content),
            TextFormat.Obsolete => ReadCsv(content, lang_key),
            _ => null,
        };
        result = rows is null ? null : new LocalizationText(rows);
        return result is not null;
    }

    private static LocalTextData[]? ReadJson(string content)
    {
        using var document = JsonDocument.Parse(content, new JsonDocumentOptions { AllowTrailingCommas = true });
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("data", out var rows))
            return null;
        return rows.ValueKind == JsonValueKind.Array
            ? [.. rows.EnumerateArray().Select(row => new LocalTextData(Member(row, "key"), Member(row, "text")))]
            : null;

        static string Member(JsonElement row, string name) =>
            row.TryGetProperty(name, out var value) ? value.GetString() ?? "" : "";
    }

    private static LocalTextData[]? ReadXml(string content)
    {
        // A reader made this way refuses document types, through which a downloaded table could expand without bound.
        using var reader = XmlReader.Create(new StringReader(content));
        var rows = XDocument.Load(reader).Element(nameof(LocalizationText))?.Element("data")?.Elements("String");
        return rows?.Select(row => new LocalTextData(Member(row, "key"), Member(row, "text"))).ToArray();

        static string Member(XElement row, string name) => row.Attribute(name)?.Value ?? "";
    }

    private static LocalTextData[]? ReadCsv(string content, string column)
    {
        var rows = CSVReader.Read(content);
        if (rows.Count == 0)
            throw new InvalidDataException("The table has no rows.");
        return rows[0].ContainsKey(column)
            ? [.. rows.Select(row => new LocalTextData($"{row["Keys"]}".Trim(), $"{row[column]}".Trim()))]
            : null;
    }
}
