/*
 * Builds one planet rig with four skins. The face and the bones are shared, while the local Dress
 * gives each skin its own ground on the "ball" bone and its own plants on the "scenery" bone. Idle
 * spins the scenery alone, so the plants travel round while the face stays upright.
 */
namespace Fluffins.ArtMaker;

/// <summary>
/// A small smiling planet with its scenery going round it. The skins "Planet1" to "Planet4" are the four worlds.
/// </summary>
internal static class PlanetRig
{
    private const double Radius = 120;

    public static void Draw()
    {
        var rig = new Rig("Hub/Planet", HubArt.Unit).Bone("root", null, 0, 0)
            .Part("air", "root", 0, 0, d => d.Glow(0, 0, 215, "#ffffff", 0.4))
            .Bone("scenery", "root", 0, 0).Bone("ball", "root", 0, 0)
            .Part("eyes", "ball", 0, -6, d => d.Eye(-36, -6, 20, 24, 0.2, 0.1).Eye(36, -6, 20, 24, -0.2, 0.1))
            .Part("smile", "ball", 0, 36, d =>
                d.Cheek(-68, 30, 17).Cheek(68, 30, 17).Mouth("M-26 30Q0 38 26 30Q22 64 0 64Q-22 64-26 30Z"));

        // The skins follow the order of Vistas.Worlds, from jungle to volcano. Nothing links the
        // two lists, so they must be kept in step by hand.
        Dress(1, Aqua, Vistas.Palm, Vistas.Flower(Pink), d => d.Inked(Join(
            Puff(-50, -90, 80, 44, 8), Puff(104, -10, 34, 56, 7), Puff(-96, 66, 44, 40, 7), Puff(40, 116, 56, 30, 7)), Lime, 3));
        Dress(2, new Tone("#d4ecff", "#7f9cf0"), Vistas.Fir, d => d.At(0, 0, Vistas.Crystals(Ice), 0.4), d => d
            .Inked(Puff(0, -108, 116, 52, 13) + Puff(0, 122, 90, 30, 11), Snow, 3).Twinkle(-92, -14, 12).Twinkle(94, 6, 9));
        // The bands run from -130 to 130, past the radius of 120, because markings are cut at the
        // ball's edge.
        Dress(3, new Tone("#ffe08a", "#f59a48"), Vistas.Cactus, d =>
            d.Solid(Rounded(6, -24, 10, -15, -26, 15, -26, 24, 10), Red), d => d
            .Line(Curve(-130, -50, -60, -76, 10, -56, 70, -78, 130, -60), 20, "#f58a6b", 0.7)
            .Line(Curve(-130, 66, -60, 92, 10, 80, 70, 96, 130, 70), 16, "#e86a58", 0.6));
        Dress(4, new Tone("#c060b0", "#662878"), Cone, d => d.At(0, 0, Vistas.Crystals(Gold), 0.45), d => d
            .Tube("M-70-104L-48-72L-64-48M-48-72L-8-64M60-108L72-66L112-48M-112 56L-70 72L-52 108M40 116L58 84L104 70", 5, Gold,
                1.5));

        rig.Clip("Idle", 48).Spin("scenery").Breathe("root", 0.015, 16).Sway("ball", 5, 8)
            .Blink("eyes", 2, 6.5, 7, 12, 17, 21, 26, 26.5, 32, 37, 42, 46);
        rig.Save();

        // Both drawings must stand on the origin and grow upwards. The outer At turns about the
        // planet's centre and the inner one moves out to the rim, sinking the foot by 7 or 5 so
        // that no gap shows on the curve.
        void Dress(int number, Tone ground, Action<Drawing> tall, Action<Drawing> small, Action<Drawing> markings) => rig
            .Dress($"Planet{number}", "ball", d => d.Solid(Circle(0, 0, Radius), ground, markings, outline: 5))
            .Dress($"Planet{number}", "scenery", d =>
            {
                // In groves: evenly spread, they would read as spikes.
                foreach ((int turn, double size) in new[] { (-26, 0.5), (24, 0.58), (0, 0.78), (150, 0.45), (170, 0.62) })
                    d.At(0, 0, turn: turn, draw: spoke => spoke.At(0, 7 - Radius, tall, size));
                foreach (int turn in new[] { 46, 194, 208 })
                    d.At(0, 0, turn: turn, draw: spoke => spoke.At(0, 5 - Radius, small));
            });
    }

    /// <summary>
    /// The base reaches 14 below the origin because the planet curves away under it: at size 0.78
    /// its corners still lie about 9 inside the rim.
    /// </summary>
    private static void Cone(Drawing d) => d.Solid(Puff(4, -104, 20, 14, 6), Cream, outline: 3)
        .Solid("M-58 14Q-30-24-20-76H20Q30-24 58 14Z", Iron, lava => lava.Fill(Puff(0, -72, 30, 26, 7), Orange), 5);
}
