/*
 * Collects faults in a runner scene along two paths. The owner calls Check once a frame, since
 * each call adds Clock.Delta to the heroes' timers and compares positions with the call before.
 * Losses arrive by themselves through the static failPers event, which holds on to this object
 * until Dispose. Both paths write to Faults, a set, so a fault repeated in the same words is kept
 * once.
 */
namespace Fluffins.Playtest;

/// <summary>Looks at every frame of a run for what must never happen, whoever is playing.</summary>
public sealed class RunWatch : IDisposable
{
    private const float LongestHang = 1, LongestSink = 0.2f;

    private readonly Dictionary<PlayerControl, (float Y, float Still, float Sunk)> heroes = [];
    private readonly List<CastHit> hits = [];
    private float skyX = float.NaN;

    public RunWatch() => PlayerControl.failPers += NoteLoss;

    public SortedSet<string> Faults { get; } = [];

    public int Losses { get; private set; }

    public void Dispose() => PlayerControl.failPers -= NoteLoss;

    public void Check()
    {
        var director = PlayGroundControl.Instance;
        // Also returns while there is no director, so the timers stand still before the first
        // contact and after the end.
        if (director is not { IsFirstContact: true, IsEndGame: false }) return;
        foreach (var hero in director.PlayerControls) Check(hero);

        var (view, row) = (Camera.Main!.View, WorldManager.Instance.platformControls);
        var start = WorldManager.Instance.startPlatf[WorldManager.Instance.platformsTypeNmbr];
        // Relies on the row running from left to right and not being empty; an active start piece
        // excuses a gap on the left.
        if (row[^1].SprRend.Bounds.Right < view.Right || (row[0].Transform.X > view.X && !start.IsActive))
            Faults.Add("the ground ended on screen");
        CheckSky(UpWorldManager.Instance);
    }

    // A new row of flying platforms moves the parent of them all, so one still in use must not be left when it comes.
    private void CheckSky(UpWorldManager sky)
    {
        var x = sky.platfParent.Transform.X;
        // NaN differs from every number, so without its own test the first look would pass for a
        // move.
        if (x != skyX && !float.IsNaN(skyX) && sky.activePlatformControls.Count > sky.countPool)
            Faults.Add("a new row of flying platforms moved one still in use");
        skyX = x;
    }

    private void Check(PlayerControl hero)
    {
        var feet = hero.Transform.Place;
        var (y, still, sunk) = heroes.GetValueOrDefault(hero);
        // Any change of height, however small, starts the count again, so the top of a jump does
        // not add up to a hang.
        still = !hero.IsGround && feet.Y == y ? still + Clock.Delta : 0;
        sunk = hero.IsGround && !hero.InJump && IsInsideGround(feet) ? sunk + Clock.Delta : 0;
        heroes[hero] = (feet.Y, still, sunk);
        if (still > LongestHang) Faults.Add($"hero {hero.PersNmbr + 1} hung in the air {Where(feet)}");
        if (sunk > LongestSink) Faults.Add($"hero {hero.PersNmbr + 1} sank into the ground or missed a ramp {Where(feet)}");
    }

    /// <summary>
    /// Takes the last piece that begins at or before the feet, which is the nearest only while the
    /// row is in order.
    /// </summary>
    private static string Where(Vector2 feet) =>
        WorldManager.Instance.platformControls.LastOrDefault(piece => piece.Transform.X <= feet.X) is { } under
            ? $"{feet.X - under.Transform.X:0} units into {under.Owner.Name}, at a height of {feet.Y:0}"
            : "at the start";

    // A hero that is catching up runs ahead of its climb, so ramps get more room than level ground.
    private bool IsInsideGround(Vector2 feet)
    {
        Physics.CastAll(feet + new Vector2(0, 4), feet, hits, 1 << Layers.Ground);
        foreach (var hit in hits)
        {
            // The cast starts 4 above the feet, so a hit on an UpPlatform, with 9 to spare, never
            // counts. A surface 0.5 above them counts on Ground but not on a ramp.
            var room = hit.Collider.Owner.Tag switch { RunnerTags.Ground => 0.35f, RunnerTags.UpPlatform => 9, _ => 1.5f };
            if (hit.Point.Y > feet.Y + room) return true;
        }
        return false;
    }

    private void NoteLoss(int place, int type)
    {
        Losses++;
        var hero = Stage.FindAll<PlayerControl>()
            .Find(hero => hero is { IsFail: true, catchOnPitObj.IsActive: true } && (int)hero.playerType == type);
        // The pit is widened by 1 on the left and 2 on the right; a loss with no matching hero is
        // only counted.
        if (hero is not null && !WorldManager.Instance.platformControls.Any(piece => piece.isFatalPit
            && hero.Transform.X - piece.Transform.X is > GroundPieces.PitLeft - 1 and < GroundPieces.PitRight + 2))
        {
            Faults.Add("a hero fell through the ground");
        }
    }
}
