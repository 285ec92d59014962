namespace Fluffins;

/// <summary>What one page of the book shows: the level's boss, its lock or its button, its best time and its stars.</summary>
public class PageLevel : Component
{
    public const float HiddenScale = 0.1f;
    public const float UnlockSeconds = 1.5f;

    private const string NoTime = "- - -";
    private const float InfoLag = 0.1f, StarsLag = 0.2f;

    public LevelManager.Levels level;
    public required Label bestTimeText;
    public required Button levelButton;
    public required Skeleton lockAnimation;
    public required Image levelButtonImage;
    public required SceneObject monster;
    public required Skeleton monsterAnimation;
    public required SceneObject infoOnPageCanvas;
    public required StarsVisualizer starsVisualizer;

    /// <summary>In seconds; 0 when the level has not been won.</summary>
    public float bestTime;

    private Tween monsterScaleTween, canvasScaleTween;
    private Tween? waitTweenInlockLevelTween, starsTween;
    private bool isHideLevelButton;

    // A page is called before it has ever been active, so it cannot keep the model from a hook of its own.
    private static LevelManager levelManager => LevelManager.Instance!;

    public void OpenLevel()
    {
        LevelActive(true);
        BestTimeInit();
    }

    public void CloseLevel()
    {
        StopUnlockLevel();
        LevelActive(false);
        isHideLevelButton = false;
        bestTimeText.Text = NoTime;
        bestTime = 0;
    }

    /// <summary>Opens the lock, and offers the button when it has gone.</summary>
    public void FirstOpenLevel()
    {
        lockAnimation.Play("Unlock");
        bestTimeText.Text = NoTime;
        waitTweenInlockLevelTween = this.After(UnlockSeconds, () => LevelActive(true));
    }

    public void StopUnlockLevel() => waitTweenInlockLevelTween?.Kill();

    public void LevelActive(bool active)
    {
        levelButton.Interactable = levelButtonImage.TakesTouches = active;
        levelButton.Owner.SetActive(active);
        lockAnimation.Owner.SetActive(!active);
    }

    public void BestTimeInit()
    {
        bestTime = Preferences.GetFloat(LevelKeys.BestTime(level, levelManager.selectJournalGrade));
        bestTimeText.Text = bestTime > 0 ? TimeManager.Format(bestTime) : NoTime;
    }

    public void HideLevelButton()
    {
        levelButton.Owner.SetActive(false);
        isHideLevelButton = true;
    }

    public void SetMonster(int grade) => monsterAnimation.Skin = SkinOf(grade);

    /// <summary>Reads the boss's pictures for a world, so that they are painted before the page shows them.</summary>
    public void PrepareMonster(int grade) => _ = monsterAnimation.Data.Pictures(SkinOf(grade));

    public void StarsVisializing() => starsVisualizer.CheckStarsValue(bestTime);

    /// <returns>The last of its movements.</returns>
    public Tween ShowPage(float time)
    {
        if (isHideLevelButton) levelButton.Owner.SetActive(true);
        ScaleContent(1, time, Ease.OutBack);
        starsTween = this.After(time + StarsLag, StarsVisializing).Unscaled();
        return canvasScaleTween;
    }

    public void FastShowPage()
    {
        StopMoving();
        monster.Scaled(1);
        infoOnPageCanvas.Scaled(1);
        starsVisualizer.FastStarsVisualize(bestTime);
    }

    /// <returns>The boss's movement.</returns>
    public Tween HidePage(float time, float infoHideTime)
    {
        ScaleContent(HiddenScale, time, Ease.InBack);
        return monsterScaleTween;
    }

    protected override void WhenEnabled()
    {
        SetMonster((int)levelManager.selectJournalGrade);
        monsterAnimation.Play("Idle", loop: true);
        lockAnimation.Play("Idle", loop: true);
    }

    private static string SkinOf(int grade) => "Grade" + (grade + 1);

    private void ScaleContent(float scale, float time, Ease ease)
    {
        StopMoving();
        monsterScaleTween = monster.Transform.TweenScale(scale, time).Eased(ease);
        canvasScaleTween = infoOnPageCanvas.Transform.TweenScale(scale, time).Eased(ease).Delayed(InfoLag);
    }

    private void StopMoving()
    {
        monsterScaleTween.Kill();
        canvasScaleTween.Kill();
        starsTween?.Kill();
    }
}
