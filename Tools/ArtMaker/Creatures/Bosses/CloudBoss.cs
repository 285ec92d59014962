/*
 * Builds the thundercloud boss and writes its skeleton. Draw adds the bolt to the rig directly,
 * because it is yellow in every skin, and the coloured parts through BossRig.Part, which draws
 * them for each world. The order and the z values decide what covers what: drops behind, then back
 * and puff, with the fists in front. Rain adds the falling drops to whichever clip the idling is
 * applied to.
 */
namespace Fluffins.ArtMaker;

/// <summary>A sulking thundercloud that shakes its fists and, for its trick, huffs out a bolt of lightning.</summary>
internal static class CloudBoss
{
    public static void Draw()
    {
        var b = new BossRig("Cloud", 240, 280,
            (new("#e4e2ff", "#8079d6"), Aqua), (new("#b4dcff", "#5470d8"), Ice), (new("#ffe0f0", "#b46ad8"), Teal),
            (Stone.Lighter(0.15), Orange));
        // The top of the bolt, at y -110, is tucked into the cloud near its pivot at -106, so
        // scaling it in height makes it shoot out of the cloud or draw back into it.
        Shape bolt = Rounded(3, -14, -110, 26, -110, 8, -66, 32, -66, -18, 2, -6, -46, -30, -46);
        Shape billows = Join(Circle(-24, -190, 60), Circle(52, -184, 46), Circle(-88, -156, 42), Circle(94, -144, 38),
            Circle(-50, -128, 36), Circle(4, -126, 38), Circle(54, -126, 32));
        b.Rig.Bone("cloud", "body", 0, -160)
            .Part("bolt", "cloud", 0, -106, d => d.Glow(0, -56, 60, "#fff3a0").Solid(bolt, Yellow));
        // The drops hang from the body and not from the cloud, so the cloud's bobbing doesn't
        // shake them as they fall.
        double[] drops = [-84, -48, 52, 86];
        foreach ((int i, double x) in drops.Index())
            b.Part($"drop{i}", "body", x, -100, (d, g) => d.Solid(Trace("M0-16Q14 4 8 10Q0 17-8 10Q-14 4 0-16Z")
                .Move(x, -100), g.Trim, outline: 3), z: -1);

        b.Part("back", "cloud", 20, -190, (d, g) => d.Solid(Circle(40, -216, 40) + Circle(96, -190, 34) + Circle(-80, -200, 32),
            g.Main.Darker(0.18), gloss: 0))
            .Part("puff", "cloud", 0, -160, (d, g) => d.Solid(billows, g.Main, g.Marks(72, -168, 0.85), 5)
                .Cheek(-82, -148, 14).Cheek(30, -146, 17))
            .Part("fistL", "cloud", -90, -140, (d, g) => d.Solid(Puff(-130, -112, 24, 22, 6), g.Main)
                .Line("M-144-116l9 3M-141-104l9 1", 3), z: 6)
            .Part("fistR", "cloud", 70, -140, (d, g) => d.Solid(Puff(106, -104, 27, 24, 6), g.Main)
                .Line("M88-108l10 2M91-95l10-1", 3), z: 6);
        b.Eye("cloud", -58, -182, 19, Aqua, brow: -18);
        b.Eye("cloud", -6, -180, 24, Aqua, brow: 18);
        b.Mouth("cloud", -30, -130, 17, d => d.Mouth("M-62-120Q-58-146-30-146Q0-146 6-118Q-28-126-62-120Z",
            Box(-44, -150, 13, 15, 3) + Box(-28, -150, 13, 15, 3)));
        b.Hat("cloud", -20, -244, 0.9, 2);
        // In the trick the fifth value is the huff: the cloud shrinks to 0.88 just as the bolt
        // leaps from 0.1 to 1.2. The bolt's height starts and ends at 0.85, the value it idles
        // around. Mouth and gasp swap over the same span, so change both together.
        b.Save(
            idle =>
            {
                idle.Wave("cloud", Channel.Y, 10).Breathe("puff", 0.03, 2).Wave("back", Channel.X, 7, phase: 0.3)
                    .Sway("fistL", 14, 2).Sway("fistR", -14, 2, 0.2).Sway("bolt", 6, 2)
                    .Wave("bolt", Channel.ScaleY, 0.08, 3, around: 0.85);
                // The step of 0.37 gives lags of 0.2, 0.57, 0.94 and 0.31 of a fall, so no two
                // drops start together.
                for (int i = 0; i < drops.Length; i++)
                    Rain(idle, $"drop{i}", (0.2 + i * 0.37) % 1);
            },
            trick => trick.Scale("cloud", 1, 1.08, 1.18, 1.2, 0.88, 1.04, 0.98, 1, 1)
                .MoveY("cloud", 0, -10, -24, -28, 8, -4, 0, 0, 0)
                .Even("bolt", Channel.ScaleY, 0.85, 0.4, 0.1, 0.1, 1.2, 1.05, 1.1, 0.9, 0.85)
                .Even("bolt", Channel.ScaleX, 1, 1, 1, 1, 1.9, 1.4, 1.6, 1.1, 1)
                .Turn("fistL", 0, 30, 70, 80, -20, 8, 0, 0, 0).Turn("fistR", 0, -30, -70, -80, 20, -8, 0, 0, 0)
                .Hide("mouth", 0.3, 1.15).Show("gasp", 0.3, 1.15));
    }

    // Three falls to a clip, each starting from inside the cloud; keys outside the clip keep the loop seamless.
    private static void Rain(Motion clip, string drop, double lag)
    {
        // Taken from the clip because BossRig applies the idling to clips of several lengths: a
        // fall lasts 0.8 s in the idling of 2.4 s, but 0.27 s in the hit of 0.8 s.
        double fall = clip.Length / 3;
        // With a lag of 0.2 and a fall of 0.8 s the starts are -0.64, 0.16, 0.96 and 1.76 s; the
        // first is already under way when the clip begins.
        double[] starts = [.. Enumerable.Range(-1, 4).Select(i => (i + lag) * fall)];
        // A drop is down and faded out at 0.95 of its fall, so its jump back up at the next start
        // isn't seen.
        clip.Keys(drop, Channel.Y,
            [.. starts.SelectMany(t => new Beat[] { (t, -24, Glide.Step), (t + fall * 0.95, 88, Glide.In) })])
            .Keys(drop, Channel.Alpha,
                [.. starts.SelectMany(t => new Beat[] { (t, 1, Glide.Step), (t + fall * 0.8, 1), (t + fall * 0.95, 0) })]);
    }
}
