/*
 * Tells the story as three timed sequences, the last step of each of the first two starting the
 * next: FirstScene, BazaScene, CaptainMosticScene. Voices do not hold up the clock, so a pause has
 * to be long enough for the line spoken before it. The pauses are read by position, 0 to 2, 3 and
 * 4, then 5 to 7, and the array must hold all eight.
 */
namespace Fluffins;

/// <summary>The story: four pictures, told on a fixed timetable.</summary>
public class KatSceneManager : Component
{
    private const float FadeSeconds = 1, ButtonsSeconds = 0.5f;

    public required Sprite fadeSprite;
    public required SceneObject kosmosScene, facesScene, bazaScene, captainMostScene;
    public required SceneObject buttons;

    /// <summary>The eight pauses between the story's moments, in seconds.</summary>
    public float[] delaysOnScenes = [];

    public void FirstScene()
    {
        kosmosScene.SetActive(true);
        this.NewSequence()
            .Wait(delaysOnScenes[0]).Call(() => Say("n-1"))
            .Wait(delaysOnScenes[1]).Call(() =>
            {
                Say("n-2");
                facesScene.SetActive(true);
            })
            .Wait(delaysOnScenes[2]).Call(BazaScene);
    }

    public void BazaScene()
    {
        // The pictures change once the fade has covered them. Pause 3 counts from that moment, so
        // a pause of 2 puts the voice 3 seconds after this call.
        FadeUp(FadeSeconds);
        this.NewSequence()
            .Wait(FadeSeconds).Call(() =>
            {
                facesScene.SetActive(false);
                kosmosScene.SetActive(false);
                bazaScene.SetActive(true);
                // The fade lasts exactly as long as the wait, so it could still write its last
                // alpha after the reset and leave the new picture covered.
                Tweens.KillAll(fadeSprite);
                fadeSprite.Alpha = 0;
            })
            .Wait(delaysOnScenes[3]).Call(() => Say("n-3"))
            .Wait(delaysOnScenes[4]).Call(CaptainMosticScene);
    }

    public void CaptainMosticScene()
    {
        bazaScene.SetActive(false);
        captainMostScene.SetActive(true);
        this.NewSequence()
            .Wait(delaysOnScenes[5]).Call(() => Say("n-4"))
            .Wait(delaysOnScenes[6]).Call(() => Say("n-12"))
            .Wait(delaysOnScenes[7]).Call(() =>
            {
                Say("n-13");
                buttons.SetActive(true).Transform.TweenScale(1, ButtonsSeconds).Eased(Ease.OutBack);
            });
    }

    public void FadeUp(float time) => fadeSprite.TweenAlpha(1, time);

    public void FadeDown(float time) => fadeSprite.TweenAlpha(0, time);

    protected override void WhenStarted()
    {
        AudioController.PlayMusic("epic");
        FirstScene();
    }

    private static void Say(string voice) => AudioController.PlayVoice(voice);
}
