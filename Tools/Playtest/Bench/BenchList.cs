using Fluffins.Content;

namespace Fluffins.Playtest;

/// <summary>Something to time in the real window, and the limits that it must keep.</summary>
/// <param name="Arrive">Brings a fresh application to where the timing starts. Its frames are not drawn.</param>
internal sealed record BenchScene(string Name, Action<Player> Arrive)
{
    /// <summary>Given the player after arriving, makes what plays for them before each frame. That is not timed.</summary>
    public Func<Player, Action>? Bot { get; init; }

    /// <summary>Drawn frames that are not timed.</summary>
    public int WarmUpFrames { get; init; } = 30;

    /// <summary>The most that the median frame may take, as a multiple of the yardstick's.</summary>
    public double MedianLimit { get; init; } = 1.25;

    /// <summary>The most that the 99th-percentile frame may take, as a multiple of the median.</summary>
    public double? SlowFrameLimit { get; init; } = 2;

    public double BytesPerFrameLimit { get; init; } = 1024;
}

internal static class BenchList
{
    public static readonly BenchScene[] Scenes =
    [
        new("Yardstick", YardstickPicture.Build) { MedianLimit = 1.1, SlowFrameLimit = null, BytesPerFrameLimit = 0 },
        new("Showroom", _ => ShowroomScene.Build()) { WarmUpFrames = 300, SlowFrameLimit = null, BytesPerFrameLimit = 0 },
        new("Battle", player => player.LaunchBattle(world: 3, level: 9)) { Bot = player => new BattleBot(player, BotProfile.Child).Act },
        new("Runner", RunnerShots.BusyRun) { Bot = player => new RunnerBot(player, BotProfile.Skilled).Act },
        new("Menu", player => player.Launch()) { WarmUpFrames = 420 },
        new("Bridge", HubShots.ReachBridge) { WarmUpFrames = 300 },
        new("Book", HubShots.ReachBook) { WarmUpFrames = 300 },
    ];
}
