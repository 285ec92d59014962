namespace Fluffins.ArtMaker;

/// <summary>Light and small particles for rewards. They are white, so that whoever shows them can tint them.</summary>
internal static class SparkleArt
{
    public static void Draw()
    {
        Drawing.Centred(256, 256).Glow(0, 0, 128, White, 1).Soft().Save("UI/Effects/Glow");
        Drawing.Centred(64, 64).Glow(0, 0, 24, White, 0.6).Twinkle(0, 0, 31).Save("UI/Effects/Sparkle");
        Drawing.Centred(48, 48).Fill(Star(0, 2, 26, 13, corner: 5), White).Save("UI/Effects/Star");
        Drawing.Centred(32, 32).Fill(Circle(0, 0, 15), White).Save("UI/Effects/Dot");
        Drawing.Centred(28, 20).Fill("M-12-6Q0-12 12-5L10 8Q0 2-12 7Z", White).Save("UI/Effects/Confetti");
        Drawing.Centred(200, 200).Line(Circle(0, 0, 88), 20, White, 0.3).Line(Circle(0, 0, 90), 9, White).Save("UI/Effects/Ring");
        Drawing.Centred(128, 112).Solid(Puff(0, 0, 48, 40, 8), Snow, outline: 0, gloss: 0).Save("UI/Effects/Puff");

        Shape rays = Join(Enumerable.Range(0, 12).Select(i => Polygon(0, -8, -36, -260, 36, -260).Turn(30 * i)));
        Drawing.Centred(512, 512)
            .Inside(rays, d => d.Fill(Circle(0, 0, 256), Paint.Radial(White, "#ffffffc0", "#ffffff60", "#ffffff00")))
            .Glow(0, 0, 130, White)
            .Save("UI/Effects/Rays");

        // Behind a chest the hub is dimmed and rays turn over the whole screen, round a violet glow. The three are one picture,
        // coloured as it stands, so that the screen is filled once for all of them; and it is soft, so that a small painting
        // serves that size.
        Drawing.Centred(512, 512)
            .Fill(Box(-256, -256, 512, 512), "#1b1036")
            .Inside(rays, d => d.Fill(Circle(0, 0, 256), Paint.Radial("#c88bff38", "#c88bff2a", "#c88bff15", "#c88bff00")))
            .Fill(Circle(0, 0, 160), Paint.Radial("#9a5cff99", "#9a5cff6a", "#9a5cff26", "#9a5cff00"))
            .Fill(Circle(0, 0, 130), Paint.Radial("#c88bff30", "#c88bff21", "#c88bff0b", "#c88bff00"))
            .Soft()
            .Save("UI/Effects/ChestBackdrop");
    }
}
