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
    private long painted, drawn, presented;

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

    /// <summary>What each part of the last frame took, so that a bench can say what held up its slowest frames.</summary>
    public FrameParts LastFrame { get; private set; }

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
        var began = TimeProvider.System.GetTimestamp();
        events.Pump();
        CollectLeftovers();
        var played = TimeProvider.System.GetTimestamp();
        Runtime.RunFrame(seconds);
        var shown = TimeProvider.System.GetTimestamp();
        window.AcceptText(EventSystem.Current?.Selected?.Find<TextField>() is { HasFocus: true });
        if (!window.IsMinimised && !window.Size.IsEmpty)
            Show();
        else
            (painted, drawn, presented) = (shown, shown, shown);
        LastFrame = new FrameParts(
            Since(began, played), Since(played, shown), Since(shown, painted), Since(painted, drawn), Since(drawn, presented));
    }

    /// <summary>Draws the scenes as they stand.</summary>
    public void Show()
    {
        Display.Pictures.IsCovered = Stage.IsPainting;
        Painter.Paint(list);
        painted = TimeProvider.System.GetTimestamp();
        Display.Draw(list);
        drawn = TimeProvider.System.GetTimestamp();
        window.Present();
        presented = TimeProvider.System.GetTimestamp();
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
    private bool IsPainted() =>
        (Display.Pictures.HasShownAll && Display.Pictures.HasPaintedNeeded) || window.IsMinimised || window.Size.IsEmpty;

    private static double Since(long from, long to) => TimeProvider.System.GetElapsedTime(from, to).TotalMilliseconds;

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

/// <summary>The milliseconds of a frame's parts, in the order they run.</summary>
/// <param name="Input">Taking the window's events, and any collection of what an old scene left.</param>
/// <param name="Play">The engine's frame.</param>
/// <param name="Paint">Turning the scenes into quads.</param>
/// <param name="Draw">Choosing and uploading their pictures, and handing the quads to the device.</param>
/// <param name="Present">Waiting for the device to finish, and showing the picture.</param>
public readonly record struct FrameParts(double Input, double Play, double Paint, double Draw, double Present);
