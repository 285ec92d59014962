namespace Fluffins;

/// <summary>How a hero climbs one kind of ramp. Distances are world units from the ramp's tagged object.</summary>
/// <param name="Height">How far above the object the climb ends.</param>
/// <param name="Reach">How far before the object it begins.</param>
/// <param name="TimedLength">The distance that a hero walks during a whole climb.</param>
public sealed record Ramp(float Height, float Reach, float Length, float TimedLength, Ease Ease, float Delay)
{
    public static readonly Ramp Normal = new(8, 1.4f, 3.5f, 3.5f, Ease.OutSine, 0);
    public static readonly Ramp High = new(8.8f, 1.1f, 3.2f, 3.5f, Ease.OutQuad, 0.01f);
    public static readonly Ramp Upper = new(24.4f, -8, 18, 18, Ease.Linear, 0.06f);

    public static Ramp? Tagged(string tag) => tag switch
    {
        RunnerTags.NormalRamp => Normal,
        RunnerTags.HighRamp => High,
        RunnerTags.UpperRamp => Upper,
        _ => null,
    };

    /// <summary>The share of a whole climb's time that is left for a hero at that x; 0 once it is past the top.</summary>
    public float WalkUpTimeCalculate(float heroX, float rampX, float speed) =>
        Math.Max(0, Length - (heroX + Reach - rampX)) / Length * TimedLength / speed;

    /// <summary>Starts what is left of the climb, if anything is.</summary>
    public Tween? WalkUp(Transform hero, Vector2 rampPlace, float speed) =>
        WalkUpTimeCalculate(hero.X, rampPlace.X, speed) is > 0 and var seconds
            ? hero.TweenY(rampPlace.Y + Height, seconds).Eased(Ease).Delayed(Delay)
            : null;
}
