using System.Runtime.CompilerServices;

namespace Fluffins.Playtest;

public sealed class ScenarioException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>Sits in front of a headless application: lets time pass, looks at the scene and touches the screen.</summary>
public sealed partial class Player
{
    private Player(Setup setup)
    {
        Setup = setup;
        Host = new HeadlessHost(setup.DataFolder!, new ImageCodec()) { Seed = setup.Seed, ScreenSize = new(setup.Width, setup.Height) };
        Log.Written += Record;
        Runtime.Start(Host);

        // Every button vibrates, also in a scenario that starts none of the services.
        Plugins.Register(Vibration.native_android_class_name, new VibrationPlugin());
    }

    public Setup Setup { get; }

    public HeadlessHost Host { get; }

    /// <summary>What runs a frame of so many seconds. Replace it to draw or to measure every frame of a scenario.</summary>
    public Action<float> RunFrame { get; set; } = Runtime.RunFrame;

    public void Frame(float seconds = Clock.Step) => RunFrame(seconds);

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    /// <summary>Lets that much real time pass, in ordinary frames.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Clock.Step));

    /// <summary>Runs frames until something is true, and fails if that takes more than so many real seconds.</summary>
    public void Until(Func<bool> condition, float within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = Clock.PreciseRealNow + within;
        while (!condition())
        {
            if (Clock.PreciseRealNow > deadline) throw new ScenarioException($"In '{Stage.Active}', not within {within} s: {what}");
            Frame();
        }
    }

    /// <summary>The first component of that type on a live object, which must be there.</summary>
    public T The<T>(bool includeInactive = false) where T : class =>
        Stage.Find<T>(includeInactive) ?? throw new ScenarioException($"There is no {typeof(T).Name} in '{Stage.Active}'.");

    internal static T Play<T>(Setup setup, Func<Player, T> scenario)
    {
        var player = new Player(setup);
        T result;
        try
        {
            result = scenario(player);
        }
        catch (Exception failure) when (player.UnexpectedErrors.Count > 0)
        {
            throw new ScenarioException($"{failure.Message}\n{player.DescribeErrors()}", failure);
        }
        finally
        {
            Runtime.Shutdown();
        }
        return player.UnexpectedErrors.Count == 0 ? result : throw new ScenarioException(player.DescribeErrors());
    }
}
