using System.Diagnostics;

namespace Fluffins.Playtest;

/// <summary>Draws and times every frame that a player lets pass, and as many of the yardstick's in between.</summary>
internal sealed class FrameTimer : IDisposable
{
    // The two take turns in short runs, so that whatever else the machine is doing slows both alike.
    private const int FramesInTurn = 10;

    private readonly Yardstick yardstick;

    public FrameTimer(Player player)
    {
        Booth = new Booth(player);
        yardstick = new Yardstick(Booth.Window);
        player.RunFrame = RunFrame;
    }

    public Booth Booth { get; }

    /// <summary>The milliseconds of each of the yardstick's frames.</summary>
    public List<double> Bare { get; } = [];

    /// <summary>The milliseconds of each of the game's frames.</summary>
    public List<double> Ours { get; } = [];

    /// <summary>What the game's frames have allocated.</summary>
    public long Bytes { get; private set; }

    public void Restart()
    {
        Bare.Clear();
        Ours.Clear();
        Bytes = 0;
    }

    public void Dispose()
    {
        yardstick.Dispose();
        Booth.Dispose();
    }

    private void RunFrame(float seconds)
    {
        while (Ours.Count % FramesInTurn == 0 && Bare.Count < Ours.Count + FramesInTurn)
        {
            var turnBegan = Stopwatch.GetTimestamp();
            yardstick.RunFrame(Bare.Count);
            Bare.Add(Figures.MillisecondsSince(turnBegan));
        }

        var (allocated, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        Booth.Game.RunFrame(seconds);
        Bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        Ours.Add(Figures.MillisecondsSince(began));
    }
}
