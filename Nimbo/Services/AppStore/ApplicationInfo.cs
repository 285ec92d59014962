/*
 * Holds a store listing as public text fields, which are read from the lookup service, from the
 * shipped listing and from the cache with the same Json options. The properties are second names
 * for some of those fields and store nothing themselves. Ids are kept as text.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nimbo.AppStore;

/// <summary>An application's store listing. The fields carry the names that the lookup service gives them.</summary>
public partial class ApplicationInfo
{
    /// <summary>
    /// A text of 100 characters stays whole; one of 101 becomes its first 95 and three dots, 98 in
    /// all.
    /// </summary>
    private const int LongestDescription = 100;
    private const int KeptOfLongDescription = 95;

    public string artworkUrl100 = "";
    public List<string> ipadScreenshotUrls = [];
    public string trackName = "";
    public string description = "";
    public string trackId = "";
    public string artistId = "";
    public string version = "";
    public string bundleId = "";
    public bool updateDisabled;

    [JsonIgnore] public string name { get => trackName; set => trackName = value; }

    [JsonIgnore] public string iconURL { get => artworkUrl100; set => artworkUrl100 = value; }

    [JsonIgnore] public string accountId { get => artistId; set => artistId = value; }

    [JsonIgnore]
    public string imageURL { get => ipadScreenshotUrls?.FirstOrDefault() ?? ""; set => ipadScreenshotUrls = [value]; }

    /// <summary>
    /// IncludeFields is required: the serializer skips public fields by default, and the listing's
    /// data is in fields.
    /// </summary>
    internal static JsonSerializerOptions Json { get; } = new() { IncludeFields = true, Converters = { new LenientText() } };

    internal static string Shortened(string text) =>
        text.Length > LongestDescription ? text[..KeptOfLongDescription] + "..." : text;

    /// <summary>The lookup service sends its ids as numbers and missing texts as null.</summary>
    private sealed class LenientText : JsonConverter<string>
    {
        /// <summary>
        /// Lets a null token reach Read, where it becomes an empty text instead of a null field. A
        /// number such as 123 becomes "123".
        /// </summary>
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonElement.ParseValue(ref reader).ToString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
