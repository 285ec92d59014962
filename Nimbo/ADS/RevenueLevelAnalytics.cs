using Milestone = System.Collections.Generic.KeyValuePair<string, object>;

namespace Nimbo.ADS;

/// <summary>Reports each remotely configured advert milestone that the player reaches, once per installation.</summary>
public static class RevenueLevelAnalytics
{
    private const string SentPrefix = "nimboAdsAnalytic";

    /// <summary>The milestones not reached yet, the highest first.</summary>
    private static List<Milestone>? config;

    private static bool CountsRevenue => Device.Platform == DevicePlatform.IOS;

    public static void Init()
    {
        // Ordering the milestones compiles code for them the first time, which takes longer than a frame, and the remote
        // configuration arrives in play: do that once now, aside.
        _ = Task.Run(static () => Milestones(new() { ["a"] = 1L, ["b"] = 0.5 }));
        RemoteConfig.Update(OnRemoteConfigUpdated);
    }

    public static string GetRevenueLevelKey() => CountsRevenue ? "Revenue" : "Depth";

    public static void OnRemoteConfigUpdated()
    {
        if (RemoteConfig.GetDictionary($"NimboAds{GetRevenueLevelKey()}Level") is { } table) config = Milestones(table);
    }

    /// <summary>An impression settles one milestone at most: the highest that it reaches.</summary>
    public static void Collect(AdImpression impression)
    {
        var metric = CountsRevenue ? impression.LifetimeRevenue : impression.Depth;
        if (config?.FindIndex(milestone => Threshold(milestone) <= metric) is not (>= 0 and var reached)) return;

        var name = config[reached].Key;
        config.RemoveAt(reached);
        if (Preferences.GetInt(SentPrefix + name) != 0) return;
        Preferences.SetInt(SentPrefix + name, 1);
        OrderedDictionary<string, object?> fields = new() { ["value"] = impression.LifetimeRevenue, ["currency"] = "USD" };
        AnalyticsManager.Log(name, fields);
    }

    public static int CompareOrderInDictionaryByValue(Milestone left, Milestone right) =>
        Threshold(right).CompareTo(Threshold(left));

    private static List<Milestone> Milestones(Dictionary<string, object?> table) => [.. table
        .Where(entry => entry.Value is long or double)
        .Select(entry => new Milestone(entry.Key, entry.Value!))
        .Order(Comparer<Milestone>.Create(CompareOrderInDictionaryByValue))];

    private static double Threshold(Milestone milestone) => Convert.ToDouble(milestone.Value);
}
