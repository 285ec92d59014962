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

    /// <summary>What each of the game's frames was spent on.</summary>
    public List<FrameLook> Looks { get; } = [];

    /// <summary>What the game's frames have allocated.</summary>
    public long Bytes { get; private set; }

    public void Restart()
    {
        Bare.Clear();
        Ours.Clear();
        Looks.Clear();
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

        var display = Booth.Game.Display;
        var (batches, uploaded) = (display.Batches, display.Pictures.PixelsUploaded);
        var (allocated, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        Booth.Game.RunFrame(seconds);
        Bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        Ours.Add(Figures.MillisecondsSince(began));
        Looks.Add(new FrameLook(Booth.Game.LastFrame, display.Batches - batches, display.Pictures.PixelsUploaded - uploaded));
    }
}

/// <summary>Where a frame's time went, how many calls it made to the device and how many pixels of pictures it uploaded.</summary>
internal readonly record struct FrameLook(FrameParts Parts, long Batches, long PixelsUploaded)
{
    public override string ToString() =>
        $"input {Parts.Input:F2}, play {Parts.Play:F2}, paint {Parts.Paint:F2}, draw {Parts.Draw:F2}, present {Parts.Present:F2} ms; "
        + $"{Batches} batches, {PixelsUploaded / 1000} thousand pixels uploaded";
}
