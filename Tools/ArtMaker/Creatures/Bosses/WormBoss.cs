/*
 * Puts together the worm boss from five rings, each jointed to the one below, with the head on the
 * topmost. Small turns add up along this chain and bend the body like a stalk. The pit is added
 * first and the crater's rim last with a high z, so the worm stands between them and can sink
 * behind the rim. The clips rely on the ring names and on there being five.
 */
namespace Fluffins.ArtMaker;

/// <summary>A one-eyed worm from space that sways out of a crater, and for its trick ducks down and springs up.</summary>
internal static class WormBoss
{
    public static void Draw()
    {
        var b = new BossRig("AlienWorm", 230, 300, (Red, Yellow), (Lime, Violet), (Pink, Aqua), (Aqua, Gold));
        (double X, double Y)[] rings = [(-6, -34), (12, -70), (22, -106), (16, -142), (-2, -174)];
        b.Rig.Part("pit", "body", 0, 0, d => d.Inked(Oval(-6, -30, 66, 16), Night.Darker()));
        b.Part("tail", "body", 104, -14, (d, g) => d.Solid(Star(124, -98, 20, 11, 5, 4), g.Trim)
            .Solid(Circle(120, -72, 14), g.Main).Solid(Circle(112, -50, 18), g.Main).Solid(Circle(104, -26, 22), g.Main));
        foreach ((int i, (double x, double y)) in rings.Index())
        {
            // Only the first ring hangs from "body". Half widths shrink from 46 to 42 going up,
            // and odd rings take the lighter tone.
            b.Part($"ring{i}", i == 0 ? "body" : $"ring{i - 1}", x, y, (d, g) => d
                .Solid(Rounded(4, x + 32, y - 20, x + 66, y - 18, x + 38, y + 10), g.Trim)
                .Solid(Capsule(x - 34, y, 7, x - 56, y + 6, 8), g.Trim.Darker(0.1), outline: 3.5)
                .Solid(Oval(x, y, 46 - i, 30), i % 2 == 0 ? g.Main : g.Main.Lighter(0.22), outline: 4.5,
                    markings: skin => skin.Fill(Oval(x - 26, y + 4, 20, 30), Cream, 0.8).With(g.Marks(x + 18, y + 10, 0.36))));
        }

        // The name of the last ring is fixed here and in the trick's keys, so adding or removing a
        // ring means changing both.
        b.Rig.Bone("head", "ring4", -12, -190);
        b.Part("feelerL", "head", -66, -262, (d, g) => d.Tube("M-62-256Q-70-290-96-292", 5, g.Main, 3.5)
            .Glow(-100, -292, 28, g.Trim.Light).Solid(Circle(-100, -292, 12), g.Trim))
            .Part("feelerR", "head", 14, -262, (d, g) => d.Tube("M10-256Q22-290 48-290", 5, g.Main, 3.5)
                .Glow(52, -290, 28, g.Trim.Light).Solid(Circle(52, -290, 12), g.Trim))
            .Part("face", "head", -12, -190, (d, g) => d.Solid(Oval(-28, -222, 70, 58), g.Main, g.Marks(20, -230, 0.5), 5)
                .Cheek(6, -202, 12))
            .Rig.Part("crater", "body", 0, 0, z: 8, draw: d => d
                .Solid("M-98 2Q-90-24-72-34Q-6-8 60-34Q74-30 80-20Q104-10 128-22Q142-12 144 2Q20 16-98 2Z", Stone,
                    rock => rock.Fill(Oval(-52, -8, 12, 6) + Oval(22, -4, 9, 4) + Oval(62, -12, 7, 4), Ink, 0.25), 5));
        b.Eye("head", -42, -236, 27, Teal, brow: 8);
        b.Mouth("head", -44, -186, 13, d => d.Mouth("M-80-202Q-46-190-10-200Q-16-172-46-172Q-72-176-80-202Z",
            "M-72-204l8 17 8-15ZM-53-200l8 17 8-17ZM-34-202l7 16 9-18Z"));
        b.Hat("head", -22, -276, 0.72, 6, z: 4);
        // Swing grows up the chain, 4, 5.5, 7, 8.5 and 10, and each ring lags the one below by
        // 0.16 of a cycle, which sends a ripple upwards. In the trick four nested rings drop by 32
        // each, so the head sinks by about 128, while ring0 is left out and keeps the base in
        // place. The blink falls while the worm is down, between 0.6 and 1.4.
        b.Save(
            idle =>
            {
                for (int i = 0; i < rings.Length; i++)
                    idle.Sway($"ring{i}", 4 + 1.5 * i, 2, 0.16 * i);
                idle.Sway("head", 7, 2, 0.9).Sway("feelerL feelerR", 14, 2, 0.2).Sway("tail", 12, 3);
            },
            trick => trick.Keys("ring1 ring2 ring3 ring4", Channel.Y, (0, 0), (0.25, -5), (0.6, 32), (1.4, 32),
                (1.6, -12, Glide.Out), (1.9, 5), (2.15, -2), (2.4, 0))
                .Squash("head", (0.4, 1), (0.65, 0.86), (1.4, 0.9), (1.55, 1.18), (1.9, 0.95), (2.2, 1)).Blink(b.Eyes, 0.8, 1.1)
                .Sway("tail", 22, 6).Keys("hat", Channel.Y, (1.55, 0), (1.8, -40, Glide.Out), (2.05, 0, Glide.In)));
    }
}
