/*
 * Listens to the analytics events of a run and checks the names and numbers sent with each step.
 * The first test plays a run from start through failure and continue to the finish, under a
 * culture with a decimal comma. The second calls the message creator directly, with no level model
 * present. Both collect the fields through a handler added before anything is reported.
 */
using System.Globalization;
using static Fluffins.Tests.Track;

namespace Fluffins.Tests;

public class RunReportTests
{
    // A device whose decimal mark is a comma must still send numbers, not texts.
    [Fact]
    public void ARunReportsEachStepWithItsSharesAsNumbersWhateverTheDecimalMark() => Fresh.Run(player =>
    {
        // Kept so that the finally block can put it back, as the culture would otherwise leak into
        // other tests on this thread.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = new NumberFormatInfo { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        try
        {
            List<(string Report, Dictionary<string, object?> Stats)> sent = [];
            string? report = null;
            AnalyticsManager.OnLogEvent += (name, fields) =>
            {
                // The report's name arrives in an event of its own before the stats, so it is
                // remembered here and paired with them on the next line.
                if (name == "ProgressReport") report = $"{fields!.Values.Single()}";
                if (name == "ProgressStats") sent.Add((report!, fields!.ToDictionary(field => field.Key, field => field.Value)));
            };

            var track = new Track(player);
            // Set after the start was reported, so the start still says effort 1 while the restart
            // says 3.
            LevelManager.Instance!.failQuantity = 2;
            // One coin picked up out of three placed gives the share of 100 / 3 expected below.
            Director.MonetsCount = 3;
            Ahead("Monetka", 1, 2);
            player.Seconds(1);
            // Exactly the price of the continue tapped below.
            Preferences.SetInt(MoneyManager.BalanceKey, 50);
            track.Fail();
            player.Tap("FailPanel/Continue");
            player.Until(() => Director.PersonsValue == 1, within: 5);
            while (!Director.IsEndGame) Director.AddPersCHeck();

            Assert.Equal(["E_01.L_05_R_start", "E_01.L_05_R_fail", "E_01.L_05_R_restart", "E_01.L_05_R_finish"],
                sent.Select(step => step.Report));
            Assert.All(sent, step => Assert.Equal("E_01.L_05_R", step.Stats["level_name"]));
            Assert.Equal((1, 3), ((int)sent[0].Stats["effort"]!, (int)sent[2].Stats["effort"]!));
            // Unboxing demands the exact type, so a share sent as text would throw here. This one
            // has a fraction and comes as a float, while the whole shares below are ints.
            Assert.Equal(100f / 3, (float)sent[1].Stats["coins"]!, 0.0001f);
            Assert.Equal((0, 0), ((int)sent[1].Stats["boosters"]!, (int)sent[1].Stats["obstacles"]!));
            Assert.DoesNotContain("deaths", sent[3].Stats.Keys);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    });

    [Fact]
    public void SharesArePerCentOfWhatWasPlacedAndALevelNeedsNoModelToBeNamed() => Fresh.Run(_ =>
    {
        Dictionary<string, object?> stats = [];
        AnalyticsManager.OnLogEvent += (name, fields) =>
        {
            if (name == "ProgressStats") stats = fields!.ToDictionary(field => field.Key, field => field.Value);
        };

        // 40 of 80 coins give 50, and 3 of 4 obstacles give 75. No boosters were placed, and 0 of
        // 0 must give 0 instead of a failed division.
        GameAnalyticsMessageCreator.RunnerComplete(80, 0, 4, 40, 0, 3, 2);
        Assert.Equal([("coins", 50), ("boosters", 0), ("obstacles", 75)],
            ((string[])["coins", "boosters", "obstacles"]).Select(key => (key, (int)stats[key]!)));
        Assert.Equal("E_00.L_0-1_R", stats["level_name"]);
    });
}
