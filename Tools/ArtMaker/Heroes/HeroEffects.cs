/*
 * Draws the shield, the rescue beam, the shadow, the shots, the smoke and the energy pickup, and
 * saves them all under one folder. Simple pictures are saved directly; anything that moves becomes
 * a Rig with named clips. Where several bones share a picture, it is saved first, and the path
 * that Save returns is handed to each bone. Every rig is saved last, once all its bones and keys
 * are in. Draw runs the methods, and none needs a result from another.
 */
namespace Fluffins.ArtMaker;

/// <summary>What surrounds a hero and its shots, at the size of the hero at scale 1.</summary>
internal static class HeroEffects
{
    private const double Unit = HeroArt.Unit;
    private const string Folder = "Heroes/Effects";

    public static void Draw()
    {
        Shield();
        Beam();
        Shadow();
        Shots();
        Smoke();
        new Drawing().Unit(Unit).Glow(0, 0, 40, "#7ff0ff")
            .Inked(Rounded(2, 8, -26, -16, 5, -2, 5, -8, 26, 16, -6, 2, -6), Paint.Down(White, Yellow.Light), 3, Aqua.Dark)
            .Twinkle(-20, -16, 8).Twinkle(20, 15, 6).Save($"{Folder}/Energy");
    }

    /// <summary>
    /// The bubble is centred at (0, -156) with radius 196, and the stars lie about 195 from that
    /// point; (169, -58), for instance, is 195.4 away. As they turn about the same centre, they
    /// stay on the rim. Moving or resizing the bubble means moving the stars too.
    /// </summary>
    private static void Shield()
    {
        Rig rig = new Rig($"{Folder}/Shield", Unit)
            .Part("bubble", null, 0, -156, d => d
                .Fill(Circle(0, -156, 196), Paint.Radial("#7fdcff00", "#7fdcff08", "#7fdcff14", "#4db5ff38", "#3a9bffb0"))
                .Line(Circle(0, -156, 196), 14, Aqua.Dark, 0.85).Line(Circle(0, -156, 195), 6, White, 0.95)
                .Line(Arc(0, -156, 172, 200, 240), 13, White, 0.75).Line(Arc(0, -156, 172, 249, 253), 13, White, 0.75)
                .Line(Arc(0, -156, 176, 20, 60), 7, White, 0.45))
            .Part("stars", "bubble", 0, -156, d => d.Twinkle(0, -351, 22).Twinkle(169, -58, 17).Twinkle(-169, -58, 14));

        static void Shimmer(Motion m, int turns) => m.Spin("stars", turns).Breathe("bubble", 0.022, turns * 3);
        rig.Clip("Idle", 3).With(m => Shimmer(m, 1));

        // The runner plays this once and leaves it, so it outlasts the longest shield.
        const int Pulses = 60;
        // Keys for one scale channel: up from 0.2 to 1 with an overshoot by 0.3 s, then
        // alternating between 1 + amount on odd steps and 1 on even ones. With 0.03 that is 1.03
        // at 0.795 s and 1 at 1.29 s. The last key, 0.3 + 60 * 0.495 = 30 s, is the clip's length
        // and an even step, so it ends at rest. Change the count, the spacing and the length
        // together.
        Beat[] Swell(double amount) =>
        [
            (0, 0.2), (0.3, 1, Glide.Back),
            .. Enumerable.Range(1, Pulses).Select(i => (Beat)(0.3 + i * 0.495, 1 + i % 2 * amount)),
        ];
        // Ten turns in 30 s is the same speed as one turn in Idle's 3 s. X and Y get opposite
        // signs, so the bubble widens as it flattens.
        rig.Clip("Enable", 30, 0).Spin("stars", 10)
            .Keys("bubble", Channel.ScaleX, Swell(0.03)).Keys("bubble", Channel.ScaleY, Swell(-0.025));
        rig.Clip("Disable", 0.4).Scale("bubble", 1, 0.9, 1.15, 1.3).Fade("bubble", 1, 1, 0.6, 0).Spin("stars", 0.2);
        rig.Save();
    }

    private static void Beam()
    {
        // Golden, so that it shows against a blue sky and against snow.
        Paint light = Paint.Across("#ffd23e00", "#ffd23eb0", "#fff6b070", "#ffffff60", "#fff6b070", "#ffd23eb0", "#ffd23e00");
        Rig rig = new Rig($"{Folder}/Beam", Unit)
            .Bone("root", null, 0, 0)
            .Bone("shaft", "root", 0, 0, new Drawing().Fill("M-40-480H40L56-4Q0 12-56-4Z", light)
                .Line("M-26-480L-38-4M26-480L38-4", 2.5, White, 0.8).Save($"{Folder}/Beam/shaft"), scale: 3)
            .Part("pool", "root", 0, 0, d => d.Fill(Oval(0, 0, 150, 30), Paint.Radial(White, "#fff0a0c0", "#ffd23e00")));
        // The rings carry the lift, so they are drawn strongly enough to read against a pale sky.
        string ring = new Drawing().Line(Oval(0, 0, 112, 20), 16, Gold.Dark, 0.9).Line(Oval(0, 0, 112, 20), 6, White)
            .Twinkle(-74, -50, 14).Twinkle(56, -76, 18).Twinkle(92, -34, 9).Save($"{Folder}/Beam/ring");
        // The rings start at -10, -150 and -290, spaced 140 apart, which is exactly how far Rise
        // carries them.
        for (int i = 0; i < 3; i++)
            rig.Bone($"ring{i}", "root", 0, -10 - 140 * i, ring);

        // Each ring ends where the next one began, so the loop looks like an endless climb. The
        // lowest fades in and the highest fades out, which hides the moment when they jump back.
        // The distance has to equal the rings' spacing. The time comes from the clip's own length,
        // so the rings climb faster in Show than in Idle.
        static void Rise(Motion m) => m.Keys("ring0 ring1 ring2", Channel.Y, (0, 0), (m.Length, -140, Glide.Linear))
            .Fade("ring0", 0, 1, 1).Fade("ring2", 1, 0.7, 0);
        rig.Clip("Show", 0.35, 0).With(Rise).Keys("root", Channel.ScaleX, (0, 0.05), (0.3, 1, Glide.Back))
            .Fade("root", 0.3, 1, 1);
        rig.Clip("Idle", 0.6, 0).With(Rise).Wave("shaft pool", Channel.ScaleX, 0.05);
        // The root widens slightly and then narrows to a sliver, carrying the shaft, pool and
        // rings with it, since all of them hang from the root.
        rig.Clip("Hide", 0.5, 0).With(Rise).Even("root", Channel.ScaleX, 1, 1.12, 0.5, 0.02).Fade("root", 1, 1, 0.8, 0);
        rig.Save();
    }

    private static void Shadow()
    {
        Rig rig = new Rig($"{Folder}/Shadow", Unit).Part("shade", null, 0, 0, d => d.Unit(Unit).Shadow(0, 0, 84, 17, 0.38));
        rig.Clip("Idle", 1.6).Wave("shade", Channel.ScaleX, 0.02);
        rig.Clip("Hide", 1).Scale("shade", 1, 0.8, 0.6, 0.1).Fade("shade", 1, 0.8, 0.5, 0);
        // The keys at 0.12, 0.38 and 0.64 s are those of the root's hop in Happy2, and the length
        // is the same. The shadow is smallest, 0.6, when the hero is highest; change both clips
        // together.
        rig.Clip("Bouncy", 0.7)
            .Scale("shade", (0, 1.08), (0.12, 1.05), (0.38, 0.6, Glide.Out), (0.64, 1.05, Glide.In), (0.7, 1.08));
        rig.Save();
    }

    // Flashes and hits are round, because the game turns each one to a random angle.
    private static void Shots()
    {
        foreach (Breed breed in Breed.All)
        {
            Tone tone = breed.Colour;
            // Adding "00" to the light tone makes it fully transparent, so the tail fades in from
            // its tip. This needs tone.Light to be a plain hex colour with no alpha digits of its
            // own.
            new Drawing().Unit(Unit).Glow(0, 0, 46, tone.Light, 0.8)
                .Fill("M0-17C-30-16-56-6-78 0C-56 6-30 16 0 17Z", Paint.Across(tone.Light + "00", tone.Light))
                .Inked(Capsule(-14, 0, 11, 8, 0, 17), tone, 3.5, tone.Darker(0.45).Dark)
                .Fill(Capsule(-9, 0, 5, 9, 0, 10), White).Save($"{Folder}/Bullet{breed.Name}");

            string flash = new Drawing().Unit(Unit).Glow(0, 0, 62, tone.Light)
                .Inked(Star(0, 0, 46, 22, 7, 3), White, 6, tone.Color).Save($"{Folder}/Flash{breed.Name}");
            string spark = new Drawing().Unit(Unit).Inked(Star(0, 0, 16, 8, corner: 2), tone.Lighter(0.2), 2.5, White)
                .Save($"{Folder}/Spark{breed.Name}");
            string ring = new Drawing().Unit(Unit).Line(Circle(0, 0, 64), 12, tone.Light).Line(Circle(0, 0, 66), 4, White)
                .Save($"{Folder}/Ring{breed.Name}");
            // A shot and a hit share the same three pictures and differ only in time, size and
            // number of sparks, so the hit reads as a larger, slower version of the flash.
            Burst($"Fire{breed.Name}", flash, ring, spark, 0.24, 0.9, 4);
            Burst($"Hit{breed.Name}", flash, ring, spark, 0.45, 1.6, 7);
        }
    }

    /// <summary>
    /// Assembles one round burst: a flash that shrinks to nothing, a ring that spreads and fades,
    /// and sparks flying outwards. All its times derive from length and all its distances from
    /// size.
    /// </summary>
    private static void Burst(string name, string flash, string ring, string spark, double length, double size, int sparks)
    {
        Rig rig = new Rig($"{Folder}/{name}", Unit).Bone("ring", null, 0, 0, ring).Bone("flash", null, 0, 0, flash);
        Motion go = rig.Clip("Go", length, 0)
            .Scale("flash", size * 0.6, size * 1.1, size * 0.8, size * 0.3, 0).Turn("flash", 0, 30)
            .Scale("ring", (0, 0.2), (length, size * 0.9, Glide.Out)).Fade("ring", 1, 0.8, 0);
        for (int i = 0; i < sparks; i++)
        {
            rig.Bone($"spark{i}", null, 0, 0, spark);
            // Sparks are spread evenly round the circle, and every other one flies further. For a
            // hit, spark 1 goes 1.6 * 92 = 147.2 at 360 / 7 + 20 = 71.4 degrees. Writing 360.0
            // keeps the division from being cut to a whole number.
            Scatter(go, $"spark{i}", Polar(0, 0, size * (70 + i % 2 * 22), 360.0 * i / sparks + 20));
            go.Scale($"spark{i}", 0.3, size * 0.8, size * 0.7, 0).Spin($"spark{i}", 0.4);
        }

        rig.Save();
    }

    private static void Smoke()
    {
        string puff = new Drawing().Unit(Unit).Solid(Puff(0, 0, 40, 35, 8), Snow, outline: 0, gloss: 0)
            .Line(Arc(4, 4, 16, 0, 130), 4, Stone.Light, 0.6).Save($"{Folder}/Puff");
        var rig = new Rig($"{Folder}/Smoke", Unit);
        Motion go = rig.Clip("Go", 0.7, 0);
        // Puffs 0 to 5 fly out to a ring of radius 76 in steps of 60 degrees; puff 6 has radius 0
        // and fills the middle.
        for (int i = 0; i < 7; i++)
        {
            // i % 3 - 1 gives -1, 0 or 1, so the one picture appears at -25, 0 and 25 degrees and
            // the copies look less alike.
            rig.Bone($"puff{i}", null, 0, 0, puff, turn: 25 * (i % 3 - 1));
            Scatter(go, $"puff{i}", Polar(0, -26, i == 6 ? 0 : 76, 60 * i + 10));
            // Three sizes repeat: 1.3, 1.12 and 0.94, gone at 0.7, 0.62 and 0.54 s. The smaller a
            // puff, the sooner it vanishes, and none outlasts the 0.7 s clip.
            go.Scale($"puff{i}", (0, 0.4), (0.14, 1.3 - i % 3 * 0.18, Glide.Out), (0.7 - i % 3 * 0.08, 0, Glide.In));
        }

        rig.Save();
    }

    /// <summary>
    /// X and Y share the same times and glide, so the bone flies in a straight line, fast at first,
    /// and arrives as the clip ends.
    /// </summary>
    private static void Scatter(Motion m, string bone, Vector2 to) => m
        .Keys(bone, Channel.X, (0, 0), (m.Length, to.X, Glide.Out)).Keys(bone, Channel.Y, (0, 0), (m.Length, to.Y, Glide.Out));
}
