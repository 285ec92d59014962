namespace Fluffins.ArtMaker;

// The pit is part of its piece of ground; the pool in it, and whoever lives there, are a skeleton laid over that.
internal abstract partial class WorldArt
{
    private const double PitMiddle = 455, PoolLevel = 92;

    // Relative path data from the left lip to the right one, 168 pixels apart.
    private const string Banks = "q14 0 14 14q0 18-5 28q6 30 3 70q0 50 50 50h44q50 0 50-50q-3-40 3-70q-5-10-5-28q0-14 14-14";

    /// <summary>The colours of what fills a pit.</summary>
    protected abstract (Tone Body, string Foam) Pool { get; }

    /// <summary>Who lurks in a pit, with the pool's surface at y 0.</summary>
    protected abstract void Dweller(Drawing d);

    private void Pit(Drawing d)
    {
        d.Fill(Box(PitMiddle - 78, -166, 156, 166), earth.Darker(0.7));
        Tufts(d, _ => Level, 40, 290, 20);
        Tufts(d, _ => Level, 565, 740, 21);
        Land(d, $"M-40 {-Level}H{PitMiddle - 84}{Banks}H824", _ => Level, 784, 20);
        d.At(336, -Level + 8, turn: 6, draw: sign => sign.Tube("M0 26V0", 5, Wood, 2.5)
            .Inked(Rounded(7, 0, -37, 24, 6, -24, 6), Yellow, 3).Line("M0-21V-10M0-2v.1", 5));
    }

    private void DrawPitDweller()
    {
        Shape hole = Trace($"M-84 {-Level}{Banks}Z").Grow(-1.5) & Box(-80, -PoolLevel - 12, 160, PoolLevel);
        string waves = $"M-88 {-PoolLevel}" + string.Concat(Enumerable.Repeat("q8-9 16 0t16 0", 6));
        var rig = new Rig($"Worlds/{name}/Pit", Unit)
            .Part("dweller", null, 0, -PoolLevel, d => d.At(0, -PoolLevel, Dweller))
            .Part("pool", null, 0, 0, d => d.Inside(hole, pool => pool.Fill(waves + "V0H-88Z", Pool.Body)
                .Line(waves, 5, Pool.Foam)))
            .Part("ripples", null, 0, -52, d => d.Line("M-42-66h22M14-54h26M-20-40h14", 4, Pool.Foam, 0.5));
        rig.Clip("Idle", 1.1).MoveY("dweller", 4, -16, -22, -10, 6, 4).Squash("dweller", 0.9, 1.12, 1, 1.04, 0.94, 0.9)
            .Sway("dweller", 6).Wave("ripples", Channel.X, 6);
        rig.Save();
    }
}
