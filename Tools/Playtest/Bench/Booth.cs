namespace Fluffins.Playtest;

/// <summary>Gives a headless application the real window, fonts and sound, with no cap on its frames.</summary>
internal sealed class Booth : IDisposable
{
    private readonly SoundDevice? sound;

    public Booth(Player player)
    {
        player.Host.Fonts = new SystemFonts();
        Window = Window.Open(YardstickPicture.Size);
        sound = SoundDevice.Open();
        Game = new GameWindow(Window);
        Window.WaitForDisplay(false);
    }

    public Window Window { get; }

    public GameWindow Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        sound?.Dispose();
        Window.Dispose();
    }
}
