using System.Diagnostics.CodeAnalysis;

namespace Fluffins.Engine;

// Two tracks play at once; where both key a channel, track 1 lies over track 0.
public sealed partial class Skeleton
{
    private const int Tracks = 2;
    private const float ClearingFade = 0.1f;

    private static readonly List<Skeleton> running = [];

    private readonly Playback?[] playing = new Playback?[Tracks];
    private readonly Queue<Playback>[] queues = [new(), new()];

    // Those given up, for the next clips: starting one makes no garbage. A few are made with the figure, since its first
    // clip usually starts as it appears and the next ones in the quiet frames of play: one more than the tracks is enough
    // for each track to switch while the other plays.
    private readonly Stack<Playback> spare = new([new Playback(), new Playback(), new Playback()]);
    private bool isAdvancing;

    /// <summary>It has been on show since it was last enabled; otherwise there is nothing to fade from.</summary>
    private bool wasSeen;

    /// <summary>A clip has played to its end; a loop raises this every time round.</summary>
    public event Action<ClipPlay>? Completed;

    /// <summary>A clip has reached one of its named events.</summary>
    public event Action<ClipPlay, string>? Signalled;

    /// <summary>Played on track 0 when it is enabled with nothing playing.</summary>
    public string? StartClip { get; set; }

    public bool StartLoops { get; set; } = true;

    /// <summary>The start clip begins anew at every enabling, as a pooled effect needs.</summary>
    public bool RestartsWhenEnabled { get; set; }

    /// <summary>Its own speed; 0 freezes it.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Plays in real time, so that it goes on while the game is paused.</summary>
    public bool Unscaled { get; set; }

    public bool HasClip(string clip) => Data.FindClip(clip) is not null;

    public ClipPlay? Current(int track = 0) => playing[track] is { } play ? new ClipPlay(play) : null;

    /// <summary>Replaces what a track plays and has queued. A missing clip is logged, changes nothing and gives null.</summary>
    public ClipPlay? Play(string clip, bool loop = false, int track = 0)
    {
        if (Data.NeedClip(clip) is not { } found) return null;
        EmptyQueue(track);
        return new ClipPlay(Switch(track, Take(found, track, loop, 0)));
    }

    /// <summary>Plays a clip so many seconds after the one before it ends; a loop ends when it next comes round.</summary>
    public ClipPlay? Queue(string clip, bool loop = false, int track = 0, float delay = 0)
    {
        if (Data.NeedClip(clip) is not { } found) return null;
        var next = Take(found, track, loop, delay);
        if (playing[track] is null && queues[track].Count == 0 && delay <= 0) return new ClipPlay(Switch(track, next));
        queues[track].Enqueue(next);
        return new ClipPlay(next);
    }

    public void Clear(int track)
    {
        EmptyQueue(track);
        Switch(track, null);
    }

    public void ClearAll()
    {
        for (var track = 0; track < Tracks; track++) Clear(track);
    }

    internal static void AdvanceAll()
    {
        running.RemoveAll(static skeleton => !(skeleton.isAdvancing = skeleton.IsRunning));
        for (int i = 0, count = running.Count; i < count; i++) running[i].Advance();
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        if (!isAdvancing) running.Add(this);
        isAdvancing = true;
        if (playing[0] is null && playing[1] is null || RestartsWhenEnabled) PlayStartClip();
    }

    protected override void WhenDisabled()
    {
        wasSeen = false;
        fade.Cancel();
    }

    private void PlayStartClip()
    {
        if (StartClip is not null) Play(StartClip, StartLoops);
    }

    private Playback Take(SkeletonClip clip, int track, bool loop, float delay) =>
        (spare.TryPop(out var play) ? play : new Playback()).Begin(clip, track, loop, delay);

    private void GiveUp(Playback? play)
    {
        if (play is null) return;
        play.GiveUp();
        spare.Push(play);
    }

    private void EmptyQueue(int track)
    {
        while (queues[track].TryDequeue(out var queued)) GiveUp(queued);
    }

    [return: NotNullIfNotNull(nameof(next))]
    private Playback? Switch(int track, Playback? next)
    {
        if (wasSeen)
        {
            // The pose is only worked out when someone needs it, and a fade needs it to start from.
            ApplyTracks();
            var seconds = next?.Clip.Fade ?? ClearingFade;
            fade.Begin(playing[track]?.Clip, seconds);
            fade.Begin(next?.Clip, seconds);
        }
        GiveUp(playing[track]);
        return playing[track] = next;
    }

    private void Advance()
    {
        if (!IsRunning) return;
        var seconds = TimeScale * (Unscaled ? Clock.RealDelta : Clock.Delta);
        if (seconds > 0)
        {
            for (var track = 0; track < Tracks; track++) Advance(track, seconds);
            fade.Advance(seconds);
        }
        wasSeen = IsRunning;
    }

    // Walks from one happening to the next, so a long frame loses none; any handler may have changed the track.
    private void Advance(int track, float seconds)
    {
        while (IsRunning)
        {
            if (playing[track] is not { IsFinished: false } play)
            {
                if (!queues[track].TryPeek(out var next) || !next.WaitOut(ref seconds)) return;
                Switch(track, queues[track].Dequeue());
                continue;
            }

            var (events, generation) = (play.Clip.Events, play.Generation);
            var isEvent = play.NextEvent < events.Length;
            if (!play.RunTo(isEvent ? events[play.NextEvent].Time : play.Length, ref seconds)) return;
            if (isEvent)
            {
                Log.Guard(Signalled, new ClipPlay(play), events[play.NextEvent++].Name);
            }
            else
            {
                var handle = new ClipPlay(play);
                play.Complete(makeWay: queues[track].Count > 0);
                Log.Guard(Completed, handle);
            }
            // A handler may have given this playing up, and a new clip may have taken it over.
            if (playing[track] != play || play.Generation != generation) return;
        }
    }

    private void ApplyTracks()
    {
        pose.Rest();
        foreach (var play in playing)
            if (play is not null) pose.Apply(play.Clip, play.Time);
        fade.Blend();
    }

    private void Solve()
    {
        ApplyTracks();
        pose.Solve();
    }
}
