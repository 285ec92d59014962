/*
 * Feeds the table parser documents in JSON, XML and a comma-separated layout and pins down its
 * three outcomes. A good document gives true and a table, a well-formed one without a list of rows
 * gives false and null, and a malformed one throws. Json and Xml hold the same rows, so one
 * expected table serves the different formats.
 */
namespace Fluffins.Tests;

public class TextTableTests
{
    /// <summary>
    /// Holds a root member that must be ignored, a comma inside a text, and the key "a" twice.
    /// </summary>
    private const string Json =
        """{"other":1,"data":[{"key":"a","text":"1, 2"},{"key":"b","text":"7"},{"key":"a","text":"x"}]}""";

    private const string Xml = """
        <LocalizationText><data>
          <String key="a" text="1, 2"/><String key="b" text="7"/><String key="a" text="x"/>
        </data></LocalizationText>
        """;

    /// <summary>
    /// In the comma-separated layout the header picks the English column. Keys are trimmed, quotes
    /// go, "\," stands for a plain comma and 007 comes out as 7. Blank lines and rows without a key
    /// are skipped, and the three kinds of line ending may be mixed.
    /// </summary>
    [Theory]
    [InlineData(TextFormat.JsonSingleRoot, Json)]
    [InlineData(TextFormat.JsonSeveralRoot, Json)]
    [InlineData(TextFormat.XmlSingleRoot, Xml)]
    [InlineData(TextFormat.XmlSeveralRoot, Xml)]
    [InlineData(TextFormat.Obsolete, "Keys,Russian,English\r\na,,\"1\\, 2\"\n,skipped,skipped\n\n b ,,007\ra,,x")]
    public void EveryLayoutGivesTheSameTable(TextFormat format, string content)
    {
        Assert.True(LocalizationText.TryParse(content, format, out var table, "English"));
        Assert.Equal([new("a", "1, 2"), new("b", "7"), new LocalTextData("a", "x")], table.data);
        // Both rows named "a" stay in the list, but the lookup answers with the first.
        Assert.Equal("1, 2", table["a"]);
    }

    /// <summary>
    /// An empty list is still a table, while a missing or null one is not. A wrong XML root, a
    /// header without the wanted language and the format none also give false.
    /// </summary>
    [Theory]
    [InlineData(TextFormat.JsonSingleRoot, """{"data":[]}""", true)]
    [InlineData(TextFormat.JsonSingleRoot, """{"error":"busy"}""", false)]
    [InlineData(TextFormat.JsonSingleRoot, """{"data":null}""", false)]
    [InlineData(TextFormat.XmlSingleRoot, "<LocalizationText><data/></LocalizationText>", true)]
    [InlineData(TextFormat.XmlSingleRoot, "<LocalizationText/>", false)]
    [InlineData(TextFormat.XmlSingleRoot, "<html><data/></html>", false)]
    [InlineData(TextFormat.Obsolete, "Keys,Russian\na,b", false)]
    [InlineData(TextFormat.none, Json, false)]
    public void OnlyADocumentWithAListOfRowsIsATable(TextFormat format, string content, bool isTable) =>
        Assert.Equal((isTable, isTable), (LocalizationText.TryParse(content, format, out var t, "English"), t is not null));

    /// <summary>
    /// The XML has the right root and list, so it is the document type declaration that makes it
    /// throw. A header without rows and a row with too few columns throw as well.
    /// </summary>
    [Theory]
    [InlineData(TextFormat.JsonSingleRoot, """{"data":[""")]
    [InlineData(TextFormat.XmlSingleRoot, """<!DOCTYPE x [<!ENTITY e "e">]><LocalizationText><data/></LocalizationText>""")]
    [InlineData(TextFormat.Obsolete, "Keys,English")]
    [InlineData(TextFormat.Obsolete, "Keys,English\na,b\nc")]
    public void AMalformedDocumentThrows(TextFormat format, string content) =>
        Assert.ThrowsAny<Exception>(() => LocalizationText.TryParse(content, format, out _, "English"));
}
