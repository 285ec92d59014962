/*
 * Keeps the time of the last daily opening and whether there has been one, in memory and in the
 * save store. CheckInitialize must run before the getters are used; it loads once, and again after
 * the stored data is cleared. SetLastOpenTime writes both copies together.
 */
namespace ChestSpace.DailyChestSpace;

/// <summary>A local time in whole seconds.</summary>
public class SerializableDateTime
{
    /// <summary>
    /// Year, month and day start at 1 because DateTime rejects zero for them.
    /// </summary>
    public int year = 1, month = 1, day = 1, hour, minute, second;

    /// <summary>
    /// Fractions of a second are lost: 10:00:00.7 is kept as 10:00:00.
    /// </summary>
    public void SetDateTime(DateTime time) =>
        (year, month, day, hour, minute, second) = (time.Year, time.Month, time.Day, time.Hour, time.Minute, time.Second);

    public DateTime GetDateTime() => new(year, month, day, hour, minute, second);
}

public class DailyChestData
{
    /// <summary>
    /// Not read from the save store; Initialize leaves it as it was set.
    /// </summary>
    public long needCooldownChestSeconds;
    public SerializableDateTime lastOpenTime = new();
    public bool isFirstOpenComplete;
}

/// <summary>The daily chest's cooldown, and its last opening as the save store keeps it.</summary>
public class DailyChestSettings
{
    private const string TimeKey = "lastOpenTime", FirstOpenKey = "dailyChestData.isFirstOpenComplete";

    public DailyChestData dailyChestData = new();

    // It outlives the scenes, and would otherwise go on with an opening that the save store no longer knows.
    public DailyChestSettings() => HiddenInformation.OnDataCleared += () => isInitialize = false;

    public bool isInitialize { get; private set; }

    public void CheckInitialize()
    {
        if (!isInitialize) Initialize();
    }

    public void Initialize()
    {
        dailyChestData.lastOpenTime.SetDateTime(DataStorage.Get(TimeKey, DateTime.MinValue));
        dailyChestData.isFirstOpenComplete = DataStorage.Get(FirstOpenKey, false);
        isInitialize = true;
        Log.Info("Daily Chest Settings Initialize");
    }

    public long GetNeedCooldownChestTime() => dailyChestData.needCooldownChestSeconds;

    public DateTime GetLastOpenTime() => dailyChestData.lastOpenTime.GetDateTime();

    public bool IsFirstOpenComplete() => dailyChestData.isFirstOpenComplete;

    public void SetLastOpenTime(DateTime time)
    {
        // The flag is written only at the first opening, while the time is written at each one.
        if (!dailyChestData.isFirstOpenComplete) DataStorage.Set(FirstOpenKey, true, instantSave: true);
        dailyChestData.isFirstOpenComplete = true;
        dailyChestData.lastOpenTime.SetDateTime(time);
        // Saves the value read back, not the argument, so the stored time has the same whole
        // seconds as the one in memory.
        DataStorage.Set(TimeKey, GetLastOpenTime(), instantSave: true);
        Log.Info("dailyChestData.SetLastOpenTime");
    }
}
