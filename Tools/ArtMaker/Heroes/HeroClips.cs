/*
 * Builds the running, jumping, flying, landing, firing and losing clips for one hero, and holds
 * the helpers that the standing clips share. AddAll is the entry point and fills the rig it was
 * given. Each movement is a function that takes a Motion, keys it and returns nothing, so the same
 * function can serve a half-body clip and a whole-body one. Functions that move the ears go
 * through Ears or EarKeys, which scale by the breed, and so they are instance methods; most leg
 * movements are static.
 */
namespace Fluffins.ArtMaker;

/// <summary>
/// The heroes' movements in the runner. "Bottom" clips key the root, hips, legs, tail and jet; "Top" clips key the torso
/// and all above it, so either half can change while the other plays on.
/// </summary>
internal sealed partial class HeroClips(Rig rig, Breed breed)
{
    /// <summary>
    /// Seconds for one full run cycle, a step with each leg. MenuFire is three of these long, and
    /// its shot at 0.88 s is written out as two strides, so change that number along with this one.
    /// </summary>
    private const double Stride = 0.44;

    // A costume's ears stand up whoever wears it.
    private const double HoodGive = -0.25;

    /// <summary>
    /// Fills the rig with every clip of this hero. Nothing is returned: the clips are found in the
    /// rig afterwards by name, and the spelling counts, as in the lower-case "fly".
    /// </summary>
    public void AddAll()
    {
        Halves("Run", Stride, RunLegs, RunTop);
        Halves("Jump", 0.3, JumpLegs, JumpTop, 0.04);
        Halves("JumpIdle", 0.8, HoverLegs, HoverTop);
        Halves("fly", 0.6, FallLegs, FallTop, 0.16);
        Halves("Landing", 0.8, LandingLegs, LandingTop);
        // The jump and the flight also exist as whole-body clips, made from the same two functions
        // as their halves, so a change to JumpLegs or JumpTop reaches both. The functions key
        // different bones and don't disturb each other.
        rig.Clip("Jump", 0.3).With(JumpLegs).With(JumpTop);
        rig.Clip("fly", 0.6).With(FallLegs).With(FallTop);
        // 0.04 is the earliest a shot can be, because Shot sets a key for the eyes 0.04 s before
        // it, here at 0. The last recoil key is at 0.29 s, just inside the 0.3 s clip, while
        // FireEnd at 0.26 s comes shortly before the arm has quite settled.
        rig.Clip("FireTop", 0.3, 0.03).With(m => Shot(m, 0.04)).Event("FireEnd", 0.26);
        // Six ear cycles over three strides make two per stride, the same rhythm as RunTop. The
        // shot falls at the end of the second stride, and its last key, 1.13 s, is well inside the
        // 1.32 s length.
        rig.Clip("MenuFire", Stride * 3, 0.03).With(m => Shot(m, 0.88)).With(m => Ears(m, 42, 16, 6));
        rig.Clip("Fire3", 0.4, 0.03).With(m => Shot(m, 0.04));
        AddLosses();
        AddStanding();
        // The comparison is exact, capitals included. Renaming the breed would silently leave out
        // its remote clips.
        if (breed.Name == "Green")
            AddEngineer();
    }

    /// <summary>
    /// Makes the pair of clips that play at the same time on the two halves of the body. Both get
    /// one length and one fade so that they stay in step, and bottom must keep to the lower bones
    /// and top to the upper ones.
    /// </summary>
    private void Halves(string name, double length, Action<Motion> bottom, Action<Motion> top, double? fade = null)
    {
        rig.Clip(name + "Bottom", length, fade).With(bottom);
        rig.Clip(name + "Top", length, fade).With(top);
    }

    /// <summary>
    /// Nine values cover one cycle, the last repeating the first so that it loops. The far leg uses
    /// the near leg's values four places later, half a cycle: leg starts -58, -34, 0 and farLeg
    /// reaches -58, -34, 0 from its fifth value. Its MoveX is shifted likewise and then lowered by
    /// 33, so 30 becomes -3. The body bobs twice, once per step. Edit both legs together.
    /// </summary>
    private static void RunLegs(Motion m) => m
        .MoveY("body", -13, -2, 2, -7, -13, -2, 2, -7, -13).Turn("hips", 3).Breathe("root", 0.025, 2, -0.25)
        .Turn("leg", -58, -34, 0, 36, 62, 48, 4, -42, -58).Turn("farLeg", 62, 48, 4, -42, -58, -34, 0, 36, 62)
        .Turn("foot", 16, 26, -3, -22, 4, 30, 36, 28, 16).Turn("farFoot", 4, 30, 36, 28, 16, 26, -3, -22, 4)
        .MoveY("leg", 4, 5, -1, 6, 4, -2, -13, -4, 4).MoveY("farLeg", 4, -2, -13, -4, 4, 5, -1, 6, 4)
        .MoveX("leg", 30, 24, 12, 0, -4, 0, 12, 24, 30).MoveX("farLeg", -37, -33, -21, -9, -3, -9, -21, -33, -37)
        .Sway("tail", 14, 2, 0.2, -8).Sway("wing", 12, 2, 0.3, 10).Wave("key", Channel.ScaleY, 0.4, around: 0.6);

    /// <summary>
    /// Torso, head and pack move twice per cycle, once for each step, while the arms and paws swing
    /// once, like the legs. Odd counts for the first group would break the match with the body's
    /// bob in RunLegs.
    /// </summary>
    private void RunTop(Motion m) => m
        .Sway("torso", 1.5, 2, 0.1).Sway("head", 2.5, 2, 0.25, -2).Wave("head", Channel.Y, 2.5, 2, 0.4)
        .Sway("arm farArm", 5, 1, 0, -1).Sway("paw farPaw", 4, 1, 0.55, -2).Wave("pack", Channel.Y, 3, 2, 0.45)
        .With(top => Ears(top, 42, 18, 2));

    /// <summary>
    /// The squash uses absolute times up to 0.3 s, so it fits the 0.3 s that both jump clips have;
    /// a shorter clip would cut it off. The flame bursts to 1.45 at take-off and settles at 1.
    /// </summary>
    private static void JumpLegs(Motion m) => m
        .Squash("root", (0, 0.82), (0.09, 1.16, Glide.Out), (0.3, 1))
        .Turn("leg", 0, 8, 12, 12).Turn("foot", 0, 44, 44, 30).Turn("farLeg", -10, 8, -40, -52).Turn("farFoot", 0, 50, 56, 50)
        .Turn("tail", 0, -40, -30, -14).Turn("wing", 20, -25, 0, 10).Show("flame").Turn("flame", 22)
        .Scale("flame", 0.4, 1.45, 1.2, 1);

    private void JumpTop(Motion m) => m
        .Turn("head", 4, -10, -8, -5).Turn("arm farArm", 2, 12, 4, -3).Turn("crest", 0, -26, -14, -6)
        .With(top => EarKeys(top, 30, -12, -4, 24));

    /// <summary>
    /// Each foot trails its own leg by the same 0.15 (0.1 to 0.25, and 0.5 to 0.65), so the legs
    /// dangle loosely instead of swinging stiffly.
    /// </summary>
    private static void HoverLegs(Motion m) => m
        .Wave("body", Channel.Y, 4).Sway("leg", 9, 1, 0.1, 12).Sway("foot", 8, 1, 0.25, 30).Sway("farLeg", 9, 1, 0.5, -48)
        .Sway("farFoot", 8, 1, 0.65, 50).Sway("tail", 12, 2, 0, -12).With(legs => Jet(legs, 0.95, 5));

    private void HoverTop(Motion m) => m
        .Sway("head", 2, 1, 0.2, -5).Sway("arm farArm", 3, 1, 0.3, -3).With(top => Ears(top, 48, 12, 2));

    /// <summary>
    /// The legs are half a cycle apart (0 and 0.5), so they paddle in turn. The jet burns lower
    /// than in the hover, 0.7 against 0.95.
    /// </summary>
    private static void FallLegs(Motion m) => m
        .Wave("body", Channel.Y, 3).Turn("hips", -3).Sway("leg", 18, 1, 0, 6).Sway("farLeg", 18, 1, 0.5, -18)
        .Sway("foot", 12, 1, 0.15, 22).Sway("farFoot", 12, 1, 0.65, 26).Sway("tail", 9, 2, 0, 22).With(legs => Jet(legs, 0.7, 4));

    private void FallTop(Motion m) => m
        .Sway("head", 2, 1, 0.2, 5).Sway("arm farArm", 4, 1, 0, 4).With(top => Ears(top, 100, 14, 3));

    // The game drops the hero for the first 0.3 s, so the feet meet the ground at that moment.
    private static void LandingLegs(Motion m) => m
        .Squash("root", (0, 1), (0.27, 1.14), (0.36, 0.78, Glide.Out), (0.52, 0.88), (0.68, 1.06), (0.8, 1))
        .Keys("leg", Channel.Angle, (0.26, 6), (0.36, 38), (0.54, 38), (0.7, 0))
        .Keys("foot", Channel.Angle, (0.26, 30), (0.36, -38), (0.54, -38), (0.7, 0))
        .Keys("farLeg", Channel.Angle, (0.26, -8), (0.36, -38), (0.54, -38), (0.7, 0))
        .Keys("farFoot", Channel.Angle, (0.26, 30), (0.36, 38), (0.54, 38), (0.7, 0))
        .Keys("body", Channel.Y, (0.28, 0), (0.36, 7), (0.54, 7), (0.7, 0))
        .Show("flame", 0, 0.3).Wobble("tail wing", Channel.Angle, -30, 0.3).Event("LandingEnd", 0.72);

    /// <summary>
    /// The ears begin at 100, the lift that FallTop holds, so the change from falling to landing
    /// shows no jump. They are flung to 125 round the impact, then drop below level and settle. The
    /// torso and head are keyed in seconds round the touchdown at 0.3 s, so they have to move with
    /// the leg keys if that moment changes.
    /// </summary>
    private void LandingTop(Motion m) => m
        .Keys("torso", Channel.Angle, (0.26, -4), (0.4, 14), (0.56, 10), (0.72, -2), (0.8, 0))
        .Keys("head", Channel.Angle, (0.28, 6), (0.44, 10), (0.6, -10), (0.8, 0))
        .Keys("arm farArm", Channel.Angle, (0.26, -6), (0.4, 18), (0.62, -6), (0.8, 0))
        .Blink("eyes", 0.32).Wobble("crest", Channel.Angle, 40, 0.3)
        .With(top => EarKeys(top, 100, 120, 125, 115, -14, 22, 0, 20));

    // The gun is level at the moment of the shot; the kick follows it.
    private void Shot(Motion m, double at) => m
        .Keys("arm farArm", Channel.X, (at, 0), (at + 0.05, -11, Glide.Out), (at + 0.24, 0))
        .Keys("paw farPaw", Channel.Angle, (at, 0), (at + 0.06, -8, Glide.Out), (at + 0.24, 0))
        .Keys("torso", Channel.Angle, (at, 0), (at + 0.06, -6, Glide.Out), (at + 0.25, 0))
        .Keys("head", Channel.Angle, (at, 0), (at + 0.1, -5), (at + 0.25, 0))
        .Keys("eyes", Channel.ScaleY, (at - 0.04, 1), (at + 0.03, 0.6), (at + 0.22, 1))
        .Keys("gun", Channel.ScaleY, (at, 1), (at + 0.04, 1.2), (at + 0.16, 1))
        .Wobble("crest", Channel.Angle, 24, at, 3).With(top => EarKeys(top, 24, 8, 48, 24)).Event("Fire", at);

    /// <summary>
    /// Two ways to lose: a single clip that lifts and fades the hero, and a start clip followed by
    /// a tumble. In Death the figure is fully faded by 1.1 s, before the rise ends at 1.15 s.
    /// </summary>
    private void AddLosses()
    {
        // Startled, then lifted by the beam. The figure fades together with its gun, from 0.7 s to 1.1 s.
        rig.Clip("Death", 1.2, 0.04)
            .Squash("root", (0, 1), (0.08, 0.78), (0.22, 1.1), (0.4, 1), (0.75, 1), (1.1, 1.3))
            .Keys("body", Channel.Y, (0.06, 0), (0.26, -44, Glide.Out), (0.5, -40), (1.15, -190, Glide.In))
            .Keys("body", Channel.Angle, (0, 0), (0.24, -18), (0.6, 6), (1.1, -4))
            .Keys("root", Channel.Alpha, (0.7, 1), (1.1, 0, Glide.Linear))
            .Sway("leg", 26, 3, 0, 4).Sway("farLeg", 26, 3, 0.5, -16).Turn("foot farFoot", 26).Sway("tail", 20, 3)
            .Turn("arm", 0, 44, 32, 38, 36).Sway("farArm", 22, 4, 0, -20).Scale("eyes", 1, 1.18, 1.1, 1, 1)
            .Hide("grin", 0, 0.6).Show("gasp", 0, 0.6).Show("dizzy", 0.08, 0.7).Sway("dizzy", 14, 3)
            .With(m => Ears(m, 80, 24, 3));

        // This one holds its last frame over EpicDeath, so the two keep to different channels.
        rig.Clip("EpicDeathStart", 0.6)
            .Squash("root", 1, 1.16, 1.12, 0.86, 1).Turn("body", 0, -14, 10, -4, 0).Turn("arm", 0, 50, 24, 44, 36)
            .Turn("foot farFoot", 0, 30, 10, 24).Scale("eyes", 1, 1.2, 1.12).Hide("grin").Show("gasp").Show("flame", 0.35)
            .Turn("torso", 0, -8, -3);
        // Before adding a key here, check that EpicDeathStart doesn't use the same channel of that
        // bone. It turns the body, arm and feet, for example, while this clip moves the body only
        // in Y and swings the legs and farArm.
        rig.Clip("EpicDeath", 1.2)
            .Wave("body", Channel.Y, 9).Sway("hips", 4, 1, 0.2).Sway("leg", 30, 2).Sway("farLeg", 30, 2, 0.5, -12)
            .Sway("farArm", 22, 3, 0, -22).Sway("head", 5, 1, 0.3, -10).Sway("tail wing", 18, 3)
            .Wave("flame", Channel.ScaleY, 0.3, 5, around: 0.7).With(m => Ears(m, 60, 22, 2));
    }

    // The head is too big to lift anything past it, so the paw goes forward instead and keeps what it holds level.
    private static void Reach(Motion m, params double[] shares) => m
        .Turn("arm", [.. shares.Select(share => -38 * share)]).Turn("paw", [.. shares.Select(share => 46 * share)])
        .MoveX("arm", [.. shares.Select(share => 18 * share)]);

    /// <summary>
    /// The flame's height flickers by 0.16 either side of size, so 0.95 runs from 0.79 to 1.11,
    /// while its width moves the opposite way and the flame seems to keep its volume. It also
    /// drives the wing and the key, so callers leave those alone.
    /// </summary>
    private static void Jet(Motion m, double size, int flickers) => m.Show("flame")
        .Wave("flame", Channel.ScaleY, 0.16, flickers, around: size).Wave("flame", Channel.ScaleX, -0.08, flickers)
        .Turn("flame", 22).Sway("wing", 20, 3, 0, 8).Wave("key", Channel.ScaleY, 0.4, 2, around: 0.6);

    /// <summary>
    /// Sways the ears around lift by flap, each scaled by how far that ear gives. HoodGive is
    /// negative, so a costume's ears lean the other way: lift 42 and flap 18 give a centre of -10.5
    /// and a sway of 4.5. The crest gets 18 * 0.6 + 2 = 12.8 round -6.3; the added 2 keeps it
    /// moving even when flap is 0. The four offsets differ so that nothing flaps in unison.
    /// </summary>
    private void Ears(Motion m, double lift, double flap, int cycles) => m
        .Sway("nearEar", flap * breed.NearGive, cycles, 0.35, lift * breed.NearGive)
        .Sway("farEar", flap * breed.FarGive, cycles, 0.45, lift * breed.FarGive)
        .Sway("hoodEar farHoodEar", flap * HoodGive, cycles, 0.4, lift * HoodGive)
        .Sway("crest", flap * 0.6 + 2, cycles, 0.5, -lift * 0.15);

    /// <summary>
    /// The posed counterpart of Ears: one list of lifts drives all the ears, each scaled by its own
    /// give, so 48 becomes -12 for a hood ear. It leaves the crest out, and a caller that wants it
    /// to move has to key it itself.
    /// </summary>
    private void EarKeys(Motion m, params double[] lifts) => m
        .Turn("nearEar", [.. lifts.Select(lift => lift * breed.NearGive)])
        .Turn("hoodEar farHoodEar", [.. lifts.Select(lift => lift * HoodGive)])
        .Turn("farEar", [.. lifts.Select(lift => lift * breed.FarGive)]);
}
