/*
 * Turns game moments into analytics events and passes them to AnalyticsManager. The runner and
 * boss methods supply their own figures and meet in Progress, which sends each report in two
 * forms. The level's name is read from LevelManager when the event is sent, so the level must be
 * chosen before these methods are called. Nothing is stored here.
 */
using System.Globalization;
using static Fluffins.GameEventsManager;

namespace Fluffins;

/// <summary>Builds the game's own analytics events, as "key:value" pairs separated by semicolons.</summary>
public static class GameAnalyticsMessageCreator
{
    /// <summary>
    /// Has the shape of a real level name but can't be mistaken for one, since real worlds and
    /// levels are numbered from 1. It is used while no LevelManager exists.
    /// </summary>
    private const string NoLevel = "E_00.L_0-1";

    public static void StartLevel(LevelType levelType, int effort) => Progress(levelType, "start", $"effort:{effort}");

    public static void RunnerComplete(
        int monetsCount, int boostersCount, int obstacleCount,
        int collectedMonetsCount, int collectedBoostersCount, int destroyObstacleCount, int deathPersonCount) =>
        RunnerEnd("finish", Share(collectedMonetsCount, monetsCount), Share(collectedBoostersCount, boostersCount),
            Share(destroyObstacleCount, obstacleCount));

    public static void RunnerFailed(
        int monetsCount, int boostersCount, int obstacleCount,
        int collectedMonetsCount, int collectedBoostersCount, int destroyObstacleCount, int deathPersonCount) =>
        RunnerEnd("fail", Share(collectedMonetsCount, monetsCount), Share(collectedBoostersCount, boostersCount),
            Share(destroyObstacleCount, obstacleCount));

    public static void RunnerContinue(int effort) => Progress(LevelType.Runner, "restart", $"effort:{effort}");

    public static void BossContinue(int effort) => Progress(LevelType.Booss, "restart", $"effort:{effort}");

    public static void BossComplete(int portalHits) => Progress(LevelType.Booss, "finish", $"portal_hits:{portalHits}");

    /// <param name="energyPercent">The meter's fill, from 0 to 1.</param>
    public static void BossFailed(float energyPercent, int[] monstersTypes, int portalHits)
    {
        // The boss figures fall back to one failure and zero time when the scene runs without its
        // managers, so the event still goes out.
        var effort = LevelManager.Instance?.failQuantity ?? 1;
        var time = Number(TimeManager.Instance?.time ?? 0);
        // The types are joined with underscores because a semicolon would end the pair: types 2
        // and 5 give ";monsters:2_5". With an empty array the whole pair is left out.
        var monsters = monstersTypes.Length > 0 ? ";monsters:" + string.Join('_', monstersTypes) : "";
        Progress(LevelType.Booss, "fail",
            $"effort:{effort};portal_hits:{portalHits};time:{time};energy:{Number(energyPercent * 100)}{monsters}");
    }

    /// <summary>
    /// Names the level that LevelManager has just made current, so it has to come after Choose.
    /// </summary>
    public static void SelectLevel(float timeOnJournal) =>
        AnalyticsManager.LogEvent("LevelSelect", $"level_name:{GetLevelName()};selection_time:{Number(timeOnJournal)}");

    public static void OpenShop() => AnalyticsManager.LogEvent("OpenShop", "");

    public static void BuyItem(int ItemType, int ItemSkinType) =>
        AnalyticsManager.LogEvent("spend_virtual_currency_", $"item_type:{ItemType};item_skin:{ItemSkinType}");

    public static void ShowRewardedChestsPanel() => AnalyticsManager.LogEvent("Show_rewarded_chests_panel", "");

    public static void OpenChest(int counter) => AnalyticsManager.LogEvent("Open_chest_" + counter, "");

    /// <summary>From E_01.L_01 to E_04.L_10.</summary>
    public static string GetLevelName() => LevelManager.Instance is { } model
        ? $"E_0{(int)model.selectJournalGrade + 1}.L_{(int)model.selectedLevel + 1:00}"
        : NoLevel;

    /// <summary>
    /// A stage without a letter, such as the shop, gives null, which GetLevelDescription then drops
    /// from the name.
    /// </summary>
    public static string? GetMiniGameType(LevelType levelType) => levelType switch
    {
        LevelType.Runner => "R",
        LevelType.Booss => "B",
        _ => null,
    };

    /// <summary>
    /// Empty words are filtered out before joining, so no stray underscore appears. The third level
    /// of the second world with "R" and "start" gives "E_02.L_03_R_start", and without an action
    /// "E_02.L_03_R".
    /// </summary>
    public static string GetLevelDescription(string? type, string? action = null) =>
        string.Join('_', new[] { GetLevelName(), type, action }.Where(word => !string.IsNullOrEmpty(word)));

    private static void RunnerEnd(string action, string coins, string boosters, string obstacles) =>
        Progress(LevelType.Runner, action, $"coins:{coins};boosters:{boosters};obstacles:{obstacles}");

    /// <summary>
    /// The first event packs level, stage and action into one word. The second carries level and
    /// action as separate pairs, followed by the caller's figures, which must already be in
    /// "key:value" form.
    /// </summary>
    private static void Progress(LevelType levelType, string action, string figures)
    {
        var type = GetMiniGameType(levelType);
        AnalyticsManager.LogEvent("ProgressReport", GetLevelDescription(type, action));
        AnalyticsManager.LogEvent("ProgressStats", $"level_name:{GetLevelDescription(type)};action:{action};{figures}");
    }

    /// <summary>
    /// The cast comes before the division, since whole numbers would round 3 of 4 down to 0 instead
    /// of giving 75. A level with nothing placed reports 0, not a division by zero.
    /// </summary>
    private static string Share(int taken, int placed) => Number(placed == 0 ? 0 : (float)taken / placed * 100);

    // The analytics manager types only digits and a point as a number, whatever the device's decimal mark.
    private static string Number(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
