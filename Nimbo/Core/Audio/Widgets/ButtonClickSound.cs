namespace Nimbo;

/// <summary>Answers a click on its object with the click sound and a short vibration, also while the game is paused.</summary>
public sealed class ButtonClickSound : Component, IClickListener
{
    private const long VibrationMilliseconds = 20;

    public static void Play()
    {
        AudioControllerBase.Fill(AudioHandler.Lend(), NimboSettings.settings.click_btn_sound).IgnorePause(true).StartLent();
        Vibration.Vibrate(VibrationMilliseconds);
    }

    public void WhenClicked(PointerEvent pointer) => Play();
}
