namespace Fluffins.Playtest;

/// <summary>
/// Sees, frame by frame, whether each lesson was played to its end rather than skipped: the runner's when the second hero has
/// joined, the battle's when its last wave is on the way. Either skip button marks a lesson as done all the same, so the
/// stored flags cannot tell.
/// </summary>
public sealed class LessonWatch : IDisposable
{
    private readonly Player player;
    private readonly Action<float> runFrame;

    public LessonWatch(Player player)
    {
        (this.player, runFrame) = (player, player.RunFrame);
        player.RunFrame = length =>
        {
            runFrame(length);
            Look();
        };
    }

    public bool IsRunnerLessonPlayed { get; private set; }

    public bool IsBattleLessonPlayed { get; private set; }

    /// <summary>Names the lessons that were not played through, or gives nothing.</summary>
    public string? Skipped => (IsRunnerLessonPlayed, IsBattleLessonPlayed) switch
    {
        (true, true) => null,
        (false, false) => "neither the runner's nor the battle's lessons were played through",
        (false, true) => "the runner's lessons were not played through",
        (true, false) => "the battle's lessons were not played through",
    };

    public void Dispose() => player.RunFrame = runFrame;

    private void Look()
    {
        if (Stage.Active.Name == nameof(Scenes.RunnerTutorial) && Stage.Find<TutorialRunnerManager>() is { IsEndTutorial: true })
            IsRunnerLessonPlayed = true;
        if (Stage.Active.Name == nameof(Scenes.FinalBattleTutorial)
            && Stage.Find<FinalBattleTutorialManager>() is { monstersOnWave: { Length: > 0 } wave }
            && Array.TrueForAll(wave, monster => monster.IsActive))
            IsBattleLessonPlayed = true;
    }
}
