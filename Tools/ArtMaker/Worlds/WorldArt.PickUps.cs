/*
 * Draws what the player collects: a coin and four boosters for each world, and one chest that all
 * worlds share. DrawPickUps saves into the world's folder and hands each booster's tint and emblem
 * to Booster, which sets them in the bubble and the world's Frame. The emblems are drawn around 0,
 * 0, the middle of the bubble.
 */
namespace Fluffins.ArtMaker;

// A booster's emblem is the same everywhere, so that a child knows it again; only its frame belongs to the world.
internal abstract partial class WorldArt
{
    /// <summary>The coin, 42 pixels across.</summary>
    protected abstract void Coin(Drawing d);

    /// <summary>What surrounds a booster's bubble, from 33 to 43 pixels out.</summary>
    protected abstract void Frame(Drawing d);

    /// <summary>A round gold piece, so that it stands out against any sky, with a stamp on its face.</summary>
    protected static void Mint(Drawing d, Shape rim, Shape stamp, Paint enamel) => d
        .Inked(rim, Gold, 2.8).Inked(Circle(0, 0, 13.5), new Tone("#ffd23a", "#fff2a0"), 1.5, "#e08a10")
        .Fill(stamp, enamel).Line(Arc(0, 0, 15.5, 195, 250), 2.2, White, 0.9);

    /// <summary>
    /// Static, and saved outside the worlds' folders, so it can use only shared colours. The glow
    /// comes first to lie behind the chest.
    /// </summary>
    private static void DrawChest() => new Drawing().Unit(Unit).Glow(0, -38, 60, "#fff3a0", 0.7)
        .Solid(Box(-41, -40, 82, 38, 6), Wood, planks => planks.Line("M-41-27H41M-41-15H41", 2, Ink, 0.3))
        .Solid("M-44-38V-48Q-44-74-18-74H18Q44-74 44-48V-38Z", Red)
        .BothSides(side => side.Inked("M20-2V-50Q20-66 14-74H24Q33-66 33-50V-2Z", Gold, 3))
        .Inked(Box(-46, -44, 92, 10, 4), Gold, 3).Inked(Circle(0, -36, 14), Gold, 3).Fill(Motifs.Paw.Scale(0.8).Move(0, -36), Ink)
        .Twinkle(-42, -72, 10).Twinkle(47, -60, 7).Save("Worlds/Chest");

    private void DrawPickUps()
    {
        // At this scale the 42 pixel coin is about 45.4 across, which just fits the 48 pixel
        // picture.
        Drawing.Centred(48, 48).Unit(Unit).At(0, 0, Coin, scale: 1.08).Save($"Worlds/{name}/Coin");
        Booster("Magnet", Yellow, d => d.At(0, 1, turn: 35, draw: magnet => magnet
            .Solid("M-20-19H-7V1A7 7 0 0 0 7 1V-19H20V1A20 20 0 0 1-20 1Z", Red, outline: 3)
            .BothSides(pole => pole.Inked(Box(7, -20, 13, 10, 1), Steel, 3))));
        Booster("Shield", Aqua, d => d.Solid("M0-24Q10-17 21-17Q23 14 0 25Q-23 14-21-17Q-10-17 0-24Z", Blue, outline: 3)
            .Inked(Star(0, 0, 13, 6.5, corner: 1.5), Yellow, 2));
        Booster("Multiplier", Violet, d => d.Tube("M-21-3L-9 11M-9-3L-21 11", 5, White, 2.8)
            .Tube("M1-9C2-21 20-20 19-8C18 0 6 5 2 15H19", 7, Yellow.Light, 3));
        // The puppy sits 2 pixels left of the middle, and the plus is drawn after it, over its
        // lower right.
        Booster("AddPers", Pink, d => d.At(-2, 0, Puppy).Tube("M18 10V26M10 18H26", 6, Lime.Light, 2.8));
    }

    /// <summary>
    /// BothSides takes the right ear, eye and half of the mouth and mirrors them, so a change there
    /// shows on both sides. The nose comes last and covers where the mouth starts.
    /// </summary>
    private static void Puppy(Drawing d) => d
        .Inked(Oval(0, 1, 18, 18), Sand, 3).Inked("M-18-4Q-17-21 0-21Q17-21 18-4Q0-11-18-4Z", Blue, 3)
        .Fill(Oval(0, 10, 10, 7), White)
        .BothSides(side => side.Inked(Oval(20, 2, 6, 12).Turn(-14, 20, 2), Wood, 3).Fill(Oval(7.5, 0.5, 2.8, 3.6), Ink)
            .Fill(Circle(7, -1, 1), White).Line("M0 9Q2 14 6 11", 1.8))
        .Fill(Oval(0, 7, 4, 3), Ink);

    /// <summary>
    /// The order matters: the bubble covers the inner edge of the frame, and the gloss lies over
    /// the emblem. A frame 43 pixels out leaves 3 to the picture's edge.
    /// </summary>
    private void Booster(string picture, Tone tint, Action<Drawing> emblem) => Drawing.Centred(92, 92).Unit(Unit).With(Frame)
        .Inked(Circle(0, 0, 33), Paint.Radial(White, tint.Lighter(0.6).Light, tint.Light), 3)
        .With(emblem).Line(Arc(0, 0, 28.5, 205, 245), 3, White, 0.9).Save($"Worlds/{name}/{picture}");
}
