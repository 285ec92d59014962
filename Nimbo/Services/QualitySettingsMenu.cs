namespace Nimbo;

/// <summary>Chooses the graphics quality. The choice is stored at once, and takes effect when the menu closes.</summary>
public class QualitySettingsMenu : Component
{
    public const string settingLevelPref = "QualitySettingsLevel";

    public required Label levelName;
    public required UiRect fillProgress;
    public required PointerClickHandler increaseLevel;
    public required PointerClickHandler decreaseLevel;

    private int targetLevel;

    /// <summary>The highest level's index.</summary>
    private static int levelCount => Quality.Names.Count - 1;

    public virtual string GetLevelName(int level) => Quality.Names[level];

    public void IncreaseLevel(PointerEvent? data)
    {
        if (targetLevel < levelCount) SetLevel(targetLevel + 1);
    }

    public void DecreseLevel(PointerEvent? data)
    {
        if (targetLevel > 0) SetLevel(targetLevel - 1);
    }

    public void SetLevel(int level)
    {
        targetLevel = level;
        fillProgress.AnchorMax = new Vector2(levelCount == 0 ? 1 : (float)level / levelCount, 1);
        levelName.Text = GetLevelName(level);
        Preferences.SetInt(settingLevelPref, level);
    }

    /// <summary>Also runs at launch, since the menu itself is not created until the settings are opened.</summary>
    [AtStartUp(StartUpPhase.BeforeFirstScene)]
    private static void ApplyStoredLevel()
    {
        var stored = Math.Clamp(Preferences.GetInt(settingLevelPref, Quality.Level), 0, levelCount);
        if (stored != Quality.Level) Quality.SetLevel(stored, applyExpensiveChanges: false);
    }

    protected override void WhenCreated()
    {
        ApplyStoredLevel();
        increaseLevel.OnClick(IncreaseLevel);
        decreaseLevel.OnClick(DecreseLevel);
    }

    protected override void WhenEnabled() => SetLevel(Quality.Level);

    protected override void WhenDisabled() => Quality.SetLevel(targetLevel);
}
