/*
 * Paints the shop's scenery as six separate pictures: room, podium, light beam, planet, backdrop
 * and door. Draw starts each drawing, passes it through the methods that paint on it, and saves it
 * under its own name. The room is built in layers from the wall forwards, so the order of its
 * calls decides what covers what. The constants tie these layers together: moving the floor line
 * or the porthole shifts what is measured from it.
 */
namespace Fluffins.ArtMaker;

/// <summary>The ship's dressing room, drawn round the middle of the screen, and the doors in front of it.</summary>
internal static class ShopArt
{
    /// <summary>
    /// The room's origin is the middle of a 1480 by 980 picture and y grows downwards, so its edges
    /// are at 740 and 490 either way. The floor starts at 170 and fills the 320 below.
    /// </summary>
    private const double Unit = 72, FloorY = 170, PortY = -20, PortRadius = 200;

    private static readonly Tone Wall = new("#6fe0e6", "#3d8fe0"), Floor = new("#b79af5", "#6c4bc9");
    private static readonly Tone[] Party = [Gold, Pink, Lime, Orange, Aqua];

    public static void Draw()
    {
        // Ground must follow Walls: the wall is painted down to 210, and the floor from 170 covers
        // the extra 40.
        Drawing.Centred(1480, 980).Unit(Unit).With(Walls).With(Porthole).With(Ground).With(Bunting).With(Props).Save("Shop/Room");
        new Drawing().Unit(Unit).With(Podium).Save("Shop/Podium");
        // The beam widens from 60 at the top to 340 at the bottom.
        new Drawing().Unit(Unit)
            .Fill("M-30 0H30L170 560H-170Z", Paint.Down("#fffbd0c0", "#fffbd040", "#fffbd000")).Save("Shop/Beam");
        new Drawing().Unit(Unit).With(Planet).Save("Shop/Planet");
        Drawing.Centred(160, 160).Unit(5)
            .Fill(Box(-80, -80, 160, 160), Paint.Radial("#6a3fc4f0", "#2a1858f0", "#1b1036f0", "#1b1036f0"))
            .Soft()
            .Save("Shop/Backdrop");
        // Only the right half of the round seal falls on this picture, since its circles, shirt
        // and star are centred on x = 0. They must stay symmetrical, or the halves won't match
        // when the mirrored door meets this one.
        Door().Save("Shop/Door");
    }

    private static void Walls(Drawing d)
    {
        d.Fill(Box(-740, -490, 1480, 700), Wall).BothSides(side =>
        {
            foreach (int x in new[] { 245, 600 })
            {
                side.Fill(Box(x - 16, -490, 32, 700), White, 0.16).Fill(Box(x + 16, -490, 7, 700), Night.Dark, 0.12);
                // Rivets run from -440 to 120, the last step of 70 above the floor line.
                for (int y = -440; y < FloorY; y += 70) side.Fill(Circle(x, y, 5), White, 0.45);
            }
            // Odd prints are set 28 further out, and the turn grows from -60 to 90, so the trail
            // looks scattered.
            for (int i = 0; i < 7; i++) side.At(680 + i % 2 * 28, -400 + i * 80, Paw, 0.7, i * 25 - 60);
        });
        // Comes after the strips and their rivets because this dark band covers their upper ends
        // down to -285.
        d.Fill(Box(-740, -490, 1480, 205), Paint.Down("#3a2a86", "#5a46b8")).Fill(Box(-740, -292, 1480, 14), Gold)
            .Fill(Box(-740, -278, 1480, 12), Night.Dark, 0.18).Fill(Box(-740, 96, 1480, 80), Night.Light, 0.3)
            .Fill(Box(-740, 92, 1480, 8), White, 0.4);
        // Remainders of x stand in for chance, so the stars look scattered yet come out the same
        // on each run. For x = -600 the height is -350 and the size 8; the largest remainder gives
        // -336, still within the dark band.
        for (int x = -700; x < 740; x += 100) d.Twinkle(x, -420 + Math.Abs(x) % 7 * 14, 8 + Math.Abs(x) % 3 * 3, White, 0.35);

        static void Paw(Drawing print) => print.Fill(RewardArt.Paw, White, 0.2);
    }

    private static void Porthole(Drawing d)
    {
        Shape glass = Circle(0, PortY, PortRadius);
        d.Glow(0, PortY, 330, White, 0.5).Solid(Circle(0, PortY, PortRadius + 26), Steel, outline: 0)
            .Fill(glass, Paint.Down("#251a66", "#6a3fc4", "#f08ad0"))
            .Inside(glass, space =>
            {
                space.Glow(120, 40, 150, "#7fdcff", 0.4).Glow(-130, -90, 130, "#ff9ad0", 0.3);
                for (int i = 0; i < 46; i++)
                {
                    // A sunflower pattern: turning by 137.5 degrees and growing with the square
                    // root spreads the stars evenly without visible rows. The last, i = 45, lies
                    // about 194.5 from the middle, just inside the radius of 200.
                    Vector2 at = Polar(0, PortY, 29 * Math.Sqrt(i), 137.5 * i);
                    space.Twinkle(at.X, at.Y, i % 5 == 0 ? 10 : 4, White, 0.85);
                }
                space.Solid(Circle(150, 70, 30), Lime.Toward("#6a3fc4", 0.25), outline: 0).Line(glass, 18, Ink, 0.25);
            })
            .Line(glass, 6, Gold.Color);
        for (int i = 0; i < 16; i++)
        {
            // Sixteen steps of 22.5 degrees close the circle. At radius 215 the bolts sit on the
            // steel frame, which reaches from 200 to 226.
            Vector2 bolt = Polar(0, PortY, PortRadius + 15, 22.5 * i);
            d.Fill(Circle(bolt.X, bolt.Y, 4.5), Stone);
        }
    }

    private static void Planet(Drawing d)
    {
        // The whole ring is painted first, then the ball, then the ring's lower half again, so it
        // passes behind the ball and returns in front. The cutting box is turned by the same -18
        // to split the ring along its long axis.
        Shape ring = Oval(0, 0, 58, 14).Thick(7).Turn(-18), ball = Circle(0, 0, 32);
        d.Fill(ring, Cream).Solid(ball, Orange, b => b.Line("M-40-4Q0 2 40-22M-40 16Q0 20 40-2", 6, White, 0.3), outline: 0)
            .Fill(ring & Box(-70, 0, 140, 40).Turn(-18), Cream);
    }

    private static void Ground(Drawing d)
    {
        Shape floor = Box(-740, FloorY, 1480, 490 - FloorY);
        // Row heights grow from 34 to 98 towards the viewer, which gives the floor its depth.
        double[] rows = [FloorY, 204, 250, 312, 392, 490];
        // Column lines meet at y = -60, the vanishing point. A tile is 90 wide at the floor line
        // and about 215 at the bottom edge.
        static double Across(int column, double y) => column * 90 * (y + 60) / (FloorY + 60);
        d.Fill(floor, Floor).Inside(floor, tiles =>
        {
            for (int row = 0; row + 1 < rows.Length; row++)
            {
                var (top, bottom) = (rows[row], rows[row + 1]);
                // Filling alternate columns and shifting odd rows by one makes the chequered
                // pattern.
                for (int x = -10 + row % 2; x < 10; x += 2)
                {
                    tiles.Fill(
                        Polygon(Across(x, top), top, Across(x + 1, top), top,
                            Across(x + 1, bottom), bottom, Across(x, bottom), bottom),
                        White, 0.16);
                }
            }
        });
        d.Fill(Box(-740, FloorY - 8, 1480, 14), Gold).Fill(Box(-740, FloorY + 6, 1480, 14), Night.Dark, 0.15)
            .BothSides(side => side.Shadow(425, 204, 200, 24));
    }

    private static void Bunting(Drawing d) => d.BothSides(side =>
    {
        side.Line("M300-284Q520-196 740-284", 3, White, 0.8);
        for (int i = 1; i < 9; i++)
        {
            double t = i / 9.0;
            var tone = Party[i % Party.Length];
            // Follows the string drawn above. Its control point is midway in x and 88 lower than
            // the ends, so the curve is -284 + 2 * 88 * t * (1 - t), which is -240 in the middle.
            // Changing the path means changing this sum. The flags lean from 17 to -17 degrees, in
            // line with the sag.
            side.At(300 + 440 * t, -284 + 176 * t * (1 - t),
                flag => flag.Fill(Rounded(4, -19, 0, 19, 0, 0, 38), tone), turn: 22 - 44 * t);
        }
    });

    // Hat boxes and a ball, in the one corner that has no button.
    private static void Props(Drawing d)
    {
        d.Shadow(-520, 338, 130, 18);
        HatBox(-550, 338, 130, 62, Pink);
        // The small box stands at 278, slightly below the top of the large one at 276, and is
        // drawn later so that it rests on the lid without a gap.
        HatBox(-556, 278, 92, 44, Aqua);
        d.Solid(Circle(-446, 306, 34), Gold, ball => ball.Fill(Star(-446, 308, 24, 12, corner: 3), Orange), outline: 0);

        // Takes the middle in x and the base in y, so boxes are stacked by their base. The lid
        // sticks out 6 on either side.
        void HatBox(double x, double bottom, double width, double height, Tone tone) => d
            .Solid(Box(x - width / 2, bottom - height, width, height, 10), tone, outline: 0, markings: box =>
            {
                for (double stripe = x - width / 2 + 8; stripe < x + width / 2; stripe += 26)
                    box.Fill(Box(stripe, bottom - height, 11, height), White, 0.4);
            })
            .Solid(Box(x - width / 2 - 6, bottom - height - 4, width + 12, 18, 7), tone.Lighter(), outline: 0);
    }

    private static void Podium(Drawing d)
    {
        d.Shadow(0, 52, 220, 40, 0.4).Solid(Oval(0, 40, 168, 36) + Box(-168, 0, 336, 40), Pink)
            .Inked(Oval(0, 0, 168, 36), Gold).Inked(Oval(0, -1, 146, 27), Snow, 3, "#dd7c0a")
            .Fill(Star(0, 0, 110, 55, corner: 8).Scale(1, 0.2), Aqua.Light, 0.6);
        for (int i = -3; i <= 3; i++)
        {
            // Lamps follow the curved front of the podium, halfway between its upper and lower
            // edge: y is 56 in the middle and about 40.5 at x = 138. The root needs x to stay
            // within 168.
            double x = 46 * i, y = 20 + 36 * Math.Sqrt(1 - x * x / (168 * 168));
            d.Glow(x, y, 18, "#fff3a0").Inked(Circle(x, y, 7), Cream, 2.5);
        }
    }

    // The right-hand door, whose left edge is the seam; its mirror image is the other one.
    private static Drawing Door() => new Drawing(740, 980)
        .Fill(Box(0, 0, 740, 980), Paint.Down("#a9c4f5", "#6f86d6"))
        .With(d =>
        {
            foreach (int top in new[] { 60, 620 })
            {
                d.Solid(Box(130, top, 540, 300, 44), Aqua, outline: 5);
                for (int x = 180; x <= 620; x += 88)
                    d.Inked(Circle(x, top + 26, 8), Steel, 3).Inked(Circle(x, top + 274, 8), Steel, 3);
            }
            d.At(400, 252, Window, 0.85).At(400, 770, Badge, 2.6);
            d.Inked(Box(-10, 440, 760, 100), Violet, 5);
            // Starts at 280 to clear the seal, which covers x up to 190. The whole-number division
            // x / 90 gives 3, 4, 5 and so on, moving one tone along for each lamp.
            for (int x = 280; x < 740; x += 90)
                d.Glow(x, 490, 34, "#fff3a0").Inked(Circle(x, 490, 15), Party[x / 90 % Party.Length]);
            d.Inked(Box(-10, -10, 66, 1000), Gold, 5).Inside(Box(0, 0, 54, 980), edge =>
            {
                // Starts above the picture, at -20, so the slanted stripes fill the strip from its
                // top edge.
                for (int y = -20; y < 1000; y += 80)
                    edge.Fill(Polygon(0, y, 56, y + 40, 56, y + 76, 0, y + 36), Orange.Dark, 0.8);
            });
        })
        .Inked(Circle(0, 490, 190), Steel, 6).Inked(Circle(0, 490, 156), Pink, 5)
        .Inked(ChestRig.Shirt.Scale(3.6).Move(0, 486), Snow, 7).Inked(Star(0, 505, 38, 19, corner: 5), Gold)
        .Line("M0 0V980", 5);

    private static void Badge(Drawing d) => d.Fill(RewardArt.Paw, White, 0.45);

    // A round window in each door, with space and a ringed planet outside, as on the rest of the ship.
    private static void Window(Drawing d) => d
        .Inked(Circle(0, 0, 112), Steel, 6)
        .Inside(Circle(0, 0, 92), sky => sky
            .Fill(Box(-92, -92, 184, 184), Paint.Down("#3a2a86", "#7a55d9"))
            .Twinkle(-46, -40, 9, White, 0.9).Twinkle(38, -58, 6, White, 0.7).Twinkle(-20, 50, 5, White, 0.6)
            .Inked(Circle(34, 20, 30), Pink, 4).Line("M-14 34Q34 4 84 4", 6, "#ffd23a"))
        .Line(Circle(0, 0, 92), 5)
        .Fill(Box(-70, -74, 40, 14, 7), White, 0.5);
}
