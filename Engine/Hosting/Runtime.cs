using System.Reflection;

namespace Fluffins.Engine;

/// <summary>The application's life, as a host drives it: start, launch, frames, background and back, shutdown.</summary>
public static partial class Runtime
{
    private static IHost? host;
    private static int mainThread;

    /// <summary>After the components have heard: true on going to the background, false on coming back.</summary>
    public static event Action<bool>? BackgroundChanged;

    /// <summary>After the components have heard; the last chance to write anything.</summary>
    public static event Action? Quitting;

    public static IHost Host => host ?? throw new InvalidOperationException("The runtime has not been started.");

    /// <summary>The assemblies that the application was launched with, for code that looks for marked methods.</summary>
    public static IReadOnlyList<Assembly> Modules { get; private set; } = [];

    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThread;

    public static bool IsInBackground { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>The host ends its loop after the frame in which this becomes true.</summary>
    public static bool IsQuitRequested { get; private set; }

    public static bool HasShutDown { get; private set; }

    /// <summary>Binds the engine to a host and to the calling thread.</summary>
    public static void Start(IHost with)
    {
        if (host is not null) throw new InvalidOperationException("The runtime has been started already.");
        (host, mainThread) = (with, Environment.CurrentManagedThreadId);
        Chance.Seed(with.Seed);
    }

    /// <summary>Runs the modules' <see cref="AtStartUpAttribute"/> methods around the loading of the first scene.</summary>
    public static void Launch(string firstScene, params Assembly[] modules)
    {
        if (!Stage.CanLoad(firstScene)) throw new ArgumentException($"There is no scene named '{firstScene}'.");
        Modules = modules;
        var steps = AtStartUpAttribute.Discover(modules);
        foreach (var step in steps[StartUpPhase.BeforeFirstScene]) Log.Guard(step);
        Stage.LoadNow(firstScene, additive: false);
        foreach (var step in steps[StartUpPhase.AfterFirstScene]) Log.Guard(step);
    }

    /// <summary>Logged as the game goes into the background and as it comes back.</summary>
    public const string BackgroundNotice = "The game is in the background.", ForegroundNotice = "The game is in the foreground.";

    public static void SetBackground(bool background)
    {
        if (IsInBackground == background) return;
        IsInBackground = background;
        Log.Info(background ? BackgroundNotice : ForegroundNotice);
        Hooks.Broadcast(Hook.WhenAppPaused, background);
        Log.Guard(BackgroundChanged, background);
        if (background) Preferences.Save();
    }

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused) return;
        HasFocus = focused;
        Hooks.Broadcast(Hook.WhenAppFocused, focused);
    }

    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>Tells everything that the application ends. The scenes are left standing; nothing runs after this.</summary>
    public static void Shutdown()
    {
        if (HasShutDown) return;
        HasShutDown = true;
        Hooks.Broadcast(Hook.WhenAppQuits);
        Log.Guard(Quitting);
        Preferences.Save();
    }

    internal static void RequireMainThread()
    {
        if (!IsMainThread) throw new InvalidOperationException("Scene objects can be made only on the runtime's main thread.");
    }
}
