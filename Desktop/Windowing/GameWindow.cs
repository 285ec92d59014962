using static SDL.SDL3;

namespace Fluffins.Desktop;

/// <summary>The started engine in a window: takes input, runs frames and shows them.</summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>Logged once, so that a launch can be timed from outside.</summary>
    public const string FirstPictureNotice = "The first picture is on the screen.";

    private const int BackgroundPollMilliseconds = 250;

    private readonly Window window;
    private readonly WindowEvents events;
    private readonly DrawList list = new();
    private bool leftoversToCollect;

    public GameWindow(Window window)
    {
        this.window = window;
        Display = new Display(window, new PixelSize(GameScreen.Width, GameScreen.Height));
        events = new WindowEvents(window, Display);
        Picture.Wanted += Display.Pictures.Prepare;
        Picture.Needed += Display.Pictures.PrepareShown;
        Stage.ActiveChanged += EnterScene;
        Stage.IsPainted = IsPainted;
    }

    public Display Display { get; }

    /// <summary>Plays until the player or the game asks to quit.</summary>
    public void Run()
    {
        var pacer = new FramePacer(TimeProvider.System, Sleep, window.WaitForDisplay(true));
        RunFrame(Clock.Step);
        Log.Info(FirstPictureNotice);
        pacer.ForgetStall();
        while (!Runtime.IsQuitRequested)
        {
            var scene = Stage.Active;

            // Like a handheld, the game stands still in the background.
            if (Runtime.IsInBackground)
                events.Pump(BackgroundPollMilliseconds);
            else
                RunFrame(pacer.NextFrame(Device.TargetFrameRate));

            // Catching up with the long frame of a load would skip most of the fade and the first words of the new scene.
            if (Stage.Active != scene) pacer.ForgetStall();
        }
    }

    public void RunFrame(float seconds)
    {
        events.Pump();
        CollectLeftovers();
        Runtime.RunFrame(seconds);
        window.AcceptText(EventSystem.Current?.Selected?.Find<TextField>() is { HasFocus: true });
        if (!window.IsMinimised && !window.Size.IsEmpty)
            Show();
    }

    /// <summary>Draws the scenes as they stand.</summary>
    public void Show()
    {
        Display.Pictures.IsCovered = Stage.IsPainting;
        Painter.Paint(list);
        Display.Draw(list);
        window.Present();
    }

    public void Dispose()
    {
        Picture.Wanted -= Display.Pictures.Prepare;
        Picture.Needed -= Display.Pictures.PrepareShown;
        Stage.ActiveChanged -= EnterScene;
        Stage.IsPainted = static () => true;
        Display.Dispose();
    }

    // A window that draws nothing cannot paint, and would hold a load until it is shown again.
    private bool IsPainted() => Display.Pictures.HasShownAll || window.IsMinimised || window.Size.IsEmpty;

    private static void Sleep(TimeSpan span) => SDL_DelayPrecise((ulong)span.TotalNanoseconds);

    /// <summary>
    /// In the first frame after a scene has been entered, collects what the old one left, whole and at once: behind the
    /// cover, where one longer frame is not seen, rather than beside the new scene's first frames, which a collection running
    /// alongside would stop and take a core from. A host that runs frames itself calls it before each.
    /// </summary>
    public void CollectLeftovers()
    {
        if (!leftoversToCollect) return;
        leftoversToCollect = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
    }

    private void EnterScene(Scene left, Scene entered)
    {
        Display.Pictures.EnterScene(entered.Name);
        leftoversToCollect = true;
    }
}
