namespace Fluffins.Engine;

/// <summary>
/// The options an application starts its tweens with. Tweens are always safe, and what stands behind their handles is always
/// reused, whatever they ask.
/// </summary>
public sealed record TweenOptions(bool Recycle = false, bool SafeMode = true, bool Verbose = false);

/// <summary>Every running tween, updated once a frame in the order of creation.</summary>
public static class Tweens
{
    private static readonly List<TweenRecord> Running = [];

    /// <summary>The options of the first <see cref="Initialize"/>, or null before it.</summary>
    public static TweenOptions? Options { get; private set; }

    public static int Capacity => Running.Capacity;

    /// <summary>Only the first call counts.</summary>
    public static void Initialize(TweenOptions options) => Options ??= options;

    /// <summary>
    /// Keeps that many tweens of each kind and that many sequences ready, so that play up to that many at once makes none.
    /// </summary>
    public static void SetCapacity(int tweens, int sequences)
    {
        Running.EnsureCapacity(tweens + sequences);
        TweenRecord.KeepReady(tweens, sequences);
    }

    /// <summary>
    /// Makes sure that at least that many tweens of each kind and that many sequences are spare now, for a part of the game that
    /// is about to run more at once than the capacity holds.
    /// </summary>
    public static void KeepReady(int tweens, int sequences) => TweenRecord.KeepReady(tweens, sequences);

    /// <summary>Pauses every playing tween, or all of one owner's, and says how many that was.</summary>
    public static int PauseAll(IPerishable? owner = null) => ForEach(owner, tween => tween.IsPlaying, tween => tween.Pause());

    public static int PlayAll(IPerishable? owner = null) => ForEach(owner, tween => tween.IsPaused, tween => tween.Play());

    public static int KillAll(IPerishable? owner = null) => ForEach(owner, _ => true, tween => tween.Kill());

    /// <summary>A new list of the paused tweens, or null when there are none.</summary>
    public static List<Tween>? Paused() =>
        Living(null).FindAll(tween => tween.IsPaused) is { Count: > 0 } paused ? paused.ConvertAll(tween => new Tween(tween)) : null;

    internal static void Add(TweenRecord tween)
    {
        if (Running.Count == Running.Capacity && Options is { Verbose: true })
            Log.Info($"More than {Running.Count} tweens are running; making room for more.");
        Running.Add(tween);
    }

    internal static void Update()
    {
        // Tweens made by a callback lie beyond this count and wait for the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            if (!tween.IsPlaying || tween.IsStep) continue;
            try
            {
                tween.Advance(tween.IsUnscaled ? Clock.RealDelta : Clock.Delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }

        // What is over is given up, for the next tweens; a step belongs to its sequence, which gives it up in its turn.
        int kept = 0;
        for (int i = 0; i < Running.Count; i++)
        {
            var tween = Running[i];
            if (tween.IsStep) continue;
            if (tween.IsAlive)
                Running[kept++] = tween;
            else
                tween.GiveUp();
        }

        Running.RemoveRange(kept, Running.Count - kept);
    }

    private static List<TweenRecord> Living(IPerishable? owner) =>
        Running.FindAll(tween => tween.IsAlive && !tween.IsStep && (owner is null || tween.Owner == owner));

    private static int ForEach(IPerishable? owner, Predicate<TweenRecord> filter, Action<TweenRecord> action)
    {
        var chosen = Living(owner).FindAll(filter);
        chosen.ForEach(action);
        return chosen.Count;
    }
}
