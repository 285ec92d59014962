/*
 * Checks how an event's text becomes typed fields, which events are let through, what each back
 * end writes, and how the remote configuration answers. Events enter through AnalyticsManager or
 * directly through a log file, and the results are read from the OnLogEvent hook or from the last
 * lines of the files. UnderGerman repeats number handling under a decimal comma, where
 * culture-dependent code would give other results.
 */
using System.Globalization;
using System.Text.Json;
using Fluffins.Desktop;
using Nimbo.AnalyticsLog;

namespace Fluffins.Tests;

public class AnalyticsTests
{
    /// <summary>
    /// Pieces are split at semicolons and then at the first colon, so "time:12:30" keeps "12:30" as
    /// its value. Only digits that fit an Int32, or digits with one point, become numbers; "-5",
    /// "1,5" and 99999999999 stay strings. An empty key becomes "message", and one bad piece stops
    /// the whole event.
    /// </summary>
    [Theory]
    [InlineData("score: 12 ;name:x;time:12:30", "score=Int32 12, name=String x, time=Int32 12")]
    [InlineData("a:62.5;b:.5;c:1.2.3;d:1,5", "a=Single 62.5, b=Single 0.5, c=String 1.2.3, d=String 1,5")]
    [InlineData("a:-5;b:99999999999;c: ;:note", "a=String -5, b=String 99999999999, c=String , message=String note")]
    [InlineData(";;", "")]
    [InlineData("a;b", null)]
    [InlineData("a:1;::", null)]
    public void AMessageIsTypedTheSameUnderADecimalComma(string message, string? expected) => Fresh.Run(_ =>
    {
        string? sent = null;
        // The handler runs under the comma culture as well, so its own output has to be formatted
        // invariantly.
        AnalyticsManager.OnLogEvent += (_, fields) => sent = string.Join(", ",
            fields!.Select(field => FormattableString.Invariant($"{field.Key}={field.Value!.GetType().Name} {field.Value}")));

        var problem = UnderGerman(() => AnalyticsManager.LogEvent("Test", message));
        Assert.Equal(expected, sent);
        Assert.Equal(expected is null, problem is ArgumentException);
    });

    [Fact]
    public void OnlyAHandheldSendsAndOnlyTheEditorChecksCharacters() => Fresh.Run(player =>
    {
        List<string> sent = [];
        AnalyticsManager.OnLogEvent += (name, _) => sent.Add(name);
        AnalyticsManager.LogEvent("my.event", null);
        AnalyticsManager.LogEvent(new string('n', 41), null);
        player.ExpectError("1..40 characters");

        Device.Platform = DevicePlatform.LinuxEditor;
        AnalyticsManager.LogEvent("Fine", "bad key:1");
        AnalyticsManager.LogStartApplication();
        player.ExpectError("Name: bad key");
        Assert.Equal(["my.event"], sent);
    });

    [Fact]
    public void EachBackEndGetsItsOwnFormOfAnEvent() => Fresh.Run(player =>
    {
        player.LaunchInto(() => { });
        var (service, engine) = (player.Services.Analytics, player.Services.EngineAnalytics);
        AnalyticsServiceSink.collectScreenView = true;
        AnalyticsManager.LogEvent(AnalyticsEvents.LogScreen, "Hub;mode:2");
        Assert.EndsWith("""screen_view","fields":{"screen_class":"game.scene","screen_name":"Hub","mode":2}}""", Last(service));
        Assert.EndsWith("""LogScreen","fields":{"screen":"Hub"}}""", Last(engine));

        // The expected figures fit 50 of 80 as 62.5 percent and 3 of 4 as 75, with 0 of 0 written
        // as 0.
        Assert.Null(UnderGerman(() => GameAnalyticsMessageCreator.RunnerComplete(80, 0, 4, 50, 0, 3, 1)));
        const string Stats = """{"level_name":"E_00.L_0-1_R","action":"finish","coins":62.5,"boosters":0,"obstacles":75}}""";
        Assert.EndsWith(Stats, Last(service));
        Assert.EndsWith(Stats, Last(engine));

        AnalyticsManager.LogEvent("Whole", "real:2.0;count:2");
        Assert.All([Last(service), Last(engine)], line => Assert.EndsWith("""{"real":2.0,"count":2}}""", line));

        engine.MostBytes = 1000;
        // The text is trimmed before it is cut to 100 characters; cutting first would leave 99. A
        // hundred such lines far exceed MostBytes, so the file has to stay within its limit.
        for (var i = 0; i < 100; i++) AnalyticsManager.Log("Long", "text", $" {new string('x', 150)} ");
        Assert.EndsWith($"\"{new string('x', 100)}\"}}}}", Last(service));
        engine.Finish();
        Assert.InRange(new FileInfo(engine.FullName).Length, 1, 1000);

        static string Last(AnalyticsFile file)
        {
            file.Finish();
            return File.ReadLines(file.FullName).Last();
        }
    });

    [Fact]
    public void AnEventCostsTheGameThreadNoGarbageAndTheLinesKeepTheirOrder() => Fresh.Run(player =>
    {
        player.LaunchInto(() => { });
        var file = player.Services.EngineAnalytics;
        KeyValuePair<string, object>[] fields = [new("count", 2)];
        for (var round = 0; round < 2; round++)
        {
            // This counts the allocations of the calling thread alone, so work done on other
            // threads is left out. The value 2 was boxed before the measurement.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 50; i++) file.LogEvent(i % 2 == 0 ? "Even" : "Odd", fields);
            // The first round makes what the pooled thread keeps for the next.
            if (round == 1) Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        file.Finish();
        var names = File.ReadLines(file.FullName).TakeLast(100).Select(line => JsonDocument.Parse(line).RootElement.GetProperty("name").GetString());
        Assert.Equal(Enumerable.Range(0, 100).Select(i => i % 2 == 0 ? "Even" : "Odd"), names);
    });

    /// <summary>
    /// A broken file and a file that is no object both lead to the defaults, and of two equal keys
    /// the last wins. The value 3000000000 does not fit an Int32, so GetInt returns the caller's
    /// default.
    /// </summary>
    [Theory]
    [InlineData("""{ "small": 7, "huge": 3000000000, "list": [1], "blank": "" }""", 7)]
    [InlineData("{ broken", -1)]
    [InlineData("[1, 2]", -1)]
    [InlineData("""{ "small": 1, "huge": 3000000000, "list": [1], "blank": "", "small": 7 }""", 7)]
    public void TheRemoteConfigurationAnswersOnTheMainThreadAndFallsBackOnDefaults(string file, int small) => Fresh.Run(player =>
    {
        File.WriteAllText(Path.Combine(Folders.Data, RemoteFile.FileName), file);
        _ = player.Services;
        List<bool> calls = [];
        RemoteConfig.Update(() => calls.Add(Runtime.IsMainThread));
        Assert.False(RemoteConfig.IsUpdated);
        player.Frames(10);

        Assert.Equal([true], calls);
        Assert.Equal((small, -1), (RemoteConfig.GetInt("small", -1), RemoteConfig.GetInt("huge", -1)));
        Assert.Empty(RemoteConfig.GetDictionary("list", [])!);
        Assert.Throws<KeyNotFoundException>(() => RemoteConfig.GetBool("absent", throwOnNotFound: true));
        if (small > 0) Assert.Null(RemoteConfig.GetDictionary("blank", []));
        else Assert.IsType<long>(RemoteConfig.GetDictionary("NimboAdsDepthLevel")!.Values.First());
    });

    /// <summary>
    /// Runs the action with a comma as decimal separator and a point as group separator, under
    /// which a plain float.Parse reads "62.5" as 625. The exception is caught and returned, so the
    /// old culture is put back even when the action fails.
    /// </summary>
    private static Exception? UnderGerman(Action action)
    {
        var culture = CultureInfo.CurrentCulture;
        var commas = new NumberFormatInfo { NumberDecimalSeparator = ",", NumberGroupSeparator = "." };
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = commas };
        var problem = Record.Exception(action);
        CultureInfo.CurrentCulture = culture;
        return problem;
    }
}
