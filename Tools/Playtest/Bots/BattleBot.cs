namespace Fluffins.Playtest;

public enum BattleEnd { Won, Failed, GameOver, TimedOut }

/// <summary>
/// Plays the battle scene with one finger. A line whose monsters need more shots than are on their way is a cue; it answers the
/// most pressing one by touching that line's hero, as promptly and as surely as its profile says. Its luck is its own.
/// </summary>
public sealed class BattleBot(Player player, BotProfile profile, int? seed = null)
{
    // Seconds: from a tap until its bullet is seen, and for how long a line is overlooked once its cue is missed.
    private const float MuzzleDelay = 0.1f, Overlooked = 2;

    private readonly Random luck = new(seed ?? player.Setup.Seed);
    private readonly UIManagerFinalBattle screen = UIManagerFinalBattle.Instance;
    private readonly Hero[] heroes = [.. Stage.FindAll<Hero>().OrderBy(hero => hero.playerType)];
    private readonly Pool[] monsterPools = [.. MonstersPoolsInitializer.All.SelectMany(names => names).Select(Pool)];
    private readonly Pool[] bulletPools = [.. BattleHeroes.Shooters.Select(hero => Pool($"{hero}Bulet"))];
    private readonly double[] tappedAt = [.. BattleHeroes.Shooters.Select(_ => double.MinValue)];
    private readonly double[] overlookedUntil = new double[FinalBattleManager.LinesCount];
    private (double Due, int Line)? intended;
    private Vector2? held;

    /// <summary>Which closing menu is open, if any is.</summary>
    public BattleEnd? End =>
        screen.winMenu.IsLive ? BattleEnd.Won
        : screen.failMenu.IsLive ? BattleEnd.Failed
        : screen.endGameMenu.IsLive ? BattleEnd.GameOver
        : null;

    /// <summary>Plays from wherever the battle stands until a closing menu begins to open.</summary>
    public BattleEnd Play(float within = 240)
    {
        for (var deadline = Clock.PreciseRealNow + within; Clock.PreciseRealNow < deadline && End is null;) Frame();
        LetGo();
        return End ?? BattleEnd.TimedOut;
    }

    /// <summary>Plays until something is true, and takes its finger off the screen.</summary>
    public void PlayUntil(Func<bool> condition, float within = 240)
    {
        player.Until(() =>
        {
            if (condition()) return true;
            Act();
            return false;
        }, within);
        LetGo();
    }

    /// <summary>
    /// Plays the level out, taking every retry that is offered, and presses the last menu's way on. Answers whether it has won.
    /// </summary>
    public static bool Finish(Player player, BotProfile profile)
    {
        while (true)
        {
            var end = new BattleBot(player, profile).Play();
            if (end == BattleEnd.TimedOut) throw new ScenarioException("The battle was neither won nor lost.");
            if (end != BattleEnd.Failed)
            {
                player.TapWhenReady(end == BattleEnd.Won ? "WinMenu/Next" : "EndGameMenu/Home");
                return end == BattleEnd.Won;
            }

            player.TakeFailOffer();
            player.Until(() => !player.IsScreenClear);
            player.WaitForScene(Scenes.FinalBattle);
        }
    }

    public void Frame()
    {
        Act();
        player.Frame();
    }

    /// <summary>Looks and touches, for a caller that runs the frames itself.</summary>
    public void Act()
    {
        if (LetGo() || profile == BotProfile.Idle) return;
        if (FinalBattleManager.Instance.IsFighting) Fight();
        else if (IsOffered(screen.skipButton)) Touch(screen.skipButton);
        else if (IsOffered(screen.gyperRayButton)) Touch(screen.gyperRayButton);
    }

    private static Pool Pool(string name) => PoolManager.GetPoolByName(name)!;

    private static bool IsOffered(Button button) =>
        button is { Owner.IsLive: true, Interactable: true, Transform.LocalScale.X: >= 1 };

    private void Fight()
    {
        if (intended is null && MostPressingLine() is { } cue)
        {
            if (profile.React(luck) is { } delay) intended = (Clock.PreciseNow + delay, cue);
            else overlookedUntil[cue] = Clock.PreciseNow + Overlooked;
        }

        if (profile.Strays(luck)) Shoot(luck.Next(heroes.Length));
        else if (intended is var (due, line) && due <= Clock.PreciseNow && IsCharged(line))
        {
            intended = null;
            Shoot(line);
        }
    }

    private int? MostPressingLine()
    {
        Span<int> shotsNeeded = stackalloc int[heroes.Length];
        Span<float> nearest = stackalloc float[heroes.Length];
        nearest.Fill(float.MaxValue);
        foreach (var pool in monsterPools)
        {
            foreach (var copy in pool.pooledObjects)
            {
                if (!copy.IsLive || copy.Get<Monster>() is not { healthPoint: > 0 } monster) continue;
                shotsNeeded[monster.SpawnLine] += monster.healthPoint;
                nearest[monster.SpawnLine] = Math.Min(nearest[monster.SpawnLine], copy.Transform.X);
            }
        }

        int? chosen = null;
        for (var line = 0; line < heroes.Length; line++)
        {
            if (shotsNeeded[line] <= ShotsUnderWay(line) || overlookedUntil[line] > Clock.PreciseNow) continue;
            if (chosen is not { } other || nearest[line] < nearest[other]) chosen = line;
        }

        return chosen;
    }

    private int ShotsUnderWay(int line)
    {
        var shots = Clock.PreciseNow < tappedAt[line] + MuzzleDelay ? 1 : 0;
        foreach (var copy in bulletPools[line].pooledObjects) shots += copy.Get<BuletFinalBattle>().IsFlying ? 1 : 0;
        return shots;
    }

    private bool IsCharged(int line) => Clock.PreciseNow > tappedAt[line] + heroes[line].rechargeTime + 2 * Clock.Step;

    private void Shoot(int line)
    {
        if (IsCharged(line)) tappedAt[line] = Clock.PreciseNow;
        Touch(heroes[line]);
    }

    private void Touch(Component target) => Input.FingerDown(0, (held = player.PixelOf(target.Owner)).Value);

    private bool LetGo()
    {
        if (held is not { } pixel) return false;
        Input.FingerUp(0, pixel);
        held = null;
        return true;
    }
}
