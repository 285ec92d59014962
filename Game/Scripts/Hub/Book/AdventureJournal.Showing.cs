/*
 * Brings the content of the current page into view and, when a win has made that page new, plays
 * its unlocking. ShowCurrentPage chooses between DefaultPageActive and StartUnlock, which hands
 * over to OpenLock once the page has been shown. FastPageOpen goes on to OpenLock if
 * isOpeningNewLevel says that an earlier unlocking in this grade was cut short. Turning is barred
 * through swipeType until the lock's wait ends.
 */
namespace Fluffins;

// Showing the page that the book lies open at, with its arrows, and unlocking it when it is new.
public partial class AdventureJournal
{
    /// <summary>An unlocking has begun and not ended. It outlives the scene, so that it can be taken up again.</summary>
    public static bool isOpeningNewLevel;

    public static int gradeForOpeningNewLevel;

    private Tween? arrowsScale;
    /// <summary>
    /// Holds the page's showing first and the lock's wait after it, so killing it breaks off
    /// whichever stage is running.
    /// </summary>
    private Tween? unlockLevelTween;

    /// <summary>Breaks off an unlocking and the book's own voice.</summary>
    public void StopSaing()
    {
        if (unlockLevelTween is { IsAlive: true }) CurrentPage.StopUnlockLevel();
        unlockLevelTween?.Kill();
        sayngSrc.Stop();
    }

    /// <summary>
    /// Pages count from zero, so with 3 levels complete the new page is number 3, the fourth.
    /// </summary>
    private static bool IsUnlockDue(int page) =>
        levelManager.isOpenNewLevel && levelManager.completeLevelGrade == Grade
        && page == levelManager.CompleteLevelsCountOnGradeForJournal;

    private void ShowCurrentPage()
    {
        swipeType = Swipes.Both;
        // NextPage hides the content only while these two agree.
        openPageNmbr = numberOfPages;
        CurrentPage.Owner.SetActive(true);
        if (IsUnlockDue(numberOfPages)) StartUnlock();
        else DefaultPageActive();
    }

    private void DefaultPageActive()
    {
        if (LevelManager.isGameComplete && !isFinalSoundComplete) FinalSound();
        CurrentPage.ShowPage(pageShowTime);
        ActiveArrowsCheck();
    }

    private void FastPageOpen()
    {
        Log.Info("FastPageOpen");
        CurrentPage.Owner.SetActive(true);
        CurrentPage.FastShowPage();
        ActiveArrowsCheck();
        if (isOpeningNewLevel && gradeForOpeningNewLevel == Grade) OpenLock();
    }

    private void FinalSound()
    {
        Log.Info("FinalSound");
        Preferences.SetInt(FinalSoundKey, 1);
        isFinalSoundComplete = isFinalSoundPlaing = true;
        AudioController.PlaySound(["n-34", "n-35"], sayngSrc, StreamGroup.VOICE, on_complete: () => isFinalSoundPlaing = false);
    }

    private void StartUnlock()
    {
        unlockLevelTween = CurrentPage.ShowPage(pageShowTime).Then(OpenLock);
        swipeType = Swipes.Neither;
        levelManager.SetLastSelectedLevel(numberOfPages);
        gradeForOpeningNewLevel = Grade;
        isOpeningNewLevel = true;
    }

    private void OpenLock()
    {
        swipeType = Swipes.Neither;
        // From here IsUnlockDue is false, and isOpeningNewLevel alone remembers an unlocking that
        // is cut short.
        levelManager.isOpenNewLevel = false;
        CurrentPage.FirstOpenLevel();
        AudioController.PlaySound("Zamok");
        unlockLevelTween = this.After(PageLevel.UnlockSeconds, () =>
        {
            AudioController.PlayVoice("n-" + Chance.Range(31, 34));
            swipeType = Swipes.Both;
            ActiveArrowsCheck();
            isOpeningNewLevel = false;
        });
    }

    private void ActiveArrowsCheck()
    {
        arrowsScale?.Kill();
        if (levelManager.isCompleteSelectedLevel) arrowsObj.Scaled(1);
        else arrowsScale = arrowsObj.Transform.TweenScale(1, pageShowTime).Eased(Ease.OutBack);

        // Arrows are only switched on here, so HideArrows must have run since the last page. The
        // first page gets no arrow back and the last no arrow on.
        if (numberOfPages > 0) levelArrows[0].SetActive(true);
        if (numberOfPages < levelManager.LevelsCount - 1) levelArrows[1].SetActive(true);
    }

    private void HideArrows()
    {
        foreach (var arrow in levelArrows) arrow.SetActive(false);
    }
}
