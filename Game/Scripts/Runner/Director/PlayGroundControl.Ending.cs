/*
 * Ends a run in one of two ways, both of which halt the world through StopWorld. A win, found by
 * WinCheck when a hero joins, poses the heroes, flies them off and shows the win screen once all
 * five have been counted. Losing the last hero leads through RewardedSave, a short slow motion and
 * ShowFailPanel. From there ContinueGame clears the end and has CreateHero drop a new lead, or
 * leaving the scene makes GameEnd record the failure.
 */
namespace Fluffins;

// The two ends of a run, and the continue after a fail.
public sealed partial class PlayGroundControl
{
    private const float FlyOffRealSeconds = 2;
    private const float SlowMotionRate = 0.8f, SlowMotionSeconds = 0.5f, FailVoiceDelay = 0.3f;

    private static readonly Vector2 FlyOff = new(9, 13);

    private Tween? jetPackStart;
    private int winFlyingCompleteCount;
    /// <summary>
    /// IsEndGame is set by both ends; this tells a fail from a win when the component is disabled.
    /// </summary>
    private bool isFail;

    /// <summary>
    /// Counts the heroes that have flown off. It is called in real time, and so may come after the scene has been left.
    /// </summary>
    public void WeelDoneCheck()
    {
        if (IsRunning && ++winFlyingCompleteCount == FullChain) WeelDone();
    }

    public void WeelDone()
    {
        // The loop may still be waiting for the leap sound to finish; killed first, it cannot
        // start after the stop.
        jetPackStart?.Kill();
        AudioController.StopSound("JetPack", StreamGroup.FX);
        AudioController.PlaySound("Pobeda");
        AdsManager.HideSmallBanner();
        UIManagerScript.WeelDone();
        pausePanel.ignore_application_pause = true;
    }

    public void NextSceneCheck() =>
        SceneLoader.SwitchToScene(LevelManager.isFinalBattleTutorialComplete ? nextScene : nextSceneTutorial);

    public void FailSound()
    {
        var voice = AudioController.PlaySound("n-25", StreamGroup.VOICE);
        this.After(voice.TimeLeft(), () => AudioController.PlaySound($"n-{Chance.Range(26, 31)}"));
    }

    public void RewardedVideoComplete() => ContinueGame();

    public void ContinueGame()
    {
        // The stored count rises only when a failed run is left, so with 0 stored this is reported
        // as 1.
        if (levelManager is not null) GameAnalyticsMessageCreator.RunnerContinue(levelManager.failQuantity + 1);
        // Must be cleared before CreateHero runs: InstNewPers adds nobody while IsEndGame is set,
        // and ActivePersons[0] would then fail on an empty list.
        IsEndGame = isFail = false;
        // Makes the next hero the announced type and drops it above the camera instead of at the
        // run's starting point.
        isReardedContinue = true;
        ActiveParalaxControl.Instance.StartParalaxMove();
        VisualizerBoostersScript.ContinueGame();
        UIManagerScript.HideFailDialogue(CreateHero);
        TimeManager.Instance?.Play();
        pausePanel.ignore_application_pause = false;
        AdsManager.ShowSmallBanner();
    }

    public void CreateHero()
    {
        InstNewPers();
        CameraControl.Instance.MainPlayer = ActivePersons[0];
        CameraControl.Instance.SetCanMove(true);
        _isCharactersCanWalking = true;
    }

    private void WinCheck()
    {
        // With CheckEndGame off, a full chain simply runs on.
        if (PersonsValue != FullChain || !CheckEndGame) return;
        RateMeOffer.isCanShow = true;
        StopWorld();
        levelManager?.failQuantity = 0;
        PersonsWinStation();
        PersonsWinFlying();
        TimeManager.Instance?.CompleteGame(true);
        Report(GameAnalyticsMessageCreator.RunnerComplete);
    }

    // The fifth hero takes the pose by itself as it joins.
    private void PersonsWinStation()
    {
        for (var i = 0; i < PlayerControls.Count - 1; i++) PlayerControls[i].WinState();
    }

    private void PersonsWinFlying()
    {
        var leap = AudioController.PlaySound("prichok");
        jetPackStart = this.After(leap.TimeLeft(), () => AudioController.PlaySound("JetPack", loop: true));
        foreach (var hero in ActivePersons) PersonWinFlyingState(hero.Transform);
    }

    private void PersonWinFlyingState(Transform hero)
    {
        // The height comes from the camera, so the heroes end level and keep their spacing: a hero
        // at x 10 with the camera at height 3 flies to (19, 16).
        hero.TweenPosition(new Vector2(hero.X, CameraControl.Instance.Transform.Y) + FlyOff, winFlyingTime).Eased(Ease.InSine);
        // Scheduled once for each hero, which is how the count in WeelDoneCheck reaches FullChain.
        DelayedCallHandler.DelayedCall(WeelDoneCheck, FlyOffRealSeconds, true);
    }

    private void CheckEndFail()
    {
        if (PersonsValue == 0)
        {
            RewardedSave();
            return;
        }

        // The lost hero may have been the lead, so the camera and the coins in flight are pointed
        // at whoever is first now.
        CameraControl.Instance.MainPlayer = ActivePersons[0];
        ChangeMonetMoveTarget();
    }

    private void RewardedSave()
    {
        // ShowFailPanel returns the clock to full speed.
        Clock.Scale = SlowMotionRate;
        isFail = true;
        Report(GameAnalyticsMessageCreator.RunnerFailed);
        StopWorld();
        this.After(SlowMotionSeconds, ShowFailPanel);
        TimeManager.Instance?.Pause();
        // Raised after StopWorld, so listeners already find IsEndGame true.
        EndGame?.Invoke();
        _isCharactersCanWalking = false;
        pausePanel.ignore_application_pause = true;
    }

    private void ShowFailPanel()
    {
        Clock.Scale = 1;
        UIManagerScript.ShowFailDialogue();
        this.After(FailVoiceDelay, FailSound);
        AdsManager.HideSmallBanner();
    }

    private void StopWorld()
    {
        IsEndGame = true;
        ActiveParalaxControl.Instance.StopMoving();
        CameraControl.Instance.SetCanMove(false);
    }

    /// <summary>The player has left a failed run; the count makes the next one easier.</summary>
    private void GameEnd()
    {
        RateMeOffer.isCanShow = false;
        if (levelManager is null) return;
        levelManager.runnerFailQuantity++;
        // This count stops at its maximum and a win resets it, while runnerFailQuantity keeps
        // growing.
        if (levelManager.failQuantity < levelManager.maxFailQuantity) levelManager.failQuantity++;
    }

    private void Report(Action<int, int, int, int, int, int, int> send)
    {
        if (levelManager is null) return;
        send(MonetsCount, BoostersCount, ObstacleCount, collectedMonetsCount, collectedBoostersCount, destroyObstacleCount,
            deathPersonCount);
    }
}
