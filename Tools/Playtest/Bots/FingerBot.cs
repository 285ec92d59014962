using System.Runtime.CompilerServices;

namespace Fluffins.Playtest;

/// <summary>What the hint finger is doing, and at which screen pixel.</summary>
public readonly record struct ShownHint(string Clip, Vector2 Pixel)
{
    public bool AsksForTap => Clip.StartsWith("Tap", StringComparison.Ordinal);
}

/// <summary>
/// Knows nothing of the game, and taps wherever the hint finger taps. An erratic one also does so early, late and twice, and
/// taps at random; it closes whatever that opens, and keeps off only the buttons that leave the lesson. Its luck is its own.
/// </summary>
public sealed class FingerBot(Player player, bool isErratic = false)
{
    private const float UsualReaction = 0.5f, SlowestReaction = 6, StrayTapSeconds = 0.3f;

    private static readonly string[] WaysOut = ["Skip", "SkipTutorial", "Home", "Exit", "Back", "NextPage", "NewGame", "Video"];
    private static readonly string[] WaysOn = ["Resume", "Close"];

    private readonly Random luck = new(player.Setup.Seed);
    private readonly List<Vector2> spotsShown = [];
    private double? due;

    /// <summary>The finger that is on the screen now, if there is one.</summary>
    public ShownHint? Hint => Stage.FindAll<Skeleton>().Find(figure => figure.Data.Name == "Finger") is { } hand
        ? new ShownHint(hand.Current()!.Value.Name, player.PixelOf(hand.Owner))
        : null;

    /// <summary>Follows the finger until a scene is in full view.</summary>
    public void PlayTo(Scenes scene) =>
        PlayUntil(() => player.IsScreenClear && Stage.Active.Name == $"{scene}", what: $"arriving in '{scene}'");

    public void PlayUntil(
        Func<bool> condition, float within = 240, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Clock.PreciseRealNow + within; !condition(); Step())
        {
            if (Clock.PreciseRealNow > deadline)
                throw new ScenarioException($"In '{Stage.Active}' at {Hint}, not within {within} s: {what}");
        }
    }

    /// <summary>Looks, and lets a frame pass; or two, for a tap.</summary>
    public void Step()
    {
        if (player.IsAdvertShown) player.CloseAdvert();
        else if ((Answer() ?? Stray()) is { } pixel) player.Tap(pixel);
        else player.Frame();
    }

    private Vector2? Answer()
    {
        var cue = WayOn() ?? (Hint is { AsksForTap: true } hint ? hint.Pixel : null);
        due = cue is null ? null : due ?? Clock.PreciseRealNow + Reaction();
        if (cue is not { } pixel || Clock.PreciseRealNow < due) return null;

        due = null;
        spotsShown.Add(pixel);
        return pixel;
    }

    // Mostly too soon, and now and then far too late.
    private double Reaction() => isErratic ? SlowestReaction * Math.Pow(luck.NextDouble(), 4) : UsualReaction;

    private Vector2? WayOn() =>
        isErratic && Stage.FindAll<Button>().Find(IsWayOn) is { } way ? player.PixelOf(way.Owner) : null;

    private bool IsWayOn(Button button) => WaysOn.Contains(button.Owner.Name) && player.CanTap(button);

    // Evenly: where the finger has been, on anything that can be tapped, or anywhere at all.
    private Vector2? Stray()
    {
        if (!isErratic || !player.IsScreenClear || luck.NextSingle() > Clock.Step / StrayTapSeconds) return null;
        List<Component> targets = [.. Stage.FindAll<Control>(), .. Stage.FindAll<LaneHero>()];
        var pixel = luck.Next(3) switch
        {
            0 when spotsShown.Count > 0 => spotsShown[^Math.Min(spotsShown.Count, luck.Next(1, 3))],
            1 when targets.Count > 0 => player.PixelOf(targets[luck.Next(targets.Count)].Owner),
            _ => GameScreen.Size * new Vector2(luck.NextSingle(), luck.NextSingle()),
        };
        return WaysOut.Contains(Canvas.GraphicAt(pixel)?.Owner.FindInParents<Control>()?.Owner.Name) ? null : pixel;
    }
}
