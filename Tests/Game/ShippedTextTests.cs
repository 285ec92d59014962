/*
 * Checks the English and Russian text tables, read through the game's own JSON parser, for
 * matching keys and missing texts.
 */
namespace Fluffins.Tests;

public class ShippedTextTests
{
    [Fact]
    public void EveryLanguageHasTheSameKeysOnceEachWithAText() => Fresh.Run(player =>
    {
        var tables = ResourceStore.List("LanguageText", ".json").ToDictionary(path => path, Read);
        var allKeys = tables.Values.SelectMany(rows => rows.Select(row => row.key)).Distinct().Order().ToList();

        Assert.Equal(["LanguageText/Textenglish", "LanguageText/Textrussian"], tables.Keys);
        // The expected keys are distinct but a table's own are not made so, and a key that is
        // doubled or missing makes the lists differ.
        Assert.All(tables.Values, rows => Assert.Equal(allKeys, rows.Select(row => row.key).Order()));
        Assert.All(tables.Values.SelectMany(rows => rows), row => Assert.NotEmpty(row.text));
    });

    private static LocalTextData[] Read(string path)
    {
        Assert.True(LocalizationText.TryParse(ResourceStore.ReadText(path, ".json")!, TextFormat.JsonSingleRoot, out var table));
        return table.data;
    }
}
