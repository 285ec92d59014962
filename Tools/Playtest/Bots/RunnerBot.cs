using static Fluffins.ControlButton;

namespace Fluffins.Playtest;

public enum RunEnd { Won, Failed, TimedOut }

/// <summary>
/// Plays the runner scene. It reads the scene for cues (an obstacle, a pit, a ledge, a gap) and answers them only by touching
/// the buttons, as promptly and as surely as its profile says. Its luck is its own, so it does not disturb the game's.
/// </summary>
public sealed class RunnerBot(Player player, BotProfile profile, int? seed = null)
{
    // In seconds of walking: how early a jump leaves the ground, and how long after it the second one follows.
    private const float PitLead = 0.3f, GapLead = 0.22f, LedgeLead = 0.75f, SecondJump = 0.4f;
    private const float ShootingRange = 15, SecondsPerShot = 0.1f;

    // Scrambled, or it would draw the very numbers that the game does.
    private readonly Random luck = new(7919 * (seed ?? player.Setup.Seed) + 104729);
    private readonly List<(double Due, ButtonType Button)> intended = [];
    private readonly List<(int Finger, Vector2 Pixel)> held = [];
    private readonly Dictionary<object, double> seenUntil = [];
    private readonly ControlButton[] buttons =
        [.. Stage.FindAll<ControlButton>(includeInactive: true).OrderBy(button => button.btnType)];

    /// <summary>Whether it goes up for the coins on ledges, and so to the upper level.</summary>
    public bool Climbs { get; init; } = true;

    private static PlayGroundControl Director => PlayGroundControl.Instance;

    /// <summary>Plays until the run is over; its panel has yet to open then.</summary>
    public RunEnd Play(float within = 400, Action? eachFrame = null)
    {
        for (var deadline = Clock.PreciseRealNow + within; Clock.PreciseRealNow < deadline && !Director.IsEndGame;)
        {
            Frame();
            eachFrame?.Invoke();
        }
        LetGo();
        return !Director.IsEndGame ? RunEnd.TimedOut : Director.PersonsValue > 0 ? RunEnd.Won : RunEnd.Failed;
    }

    /// <summary>Wins the run, taking the fail panel's offer as often as it must, and presses on to the battle.</summary>
    public void Finish()
    {
        while (Play() is var end and not RunEnd.Won)
        {
            if (end == RunEnd.TimedOut) throw new ScenarioException("The run neither ended nor was won.");
            player.TakeFailOffer();
            player.Until(() => Director.PersonsValue > 0);
        }
        player.TapWhenReady("WellDonePanel/Next");
    }

    public void Frame()
    {
        Act();
        player.Frame();
    }

    /// <summary>Looks and touches, for a caller that runs the frames itself.</summary>
    public void Act()
    {
        LetGo();
        if (Director is not { IsFirstContact: true, IsEndGame: false, PlayerControls: [var lead, ..] }) return;
        Look(new RunnerView(lead));
        if (profile.Strays(luck)) Touch((ButtonType)luck.Next(3));
        for (var i = intended.Count - 1; i >= 0; i--)
        {
            if (intended[i].Due > Clock.PreciseNow) continue;
            Touch(intended[i].Button);
            intended.RemoveAt(i);
        }
    }

    // A jump is timed for the usual reaction, so only the spread of reactions makes it early or late.
    private void Look(RunnerView view)
    {
        float Walk(float seconds) => Director.moveSpeed * (seconds + profile.UsualReaction);

        var threat = view.Threat();
        if (threat is var (obstacle, range) && range < ShootingRange + Walk(0))
            Answer(obstacle, againAfter: SecondsPerShot + 1.5f * profile.Slowest, ButtonType.Attack);

        // Only the quickest can save a fall: they jump off the edge, which leaves them a second jump to dodge with.
        if (profile == BotProfile.Skilled && (view.IsAboveTrouble() || view.IsAboutToCrash(Director.moveSpeed)))
            Touch(ButtonType.Jump);

        var pit = view.Pit();
        if (pit is var (hole, toEdge) && toEdge < Walk(PitLead) && view.Feet.Y < GroundPieces.LedgeLevel - 1)
        {
            // Landing short of the edge is a new cue.
            if (view.Lead.IsGround || profile.Slowest > 0) Answer(hole, againAfter: 0.2f + 2 * profile.Slowest, ButtonType.Jump);
        }
        else if (view.Gap() is var (platform, toGap) && toGap < Walk(GapLead)) Answer(platform, againAfter: 2, ButtonType.Jump);
        else if (Climbs && view.Ledge() is var (piece, toLedge) && toLedge < Walk(LedgeLead) && toLedge > Walk(LedgeLead) - 3
            && view.Lead.IsGround && view.Feet.Y < GroundPieces.LedgeLevel - 1 && !(threat?.Distance < toLedge + 14)
            && !(pit?.Distance < toLedge))
        {
            // One jump is enough to sweep a ledge's coins from below; the skilled climb only to the upper level, and not alone.
            var isCareful = profile == BotProfile.Skilled && !(piece.isUpper && Director.PersonsValue > 1);
            Answer(piece, againAfter: 3, ButtonType.Jump, twice: !isCareful);
        }
    }

    /// <param name="againAfter">
    /// Seconds after which the same thing, if it is still there, is a cue again; a missed one stays missed.
    /// </param>
    private void Answer(object cue, float againAfter, ButtonType button, bool twice = false)
    {
        const float PassedBy = 3;
        if (seenUntil.GetValueOrDefault(cue) > Clock.PreciseNow) return;
        var reaction = profile.React(luck);
        seenUntil[cue] = Clock.PreciseNow + (reaction is null ? PassedBy : againAfter);
        if (reaction is not { } delay) return;
        intended.Add((Clock.PreciseNow + delay, button));
        if (twice) intended.Add((Clock.PreciseNow + delay + SecondJump, button));
    }

    private void Touch(ButtonType type)
    {
        var (finger, pixel) = ((int)type, player.PixelOf(buttons[(int)type].Owner));
        if (held.Contains((finger, pixel))) return;
        held.Add((finger, pixel));
        Input.FingerDown(finger, pixel);
    }

    private void LetGo()
    {
        foreach (var (finger, pixel) in held) Input.FingerUp(finger, pixel);
        held.Clear();
    }
}
