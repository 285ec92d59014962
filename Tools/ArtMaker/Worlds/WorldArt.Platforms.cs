/*
 * Draws the floating islands, the sky ramp, the bridge, the sign and the start pad. Pieces of
 * fixed size go through Sheet, with x from 0 at the left; the sign and the pad go through Prop and
 * are drawn around their middle. Islands and the ramp borrow Turf, with a smaller depth for a
 * thinner band.
 */
namespace Fluffins.ArtMaker;

// What floats over the ground, and what stands on it to show the way.
internal abstract partial class WorldArt
{
    private const double Deck = 56;

    private void DrawPlatforms()
    {
        Sheet("FlyShort", 280, 70, d => Island(d, 280));
        Sheet("FlyLong", 420, 70, d => Island(d, 420));
        Sheet("SkyRamp", 700, 496, SkyRamp);
        Sheet("Bridge", 168, 42, Bridge);
        Prop("SignUp", d => d.Solid(Box(-6, -60, 12, 62, 3), Wood, outline: 3).Solid(Box(-32, -108, 64, 60, 14), Cream)
            .Inked(Rounded(3, 0, -22, 20, 0, 8, 0, 8, 20, -8, 20, -8, 0, -20, 0).Turn(40).Move(1, -79), Green, 3));
        Prop("StartPad", StartPad);
    }

    private void Island(Drawing d, double width)
    {
        // One lump for every 70 pixels: 280 gives 4 of 59 each. The belly runs from right to left
        // between x width - 22 and 22, hence the 44.
        int lumps = (int)width / 70;
        double span = (width - 44) / lumps;
        string belly = string.Concat(Enumerable.Repeat($"c{-span * 0.1} 14 {-span * 0.9} 14 {-span} 0", lumps));
        Shape body = $"M16 {-Deck}H{width - 16}q14 0 14 14q0 12-9 15q-2 10-11 13{belly}q-9-3-11-13q-9-3-9-15q0-14 14-14Z";
        Tufts(d, _ => Deck, 24, width - 24, (int)width, scale: 0.5);
        d.Fill(body, earth).Inside(body, inner =>
        {
            for (int i = 0; i < lumps; i++)
                inner.Fill(Oval(22 + span * (i + 0.4), -14, 8, 4) + Circle(22 + span * (i + 0.7), -16, 2.5), White, 0.25);
            Turf(inner, _ => Deck, width, 0.72);
        }).Line(body);
    }

    private void SkyRamp(Drawing d)
    {
        // This must follow the top edge of the body below, or the turf leaves it. It climbs 425
        // over 630 pixels, about 34 degrees, which is also the turn of the arrows.
        static double Height(double x) => double.Lerp(Deck, 481, Math.Clamp((x - 35) / 630, 0, 1));
        Shape body = Rounded(14, 2, -Deck, 35, -Deck, 665, -481, 698, -481, 698, -436, 676, -419, 62, -5, 2, -12);
        d.Fill(body, earth.Color).Inside(body, inner =>
        {
            inner.Line("M62-5L676-419", 20, earth.Dark);
            Turf(inner, Height, 700, 0.66);
            for (double x = 110; x < 660; x += 66)
                inner.At(x, 48 - Height(x), arrow => arrow.Tube("M-4-7L5 0L-4 7", 4, Yellow.Light, 2), turn: -34);
        }).Line(body);
    }

    private void Bridge(Drawing d)
    {
        // Six planks of 27 pixels fill x 3 to 165 of the 168, and every other one hangs 5 lower.
        for (int i = 0; i < 6; i++)
            d.Solid(Box(3 + 27 * i, -35, 27, 26 + i % 2 * 5, 7), Wood, outline: 3.5);
        d.Tube("M8-21Q84-13 160-21", 4, turf.Light, 2);
    }

    private static void StartPad(Drawing d)
    {
        d.Solid(Box(-128, -30, 256, 30, 15), Steel).Inked(Oval(0, -28, 122, 17), Steel).Inked(Oval(0, -29, 98, 11), Aqua, 2.5)
            .Line(Oval(0, -29, 62, 6), 3, White, 0.8);
        // The lamps rise towards the ends, from y -6 in the middle to -10.8, to follow the curve
        // of the pad.
        for (int i = -2; i <= 2; i++)
            d.Inked(Oval(46 * i, -6 - i * i * 1.2, 8, 3.5), i % 2 == 0 ? Yellow : Red, 2);
    }
}
