/*
 * Builds the title's skeleton from the tables in LogoArt, using the pictures that LogoArt.Draw
 * saves under the same names. Three clips are opened with the ornaments' motion, then the loop
 * adds each letter's keys to all of them, and Save comes after that.
 */
namespace Fluffins.ArtMaker;

/// <summary>The title as a skeleton: it assembles itself, bobs, and jumps for joy when the game is started.</summary>
internal static class LogoRig
{
    public static void Draw()
    {
        // Ornaments and letters all hang from "root", so the click clip can squash the whole title
        // with one set of keys.
        var rig = new Rig("Logo", unit: 72).Bone("root", null, 0, 0);
        foreach (var ornament in LogoArt.Ornaments)
            rig.Bone(ornament.Name, "root", ornament.X, ornament.Y, $"UI/Logo/{ornament.Name}");
        foreach (var letter in LogoArt.Letters)
            rig.Bone(letter.Name, "root", letter.X, letter.Y, $"UI/Logo/{letter.Name}", turn: letter.Lean);

        Motion show = rig.Clip("ShowUo", 1.7, fade: 0)
            .Scale("Cloud", (0, 0), (0.4, 1, Glide.Back))
            .Scale("Bone", (0.85, 0), (1.2, 1, Glide.Back))
            .Scale("Paw", (1, 0), (1.3, 1, Glide.Back))
            .Show("Pup", 1.1).Keys("Pup", Channel.Y, (1.1, 130), (1.6, 0, Glide.Back));
        Motion idle = rig.Clip("Idle", 3).Breathe("Cloud", 0.015).Sway("Bone", 2.5).Sway("Paw", 12, 2)
            .Sway("Pup", 7).Wave("Pup", Channel.Y, 5, 2);
        Motion click = rig.Clip("Click", 0.7).Scale("root", 1, 0.92, 1.1, 1.02, 1).MoveY("Pup", 0, 14, -34, -14, 0).Spin("Paw");

        foreach ((int i, string letter) in LogoArt.Letters.Select(letter => letter.Name).Index())
        {
            // Letters follow each other by 0.08 when landing and 0.03 when jumping. The eighth
            // lands at 0.98 and settles at 1.34, within the clip's 1.7; its jump ends at 0.63 of
            // 0.7. More letters need these checked.
            double lands = 0.42 + 0.08 * i, jumps = 0.03 * i;
            show.Keys(letter, Channel.Alpha, (lands - 0.25, 0), (lands - 0.15, 1))
                .Keys(letter, Channel.Y, (lands - 0.25, -190), (lands, 0, Glide.In))
                .Squash(letter, (lands - 0.02, 1.2), (lands + 0.07, 0.72), (lands + 0.22, 1.08), (lands + 0.36, 1));
            // Dividing by 8.0 spreads the eight letters evenly over one cycle, so the wave runs
            // along the word.
            idle.Wave(letter, Channel.Y, 4, 2, i / 8.0).Breathe(letter, 0.025, 2, i / 8.0 + 0.4);
            click.Keys(letter, Channel.Y, (jumps, 0), (jumps + 0.2, -46, Glide.Out), (jumps + 0.42, 0, Glide.In));
        }

        rig.Save();
    }
}
