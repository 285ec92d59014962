/*
 * Draws the battle pictures that don't depend on the world, then has ArenaArt draw those that do.
 * Draw is the only way in: flat pictures come back as a Drawing that it scales and saves, while
 * Portal, Cannon and Ray build a Rig of parts, add clips to it and save it themselves. Lanes, pads
 * and portals are made once for each of the first four breeds, in that breed's colour and under
 * its name.
 */
namespace Fluffins.ArtMaker;

/// <summary>
/// What every battle shows, whatever its world: lanes, portals, the ray with its cannon, and the meter's badges.
/// </summary>
internal static class BattleArt
{
    /// <summary>
    /// The lanes, pads, laser and rigs here and the grounds and rocks of ArenaArt share this one
    /// scale, so changing it for one piece alone would spoil their sizes beside each other.
    /// </summary>
    public const double Unit = 40;

    /// <summary>
    /// Centred on (0, 0), so that it can be scaled in place: 1.9 times for the energy badge, 0.27
    /// times on the cannon.
    /// </summary>
    private static readonly Shape Bolt = Rounded(3, 8, -34, -20, 6, -3, 6, -8, 34, 20, -8, 3, -8);

    public static void Draw()
    {
        foreach (var hero in Breed.All[..4])
        {
            Lane(hero.Colour).Unit(Unit).Save($"Battle/Lane{hero.Name}");
            Pad(hero.Colour).Unit(Unit).Save($"Battle/Pad{hero.Name}");
            Portal(hero.Name, hero.Colour);
        }

        Cannon();
        Ray();
        new Drawing().Fill(Box(-660, -16, 660, 32, 16), Paint.Down("#7fdcff00", "#7fdcff", White, "#7fdcff", "#7fdcff00"))
            .Unit(Unit).Save("Battle/Laser");
        Badge(Aqua).Solid(Bolt.Scale(1.9), Yellow, outline: 6).Save("Battle/EnergyBadge");
        Badge(Violet).Inside(Circle(0, 0, 92), Comet).Save("Battle/RayButton");
        Cup().Save("Battle/Cup");

        // White, for tinting.
        new Drawing(200, 96).Slice(48, 46, 48, 46).Fill(Box(0, 0, 200, 96, 48) - Box(20, 20, 160, 56, 28), White, 0.45)
            .Line(Box(13, 13, 174, 70, 35), 12, White).Fill(Box(18, 18, 164, 60, 30), White, 0.3).Save("Battle/MeterOutline");
        ArenaArt.Draw();
    }

    // Its origin is where the monsters come out; it reaches back to under the hero.
    private static Drawing Lane(Tone colour)
    {
        // The corner radius of 38 is half the height of 76, which makes both ends round. The track
        // runs from x -744 to 50, so the hole drawn around the origin lies near its right end.
        Shape track = Box(-744, -42, 794, 76, 38);
        return new Drawing()
            .Fill(track.Move(0, 7), Ink, 0.22)
            .Fill(track, new Tone(colour.Lighter(0.5).Light, colour.Lighter(0.15).Light))
            .Inside(track, d =>
            {
                d.Fill(track - track.Move(0, 9), colour.Dark, 0.3);
                // Six arrows, from x -536 to -96, point towards the origin.
                for (var x = -536; x < -60; x += 88)
                    d.Fill(Rounded(5, x, -22, x + 20, -22, x + 40, -2, x + 20, 18, x, 18, x + 20, -2), White, 0.42);

                // The line that no monster may cross.
                for (var i = 0; i < 14; i++)
                    d.Fill(Box(-590 + i % 2 * 11, -42 + i / 2 * 11, 11, 11), (i + i / 2) % 2 == 0 ? White : colour.Dark, 0.8);
            })
            .Line(track, 9, colour.Dark).Line(track.Move(0, -1.5), 4, colour.Light)
            .With(d =>
            {
                // These dots sit on the track's outline, at y 33 and -43, so they are drawn after
                // it and outside the clipping to the track.
                for (var x = -556; x < -40; x += 88) d.Fill(Circle(x, 33, 3), White, 0.9).Fill(Circle(x, -43, 2.5), White, 0.9);
            })
            .Inked(Oval(0, 8, 44, 17), Iron.Darker(), 3).Inked(Oval(0, 2, 44, 17), Stone, 3)
            .Fill(Oval(0, 1, 31, 10), colour.Darker());
    }

    private static Drawing Pad(Tone colour) => new Drawing()
        .Shadow(2, 10, 60, 17, 0.4)
        .Solid(Oval(2, 6, 50, 15) + Box(-48, 0, 100, 6), Steel.Darker(0.15), gloss: 0)
        .Solid(Oval(2, -2, 50, 15), colour, gloss: 0)
        .Line(Oval(2, -3, 38, 9), 3, White, 0.85);

    private static void Portal(string name, Tone colour)
    {
        // Narrow squeezes the round swirl into the oval mouth. Its radius of 52 becomes 52 * 0.62
        // = 32 across, which fills the mouth (29 by 47) and still ends beneath the rim (40 by 58).
        const double Middle = -54, Narrow = 0.62;
        Shape rim = Oval(0, Middle, 40, 58), mouth = Oval(0, Middle, 29, 47);
        // The gate starts with alpha 0, and a clip has to show it. The swirl spins inside the
        // well, which alone is squeezed: were both done on one bone, the oval itself would turn
        // instead of the pattern within it.
        var rig = new Rig($"Battle/Portal{name}", Unit).Bone("gate", null, 0, 0, alpha: 0)
            .Part("glow", "gate", 0, Middle, d => d.Glow(0, Middle, 84, colour.Light, 0.75))
            .Bone("well", "gate", 0, Middle)
            .Part("swirl", "well", 0, Middle, d => d.At(0, Middle, Swirl))
            .Part("rim", "gate", 0, Middle, d =>
            {
                d.Solid(rim - mouth, colour, outline: 3.5);
                // The eight studs lie an eighth of a turn apart, midway between mouth and rim: (29
                // + 40) / 2 = 34.5 across and (47 + 58) / 2 = 52.5 down.
                for (var turn = 0; turn < 8; turn++)
                    d.Fill(Circle(34.5 * double.SinPi(turn / 4.0), Middle + 52.5 * double.CosPi(turn / 4.0), 2.8), White, 0.9);
            })
            .Part("twinkle", "gate", -30, Middle - 42, d => d.Twinkle(-30, Middle - 42, 13));

        // Half a turn is enough here, because the swirl's arms alternate in colour and look the
        // same after 180 degrees, so Idle takes over without a jump. A negative count, as in Hide,
        // spins it backwards.
        Open("Show", 0.334, 0.5).Scale("gate", 0, 1.2, 1);
        Open("Idle", 1.6, 1).Breathe("gate", 0.025, 2).Wave("glow", Channel.Alpha, 0.25, around: 0.75)
            .Scale("twinkle", 0, 1.1, 0, 0);
        Open("Hide", 0.5, -1).Scale("gate", 1, 1.2, 0.6, 0).Fade("gate", 1, 1, 1, 0);
        rig.Save();

        // Each clip starts here, because each needs the gate shown, the well squeezed and the
        // swirl turning.
        Motion Open(string clip, double length, double turns) =>
            rig.Clip(clip, length, fade: 0).Show("gate").Even("well", Channel.ScaleX, Narrow).Spin("swirl", turns);

        void Swirl(Drawing d)
        {
            // Drawn around (0, 0) so that the arms can be turned about the centre; the part then
            // places it at the portal's middle.
            d.Fill(Circle(0, 0, 52), Paint.Radial(White, colour.Light, colour.Dark, colour.Darker(0.45).Dark));
            for (var arm = 0; arm < 4; arm++)
                d.Fill(Trace("M0 0C10-20 36-16 50 8C32-6 14-8 0 0Z").Turn(90 * arm), arm % 2 == 0 ? White : colour.Light, 0.85);
            d.Glow(0, 0, 18, White, 1);
        }
    }

    private static void Cannon()
    {
        // The orb must sit at the muzzle of the tilted barrel. From the pivot (0, -76) it is 42
        // across and 47 up, which is 63 away at 48 degrees, just beyond the tube that ends at 58.
        // If the barrel's turn changes, this point has to follow.
        var rig = new Rig("Battle/Cannon", Unit)
            .Part("base", null, 0, 0, d => d.Shadow(0, 4, 66, 18)
                .Tube("M-18-40L-42-2M18-40L42-2", 9, Stone).Solid(Oval(-43, 0, 15, 7), Green).Solid(Oval(43, 0, 15, 7), Green)
                .Solid(Box(-32, -66, 64, 48, 18), Steel).Inked(Circle(0, -39, 13), Green, 3)
                .At(0, -39, b => b.Fill(Bolt, White), 0.27))
            .Part("barrel", "base", 0, -76, d => d.At(0, -76, Barrel, turn: -48), z: -1)
            .Part("orb", "barrel", 42, -123, d => d.Glow(42, -123, 30, Aqua.Light).Solid(Circle(42, -123, 11), Ice, outline: 3));
        // It keeps watch while the engineer works: the barrel sweeps the sky, and the stand rocks with each sweep.
        rig.Clip("Idle", 3)
            .Keys("barrel", Channel.Angle, (0, 0), (0.6, -11, Glide.Back), (1.3, -8), (1.9, 7, Glide.Back), (2.5, 5), (3, 0))
            .Squash("base", (0, 1), (0.45, 0.95), (0.7, 1.04), (1, 1), (1.75, 0.95), (2, 1.04), (2.3, 1), (3, 1))
            .Scale("orb", 1, 1.35, 0.95, 1.35, 0.95, 1.35, 1);
        rig.Save();

        // The barrel lies along x with its pivot at (0, 0), and the caller tilts it. The front of
        // the rod is drawn a second time, over the dish, so that it seems to pass through.
        static void Barrel(Drawing d) => d.Tube("M30 0H58", 5, Steel, 3)
            .Solid(Box(-34, -19, 58, 38, 18), Green, m => m.Fill(Box(-14, -20, 6, 40) + Box(-2, -20, 6, 40), White, 0.75))
            .Solid("M42-38C6-30 6 30 42 38Z", Steel).Inked(Oval(42, 0, 9, 38), Violet).Tube("M42 0H58", 5, Steel, 3);
    }

    private static void Ray()
    {
        var rig = new Rig("Battle/Ray", Unit)
            .Part("glow", null, 0, 0, d => d.Glow(0, 0, 130, Violet.Light, 0.9))
            .Part("spikes", null, 0, 0, d => d.Fill(Star(0, 0, 92, 46, 10, 6), Paint.Radial(White, Yellow.Light, Pink.Light)))
            .Part("ball", null, 0, 0, d => d.Inked(Circle(0, 0, 50), Paint.Radial(White, White, Aqua.Light, Aqua.Dark), 5, White))
            .Part("star", "ball", 0, 0, d => d.Solid(Star(0, 0, 38, 19, corner: 6), Gold));
        // The spikes have ten points and look the same after each tenth of a turn, so 0.6 of a
        // turn ends on the picture it began with and the clip can loop.
        rig.Clip("Fly", 1).Spin("spikes", -0.6).Spin("star").Breathe("ball", 0.08, 3).Scale("glow", 1, 1.15, 1, 1.15, 1);
        rig.Save();
    }

    private static Drawing Cup() => Drawing.Centred(96, 96)
        .BothSides(d => d.Tube("M24-28H38Q40-4 18 2", 5, Gold, 3.5))
        .Solid(Box(-7, 8, 14, 24), Gold.Darker(0.1)).Solid(Box(-24, 27, 48, 15, 6), Wood)
        .Solid("M-27-39H27V-14C27 24-27 24-27-14Z", Gold).Fill(Star(0, -15, 14, 7, corner: 2), White);

    /// <summary>
    /// Leaves the face empty; the caller adds the symbol and saves.
    /// </summary>
    private static Drawing Badge(Tone colour) => Drawing.Centred(220, 220)
        .Fill(Circle(0, 5, 104), Ink).Inked(Circle(0, -2, 102), Snow, 7).Solid(Circle(0, -2, 88), colour, outline: 0);

    private static void Comet(Drawing d) => d.Glow(14, -16, 86, Yellow.Light, 0.7)
        .Inked("M-8-42L-72 30L-42 22L-62 66L-20 44L-26 74L42 8Z", new Tone(White, Aqua.Light), 5)
        .Solid(Star(16, -18, 58, 29, corner: 9).Turn(14, 16, -18), Gold, outline: 6)
        .Twinkle(-48, -40, 14).Twinkle(46, 50, 11);
}
