namespace Fluffins.Playtest;

/// <summary>What a player sees of the way ahead of the lead hero. Distances are world units from that hero.</summary>
internal sealed class RunnerView(PlayerControl lead)
{
    private const int Ground = 1 << Layers.Ground;
    private const float Stride = 0.25f;

    private static readonly List<CastHit> hits = [];

    public PlayerControl Lead => lead;

    public Vector2 Feet => lead.Transform.Place;

    /// <summary>How far ahead the screen ends.</summary>
    public float Horizon => Camera.Main!.View.Right - Feet.X;

    public bool IsOnUpperLevel => Feet.Y > GroundPieces.UpperLevel - 1;

    /// <summary>The nearest obstacle on the screen that a hero at this height, or on the ground below, would run into.</summary>
    public (Collider Obstacle, float Distance)? Threat()
    {
        var floor = Physics.Cast(Feet, Feet - new Vector2(0, 12), Ground)?.Point.Y ?? Feet.Y;
        CastHit? nearest = null;
        for (var y = floor + 0.2f; y < Feet.Y + RunnerTuning.HeroHeight + 0.5f; y += 1)
        {
            var hit = Physics.Cast(new(Feet.X + 1, y), new(Feet.X + Horizon, y), 1 << Layers.Targets);
            if (hit?.Share < (nearest?.Share ?? 2)) nearest = hit;
        }
        return nearest is { } found ? (found.Collider, found.Point.X - Feet.X) : null;
    }

    /// <summary>The hero is about to run off an edge, with an obstacle somewhere below.</summary>
    public bool IsAboveTrouble() => lead.IsGround && !lead.IsContactGroundCompositor && Feet.Y > GroundPieces.GroundLevel + 1
        && Physics.Cast(Feet + new Vector2(0.3f, 0.5f), Feet + new Vector2(0.3f, -1), Ground) is null
        && Stage.FindAll<Obstacle>().Exists(it => it.Owner.Get<Collider>().Enabled && it.Transform.X - Feet.X is > 0 and < 30);

    /// <summary>The hero is falling, and within a moment will come down on an obstacle or in a pit.</summary>
    public bool IsAboutToCrash(float speed)
    {
        if (lead.IsGround || lead.InJump) return false;
        for (var x = -1f; x < 3; x++)
            if (Physics.Cast(Feet + new Vector2(x, 1), Feet + new Vector2(x + 0.2f * speed, -2), 1 << Layers.Targets) is not null)
                return true;
        return Feet.Y < GroundPieces.GroundLevel + 1.2f && Pit()?.Distance < 1.5f;
    }

    /// <summary>The nearest pit that the hero has not yet passed, and how far off its near edge is.</summary>
    public (Platform Piece, float Distance)? Pit()
    {
        foreach (var piece in WorldManager.Instance.platformControls)
        {
            if (!piece.isFatalPit || piece.Transform.X + GroundPieces.PitRight < Feet.X) continue;
            var distance = piece.Transform.X + GroundPieces.PitLeft - Feet.X;
            return distance < Horizon ? (piece, distance) : null;
        }
        return null;
    }

    /// <summary>
    /// The nearest ledge overhead that has something on it or leads to the upper level, and how far off it begins.
    /// </summary>
    public (Platform Piece, float Distance)? Ledge()
    {
        foreach (var piece in WorldManager.Instance.platformControls)
        {
            if (piece.Transform.X + 3 < Feet.X || (!piece.isUpper && piece.Owner.FindInChildren<FlyingPlatformControl>() is null))
                continue;
            return (piece, piece.Transform.X + 1.5f - Feet.X);
        }
        return null;
    }

    /// <summary>On the upper level, how far off the platform underfoot ends, if another follows it.</summary>
    public (SceneObject Platform, float Distance)? Gap()
    {
        if (!IsOnUpperLevel || Physics.Cast(Feet, Feet - Vector2.UnitY, Ground)?.Collider is not { } under) return null;
        var beyond = new Vector2(under.Bounds.Right + RunnerTuning.FlyingGap + Stride, GroundPieces.UpperLevel);
        Physics.CastAll(beyond + Vector2.UnitY, beyond - Vector2.UnitY, hits, Ground);
        return under.Owner.Tag == RunnerTags.UpPlatform && hits.Count > 0 ? (under.Owner, under.Bounds.Right - Feet.X) : null;
    }
}
