namespace Fluffins.Playtest;

/// <summary>
/// Plays like a toddler on whatever screen comes up: taps on buttons and anywhere, swipes, held and several fingers, keys,
/// going to the background and back, frames that take too long, and spells of doing nothing at all. Every so often it looks
/// for what must never happen: a debt, or a screen with nothing to press; and after every frame, for game time standing
/// still with no panel over it.
/// </summary>
public sealed class MonkeyBot(Player player, Random luck)
{
    // Seconds: how often it acts and looks, how long a screen may offer nothing before that counts as stuck, how long game
    // time may stand still with no panel to say why (a dialogue takes a fifth of a second to open), and how long a fade or a
    // scene load may stay in view before it is a screen that never lets the child on.
    private const float ActsEvery = 0.35f, LooksEvery = 0.5f, StuckAfter = 40, FrozenAfter = 1, TransitionAfter = 30;

    private static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.Escape, Key.Space, Key.Enter, Key.Left, Key.Right];

    private double lookedAt, wayOnSeenAt, gameTime, realTime, transitionSeconds;
    private double? frozenSince;
    private bool isFreezeReported, isDebtReported, isTransitionReported;

    public List<string> Faults { get; } = [];

    public HashSet<string> ScenesSeen { get; } = [];

    /// <summary>Real seconds in which game time stood still in view, under a panel or not.</summary>
    public double FrozenSeconds { get; private set; }

    /// <summary>Plays for so many seconds of real time, or until the game quits.</summary>
    public void Play(float seconds)
    {
        wayOnSeenAt = Clock.PreciseRealNow;
        (gameTime, realTime, frozenSince, isFreezeReported) = (Clock.PreciseNow, Clock.PreciseRealNow, null, false);
        (transitionSeconds, isTransitionReported) = (0, false);
        var runFrame = player.RunFrame;
        player.RunFrame = length =>
        {
            runFrame(length);
            WatchTime();
        };
        try
        {
            for (var end = Clock.PreciseRealNow + seconds; Clock.PreciseRealNow < end && !Runtime.IsQuitRequested;)
            {
                if (luck.NextSingle() < Clock.Step / ActsEvery) Act();
                else player.Frame();
                if (Clock.PreciseRealNow - lookedAt >= LooksEvery) Look();
            }
        }
        finally
        {
            player.RunFrame = runFrame;
        }
    }

    private void Act()
    {
        var roll = luck.Next(100);
        switch (roll)
        {
            case < 45 when WaysOn() is { Count: > 0 } ways: player.Tap(ways[luck.Next(ways.Count)]); break;
            case < 60: player.Tap(AnyPixel()); break;
            case < 70: player.Swipe(AnyPixel(), AnyPixel()); break;
            case < 75: SeveralFingers(); break;
            case < 80: Hold(); break;
            case < 90: player.Hit(Keys[luck.Next(Keys.Length)]); break;
            case < 94: Away(); break;
            case < 97: player.Frame(float.Lerp(0.25f, 2, luck.NextSingle())); break;
            default: player.Seconds(float.Lerp(1, 15, luck.NextSingle())); break;
        }
    }

    // Two to four fingers come down one after another and leave in another order.
    private void SeveralFingers()
    {
        var pixels = Enumerable.Range(0, luck.Next(2, 5)).Select(_ => AnyPixel()).ToArray();
        for (var finger = 0; finger < pixels.Length; finger++)
        {
            player.Press(pixels[finger], finger);
            player.Frames(luck.Next(0, 5));
        }
        player.Frames(luck.Next(1, 20));
        foreach (var finger in Enumerable.Range(0, pixels.Length).OrderBy(_ => luck.Next()))
            player.Lift(pixels[finger], finger);
    }

    private void Hold()
    {
        var pixel = AnyPixel();
        player.Press(pixel);
        player.Seconds(float.Lerp(0.3f, 2, luck.NextSingle()));
        player.Lift(pixel);
    }

    // Going to the background, as when a phone is put away, or only losing the focus, as when a notice slides over.
    private void Away()
    {
        var background = luck.Next(2) == 0;
        if (background) Runtime.SetBackground(true);
        else Runtime.SetFocus(false);
        player.Seconds(float.Lerp(0.5f, 8, luck.NextSingle()));
        if (background) Runtime.SetBackground(false);
        else Runtime.SetFocus(true);
    }

    private Vector2 AnyPixel() => GameScreen.Size * new Vector2(luck.NextSingle(), luck.NextSingle());

    // What a child would see as something to press.
    private List<Vector2> WaysOn()
    {
        List<Component> targets = [.. Stage.FindAll<Control>(), .. Stage.FindAll<LaneHero>()];
        return [.. targets.Where(player.CanTap).Select(target => player.PixelOf(target.Owner))];
    }

    private void Look()
    {
        var now = lookedAt = Clock.PreciseRealNow;
        ScenesSeen.Add(Stage.Active.Name);
        if (player.Coins < 0 && !isDebtReported) Fault($"the balance is {player.Coins}");
        isDebtReported = player.Coins < 0;

        if (!player.IsScreenClear || player.IsAdvertShown || WaysOn().Count > 0) wayOnSeenAt = now;
        if (now - wayOnSeenAt > StuckAfter)
        {
            Fault($"nothing could be pressed for {StuckAfter} s");
            wayOnSeenAt = now;
        }
    }

    // After every frame, fingers' and idle ones alike: game time stopped, in view, with no panel over it. A game in the
    // background or behind a notice is not in view; it must move again, or show a panel, once it is.
    private void WatchTime()
    {
        var isFrozen = Clock.Scale == 0 || Clock.PreciseNow == gameTime;
        var isInView = !Runtime.IsInBackground && Runtime.HasFocus;
        var length = Clock.PreciseRealNow - realTime;
        (gameTime, realTime) = (Clock.PreciseNow, Clock.PreciseRealNow);
        if (isFrozen && isInView) FrozenSeconds += length;
        WatchTransition(isInView, length);
        if (!isFrozen || !isInView || player.IsPanelOpen)
        {
            (frozenSince, isFreezeReported) = (null, false);
            return;
        }
        frozenSince ??= Clock.PreciseRealNow;
        if (isFreezeReported || Clock.PreciseRealNow - frozenSince < FrozenAfter) return;
        Fault($"game time stood still for {FrozenAfter} s with no panel open (time scale {Clock.Scale}, "
            + $"{(PauseManager.IsPaused() ? "paused" : "not paused")})");
        isFreezeReported = true;
    }

    // A transition explains stopped time and untappable buttons, but only for a while. An advert or a warning that holds it up
    // carries its own way on, and a game out of view may rightly wait.
    private void WatchTransition(bool isInView, double length)
    {
        if (player.IsScreenClear)
        {
            (transitionSeconds, isTransitionReported) = (0, false);
            return;
        }
        if (isInView && !player.IsAdvertShown && !WarningPanel.IsShown) transitionSeconds += length;
        if (isTransitionReported || transitionSeconds < TransitionAfter) return;
        Fault($"a transition was still under way after {TransitionAfter} s in view: no screen without a way on "
            + $"({(SceneLoaderBase.IsLoadingLevel() ? "a scene is loading" : "the fade is up")})");
        isTransitionReported = true;
    }

    private void Fault(string what) => Faults.Add($"in '{Stage.Active.Name}' after {Clock.PreciseRealNow:0} s: {what}");
}
