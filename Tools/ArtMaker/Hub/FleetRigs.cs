/*
 * Builds the ship and the base as trees of named bones with drawings on them, then adds the clips
 * that move them. The clips find bones by name, so a renamed part must be renamed there too, and
 * each rig is saved after its last clip. A part's drawing uses the coordinates of the whole
 * picture, just as its pivot does, so shifting a part means changing both.
 */
namespace Fluffins.ArtMaker;

/// <summary>The rescuers' ship and their base.</summary>
internal static class FleetRigs
{
    public static void Draw()
    {
        Ship();
        Base();
    }

    private static void Ship()
    {
        // The flame's pivot, at -196, lies by the end where its shapes begin, so a change of
        // ScaleX stretches the tail and leaves the nozzle end almost in place.
        var rig = new Rig("Hub/Ship", HubArt.Unit).Bone("root", null, 0, 0)
            .Part("flame", "root", -196, 0, d => d.Glow(-250, 0, 90, "#ffb23e", 0.6)
                .Fill("M-190-36Q-270-52-360 0Q-270 52-190 36Z", Paint.Across("#ff5a5a", "#ffb23e"))
                .Fill("M-190-20Q-240-28-296 0Q-240 28-190 20Z", "#fff6b8"))
            .Part("fins", "root", -120, 0, d => d
                .Solid("M-70-70Q-120-150-206-136Q-176-96-166-40Z", Red).Solid("M-70 70Q-120 150-206 136Q-176 96-166 40Z", Red)
                .Solid(Rounded(8, -206, -44, -160, -32, -160, 32, -206, 44), Iron))
            .Part("aerial", "root", 30, -86, d => d.Tube("M30-86Q28-112 16-132", 5, Steel, 3).Solid(Circle(14, -138, 12), Gold))
            .Part("hull", "root", 0, 0, d => d.Solid("M-172-48Q-80-104 40-92Q170-76 226 0Q170 76 40 92Q-80 104-172 48Z", Steel,
                paint => paint.Inked(Circle(250, 0, 104), Red).Inked(Box(-190, -100, 52, 200), Blue)
                    .Line("M-130 58Q20 84 150 44", 12, Blue.Light).Fill(RewardArt.Paw.Scale(0.7).Move(180, -2), White), 5));
        foreach ((int i, string hero) in new[] { "Pink", "Orange", "Blue" }.Index())
        {
            // The centres come out at -84, 4 and 92. Discs 84 wide at steps of 88 leave a gap of
            // 4, so a larger radius needs a larger step.
            double x = -84 + 88 * i;
            // The hero's bone hangs on the port, and the port on the hull, so the crew follows the
            // ship while swaying about its own centre.
            rig.Part($"port{i}", "hull", x, -8, d => d.Solid(Circle(x, -8, 42), Gold))
                .Bone($"crew{i}", $"port{i}", x, -8, $"Heroes/{hero}Rescuer/Portrait", scale: 0.45);
        }

        // One string may name several bones, parted by a space. The middle hero has an extra 0.4,
        // which keeps it from swaying as one with its neighbours.
        rig.Clip("Fly", 2.4).Wave("root", Channel.Y, 9).Sway("root", 2.5, phase: 0.25).Wave("flame", Channel.ScaleX, 0.16, 7)
            .Sway("aerial", 10, 3).Sway("crew0 crew2", 9, 2).Sway("crew1", 9, 2, 0.4);
        rig.Save();
    }

    private static void Base()
    {
        // The beam starts at alpha 0 and Idle never touches it. Its pivot is the point where the
        // two cones of light meet, so a sway swings them about the lamp.
        var rig = new Rig("Hub/Base", HubArt.Unit).Bone("root", null, 0, 0)
            .Part("mast", "root", -250, 0, d => d.Tube("M-250-100V-200", 12, Stone).Tube("M246-90V-270", 6, Steel))
            .Part("dish", "mast", -250, -206, d => d.Tube("M-250-226V-276", 4, Steel, 3).Solid(Circle(-250, -280, 9), Red)
                .Solid("M-312-246Q-250-160-188-246Z", Steel))
            .Part("flag", "mast", 248, -240, d => d.Solid("M248-270Q290-284 338-262L322-240L338-212Q290-230 248-212Z", Pink)
                .Fill(RewardArt.Paw.Scale(0.62).Move(286, -248), White))
            .Part("beam", "root", 0, -352, d => d.Glow(0, -352, 150, "#ff5a5a", 0.9)
                .BothSides(side => side.Fill("M0-352L260-420V-284Z", Paint.Across("#ffd0a0c0", "#ff5a5a00"))), alpha: 0)
            .Part("house", "root", 0, 0, House);
        rig.Clip("Idle", 4).With(Breeze);
        // The fade starts and ends at 0.3, so the clip can repeat without a jump in brightness.
        rig.Clip("Alarm", 2).With(Breeze).Fade("beam", 0.3, 1, 0.3, 1, 0.3).Sway("beam", 14).Breathe("house", 0.012, 4);
        rig.Save();

        // Shared by both clips, so the dish and the flag keep moving during an alarm.
        static void Breeze(Motion clip) => clip.Sway("dish", 24).Wave("flag", Channel.ScaleX, 0.08, 3).Sway("flag", 3, 3, 0.2);
    }

    // A kennel grown into a space station: a dome between two pods, with a bone over the door.
    private static void House(Drawing d) => d
        .Shadow(0, 4, 380, 22)
        .BothSides(side => side.Solid(Box(120, -70, 100, 50), Stone)
            .Solid("M170 0V-44Q174-122 250-122Q326-122 330-44V0Z", Teal, pod => pod.Inked(Box(160, -22, 180, 30), Steel, 3))
            .Solid(Circle(250, -66, 27), Steel).Inked(Circle(250, -66, 18), Yellow, 3))
        .Solid("M-26-330V-356Q0-394 26-356V-330Z", Red).Solid(Box(-36, -338, 72, 22, 8), Gold)
        .Solid("M-168 0V-150Q-160-300 0-304Q160-300 168-150V0Z", Steel, wall => wall.Inked(Box(-180, -30, 360, 40), Blue, 3), 5)
        .Solid("M-192-150Q-184-322 0-326Q184-322 192-150Q176-134 156-152Q130-250 0-256Q-130-250-156-152Q-176-134-192-150Z",
            Orange)
        .Solid("M-70 0V-76Q-66-146 0-146Q66-146 70-76V0Z", Gold).Inked("M-54 0V-76Q-50-130 0-130Q50-130 54-76V0Z", Night, 3)
        .Glow(0, -50, 54, "#ffe96b", 0.6).Fill(RewardArt.Paw.Scale(1.1).Move(0, -68), "#fff6b8")
        .Solid(Join(Box(-50, -208, 100, 26), Circle(52, -208, 17), Circle(52, -182, 17)).Mirrored(), Cream)
        .BothSides(side => side.Solid(Circle(118, -92, 26), Blue).Inked(Circle(118, -92, 17), Yellow, 3));
}
