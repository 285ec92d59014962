namespace Fluffins;

// The finger's nine steps: four shots, their energy, one that is passed over, the miss, the alarm and the wave.
public sealed partial class FinalBattleTutorialManager
{
    /// <summary>The hero whose line is empty for a second shot; its monster must have one hit point.</summary>
    public const int MissingHero = 1;

    private const int ShotSteps = 4, MissStep = 6;
    private const float GlanceSeconds = 1, MissSeconds = 1.8f;

    /// <summary>By step. Stations 5, 7 and 8 lie on the overlay, the others in the game's view.</summary>
    public Transform[] fingerStations = [];

    public Camera viewGameCamera = null!, ui_Camera = null!;

    private FingerTutorial fingerTutorial = null!;
    private bool isFingerActive;

    /// <summary>How many steps have been shown.</summary>
    private int fingerStateNmbr;

    /// <summary>The hero who may fire has been tapped.</summary>
    public void ShotStart()
    {
        PlayTutorial();
        FingerHide();
    }

    /// <summary>A hero's firing clip has ended.</summary>
    public void ShotComplete()
    {
        switch (fingerStateNmbr)
        {
            case > 0 and < ShotSteps: AskForShot(fingerStateNmbr); break;
            case ShotSteps: HitReactionTutorial(); break;
            case MissStep + 1: this.After(MissSeconds, EnergyAlarmTutorial); break;
        }
    }

    public void FingerHide()
    {
        isFingerActive = false;
        fingerTutorial.Hide();
    }

    private FingerTutorial BuildHint()
    {
        TutorialPrimitiveBase[] steps =
        [
            TapOn(0), TapOn(1), TapOn(2), TapOn(3),
            new Point(OverGame(4), Directions.Up),
            new Point(fingerStations[5], Directions.Left),
            TapOn(MissStep),
            new Point(fingerStations[7], Directions.Up),
            new Point(fingerStations[8], Directions.Left),
        ];
        return new FingerTutorial(Array.ConvertAll(steps, step => step.SetLoops(Tween.Forever)));

        Tap TapOn(int station) => new(OverGame(station), scaleWhileTap: true);

        Vector3 OverGame(int station) =>
            ui_Camera.ScreenToWorld(viewGameCamera.WorldToScreen(fingerStations[station].Place)).WithZ();
    }

    private void ShowNextStep()
    {
        isFingerActive = true;
        if (fingerStateNmbr++ == 0) fingerTutorial.Play();
        else fingerTutorial.NextStep();
    }

    private void ShotTutorial()
    {
        Say("n-17");
        foreach (var monster in monsters) monster.Owner.SetActive(true);
        AskForShot(0);
    }

    private void AskForShot(int hero)
    {
        heroes[hero].ShootEnable();
        PauseOnWaitAction();
        ShowNextStep();
    }

    private void HitReactionTutorial()
    {
        PauseOnWaitAction();
        ShowNextStep();
        this.After(GlanceSeconds, () =>
        {
            PlayTutorial();
            ShowNextStep();
            AskForShot(MissingHero);
        });
    }

    private void EnergyAlarmTutorial()
    {
        ShowNextStep();
        PauseOnWaitAction();
        this.After(Say("n-18"), () =>
        {
            ShowNextStep();
            this.After(GlanceSeconds, () =>
            {
                FingerHide();
                PlayTutorial();
            });
        });
    }
}
