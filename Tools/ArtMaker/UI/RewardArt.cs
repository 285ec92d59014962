/*
 * Draws stars, hearts, coins, chests and similar pictures, and saves them straight under UI. Heart
 * and Paw are shared shapes that IconArt also scales into icons, and the paw appears on the logo
 * and the pointing hand as well. Coin, CoinPile, Chest and Spinner paint onto a Drawing given to
 * them, which lets Draw place them and lets one reuse another.
 */
namespace Fluffins.ArtMaker;

/// <summary>The coloured things that a player wins, spends and loses.</summary>
internal static class RewardArt
{
    public static readonly Shape Heart = "M0-22C10-48 46-40 44-10C42 12 16 30 0 41C-16 30-42 12-44-10C-46-40-10-48 0-22Z";

    /// <summary>
    /// Two toes are given on the right and mirrored to make four. Each is turned about its own
    /// centre, so it tilts without moving away.
    /// </summary>
    public static readonly Shape Paw = Join(
        Blob(0, 0, 12, 7, 18, 19, 11, 26, 0, 23, -11, 26, -18, 19, -12, 7),
        Oval(9, -16, 7, 10).Turn(10, 9, -16).Mirrored(),
        Oval(23, -2, 6, 8.5).Turn(28, 23, -2).Mirrored());

    public static void Draw()
    {
        // The full and the empty star use this one shape on pictures of equal size, so one can
        // replace the other without a shift.
        Shape star = Star(0, 5, 66, 36, corner: 13);
        Drawing.Centred(128, 128)
            .Solid(star, Gold, d => d.Fill(Star(0, 5, 42, 23, corner: 8), "#fff6b8", 0.75), outline: 5).Shine(-9, -22, 9, 4, -62)
            .Save("UI/Star");
        Drawing.Centred(128, 128).Inked(star, Night, 5).Fill(star - star.Move(0, 7), Ink, 0.5).Save("UI/StarEmpty");
        Drawing.Centred(100, 100).Solid(Heart, new Tone("#ff7d96", "#e0244f")).Shine(-23, -17, 9, 6, -45).Save("UI/Heart");
        Drawing.Centred(100, 100).Inked(Heart, Night).Save("UI/HeartEmpty");
        Drawing.Centred(80, 80).With(Coin).Save("UI/Coin");
        Drawing.Centred(160, 128).With(CoinPile).Save("UI/Coins");
        Drawing.Centred(160, 160).At(0, 14, d => Chest(d, open: false)).Save("UI/Chest");
        // The open chest is set 8 lower than the closed one, because its raised lid reaches y -92
        // and needs the room above.
        Drawing.Centred(160, 160).At(0, 22, d => Chest(d, open: true)).Save("UI/ChestOpen");
        Drawing.Centred(100, 112)
            .Solid(Trace("M-21 0V-24A21 21 0 0 1 21-24V0").Thick(14), Steel)
            .Solid(Box(-40, -12, 80, 62, 16), Gold)
            .Fill(Circle(0, 12, 9) + Rounded(3, -3, 12, 3, 12, 7, 35, -7, 35), Ink)
            .Save("UI/Lock");
        // The blue wedge covers a third of the dial: from 12 o'clock to (20.8, 19), which is 120
        // degrees round at radius 24 about (0, 7).
        Drawing.Centred(100, 100)
            .Solid(Box(-11, -47, 22, 18, 5), Gold).Solid(Circle(0, 7, 39), Red).Inked(Circle(0, 7, 28), Snow, 3)
            .Fill("M0 7V-17A24 24 0 0 1 20.8 19Z", Aqua.Light).Line("M0-11V7L14 15", 5)
            .Save("UI/Clock");
        Drawing.Centred(72, 72).Solid(Star(0, 0, 35, 27, 10, 5), Red).Line("M0-14V2", 9, White).Fill(Circle(0, 15, 5), White)
            .Save("UI/Badge");
        Drawing.Centred(112, 112).With(Spinner).Save("UI/Spinner");
    }

    /// <summary>
    /// The dark star lies 2.5 below the pale one, so its edge shows as relief.
    /// </summary>
    public static void Coin(Drawing d) => d
        .Solid(Circle(0, 0, 36), Gold)
        .Inked(Circle(0, 0, 25), new Tone("#ffb820", "#ffd94a"), 3, "#dd7c0a")
        .Fill(Star(0, 3, 21, 10.5, corner: 3), "#dd7c0a").Fill(Star(0, 0.5, 21, 10.5, corner: 3), "#fffbe0");

    private static void CoinPile(Drawing d)
    {
        foreach ((int x, int bottom, int count) in new[] { (-6, 20, 6), (-44, 40, 4) })
        {
            // Stacks from the bottom up, so each coin overlaps the one beneath. Bottom 20 with
            // count 6 gives y 20, 8, -4, -16, -28 and -40.
            for (int y = bottom; y > bottom - 12 * count; y -= 12)
                d.Inked(Box(x - 30, y - 8, 60, 24, 12), Orange, 3).Inked(Oval(x, y - 1, 30, 10), Yellow, 3);
        }

        d.At(36, 22, Coin, turn: 12).Twinkle(52, -34, 14);
    }

    private static void Chest(Drawing d, bool open)
    {
        // The strap is long enough for body and lid alike, so the closed chest's straps line up
        // across the seam.
        void Straps(Drawing wood) => wood.BothSides(side => side.Inked(Box(36, -90, 15, 150), Gold, 3));
        // The open lid, glow and coins are painted before the body, whose front then hides their
        // lower parts. The closed lid comes after the body instead.
        if (open)
        {
            d.Solid("M-60-8L-68-62Q-66-92-36-92H36Q66-92 68-62L60-8Z", Gold).Inked(Box(-54, -78, 108, 66, 14), Soil.Darker(), 3)
                .Glow(0, -28, 70, "#fff3a0", 1);
            // The last argument uses x as the turn, so coins lean outwards more the further they
            // lie from the middle.
            foreach ((int x, int y) in new[] { (0, -36), (-24, -24), (24, -26), (-42, -12), (42, -12), (2, -14) })
                d.At(x, y, Coin, 0.48, x);
        }

        d.Solid(Rounded(12, -65, -8, 65, -8, 58, 52, -58, 52), Wood, wood => wood.Line("M-70 24H70", 3, Ink, 0.3).With(Straps));
        if (!open)
            d.Solid("M-66-8Q-70-68-28-68H28Q70-68 66-8Z", Wood, wood => wood.Line("M-70-40H70", 3, Ink, 0.3).With(Straps));
        // Covers y -15 to 2 and so hides the seam between lid and body at -8.
        d.Solid(Box(-71, -15, 142, 17, 8), Gold).Solid(Circle(0, 2, 21), Teal).Fill(Paw.Scale(0.46).Move(0, 1), White);
    }

    // A ring of paw prints that grow towards the newest, as if a puppy were walking round in a circle.
    private static void Spinner(Drawing d)
    {
        for (int i = 0; i < 8; i++)
        {
            Vector2 at = Polar(0, 0, 38, 45 * i);
            // Fades from the lightest gold at i 0 to plain gold at i 7. The 7.0 matters, since
            // whole-number division would give 0 until the last print.
            var tone = Gold.Lighter(1 - i / 7.0);
            d.At(at.X, at.Y, paw => paw.Inked(Paw, tone, 5), scale: 0.3 + 0.028 * i, turn: 45 * i + 90);
        }
    }
}
