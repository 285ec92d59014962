using System.Runtime.InteropServices;
using Fluffins.Content;

namespace Fluffins.Desktop;

internal static class Program
{
    private const int Failed = 1;
    private const int BadUsage = 2;

    private static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.Help)
            {
                Console.WriteLine(Options.Usage);
                return 0;
            }

            AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            {
                Console.Error.WriteLine(CrashLog.Write(options.DataFolder, crash.ExceptionObject));
                Environment.Exit(Failed);
            };
            Play(options);
            return 0;
        }
        catch (UsageException problem)
        {
            Console.Error.WriteLine($"{problem.Message}\n\n{Options.Usage}");
            return BadUsage;
        }
        catch (CannotStartException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return Failed;
        }
    }

    private static void Play(Options options)
    {
        using var folderLock = DataFolderLock.Take(options.DataFolder);
        Log.Written += Print;
        using var host = new DesktopHost(options);
        Runtime.Start(host);
        GameApp.Register();
        if (options.Scene is { } scene && !Stage.CanLoad(scene))
            throw new UsageException($"There is no scene named \"{scene}\". The scenes are: {string.Join(", ", Stage.Names)}.");

        var icon = AppIcon.BeginPainting();
        try
        {
            using var logOut = QuitOn(PosixSignal.SIGTERM);
            using var interrupt = QuitOn(PosixSignal.SIGINT);
            using var window = Window.Open(options.Size, options.Fullscreen);
            using var sound = SoundDevice.Open();
            using var game = new GameWindow(window);
            DesktopDevice.Connect(options.Language);
            GameApp.Launch(options.Scene);
            using (var pixels = icon.Result)
                window.SetIcon(pixels);
            game.Run();
            Runtime.Shutdown();
        }
        finally
        {
            // A start that fails, such as one without a display, must not end the process while the icon is still being
            // painted: a process that exits with a worker inside the painting library crashes on its way out.
            ((Task)icon).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        }
    }

    private static void Print(LogEntry entry)
    {
        try
        {
            (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry);
        }
        catch (IOException)
        {
            // Launchers often send the console to a file, and a full disk must not end the game.
        }
    }

    // Left alone, a signal ends the process before anything is saved. A second one still does, in case the game hangs.
    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !Runtime.IsQuitRequested;
        Runtime.RequestQuit();
    });
}
