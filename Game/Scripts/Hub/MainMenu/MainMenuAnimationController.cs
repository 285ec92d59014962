/*
 * Runs the title screen from the logo's entrance to the change of scene. When the entrance clip
 * completes, the logo goes over to its idle loop and the sound starts. The play button pulses from
 * the start until Tap ends it.
 */
namespace Fluffins;

/// <summary>The logo's entrance and the play button.</summary>
public class MainMenuAnimationController : Component
{
    private const float RestSeconds = 2, BeatSeconds = 0.2f;

    public required Skeleton logoAnimation;
    public required SceneObject playButton;
    public float buttonAnimationTime;
    public Scenes gameScene;

    public void Tap()
    {
        AudioController.PlaySound("Button - Click");
        MainMenuSoundController.Instance!.StopSound();
        // Kills every tween, including the endless pulse, before the scene that owns the button
        // goes away.
        EnderScene.Instance!.EndGame();
        SceneLoader.SwitchToScene(gameScene);
    }

    public void ButtonAnimation(Vector3 position) =>
        playButton.Transform.TweenPosition(position, buttonAnimationTime).Eased(Ease.OutBack);

    protected override void WhenStarted()
    {
        logoAnimation.Completed += LogoCompleted;
        var pulse = playButton.NewSequence().Wait(RestSeconds);
        // Two beats, the second weaker, take 0.8 seconds, so with the rest the pulse repeats every
        // 2.8 seconds.
        foreach (var scale in (ReadOnlySpan<float>)[1.2f, 1, 1.1f, 1])
            pulse.Add(playButton.Transform.TweenScale(scale, BeatSeconds));
        pulse.Looped(Tween.Forever);
    }

    private void LogoCompleted(ClipPlay clip)
    {
        if (clip.Name == "ShowUo")
        {
            logoAnimation.Play("Idle", loop: true);
            MainMenuSoundController.Instance!.StartSound();
        }
        else if (clip.Name == "Click")
        {
            SceneLoader.SwitchToScene(gameScene);
        }
    }
}
