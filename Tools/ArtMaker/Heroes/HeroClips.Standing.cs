/*
 * Keys the hero's whole-body clips: idling, looking round, twirling the gun, three celebrations
 * and, for one breed, a set with a hand-held remote. AddAll in the other half of the class calls
 * AddStanding for each hero and AddEngineer only when the breed is named "Green". Most clips start
 * from a shared base, Rest or Beaming, and then add their own keys. Shot, Ears, EarKeys and Reach
 * come from the other half, and everything is written into the same rig.
 */
namespace Fluffins.ArtMaker;

/// <summary>Whole-body movements for the battle, the shop and the menus.</summary>
internal sealed partial class HeroClips
{
    private void AddStanding()
    {
        // The blink is staggered by the breed's place in Breed.All, so heroes shown side by side
        // don't blink together: index 0 blinks at 0.6 s, index 1 at 1.0 s, index 2 at 1.4 s. The
        // time has to stay below the clip's 3.2 s, which holds up to index 6.
        rig.Clip("Idle", 3.2, 0.15).With(m => Rest(m, 2)).Blink("eyes", 0.6 + 0.4 * Array.IndexOf(Breed.All, breed));
        // Shot's last recoil key falls at 0.05 + 0.25 = 0.30 s, so FireEnd at 0.36 s comes once
        // the kick is over and the root's squash is back at 1.
        rig.Clip("IdleFire", 0.4, 0.03).With(m => Shot(m, 0.05)).Event("FireEnd", 0.36)
            .Squash("root", (0.05, 1), (0.11, 0.94), (0.24, 1.02), (0.36, 1)).Wobble("tail wing", Channel.Angle, 24);

        // Head, eyes, arm and ears each get seven values, so a pose is one column across the
        // lists; add or drop a value in all of them together. Rest already sways the head, arms
        // and ears, so keep these calls after it.
        rig.Clip("LookAround", 2.5, 0.2).With(m => Rest(m, 2)).Hide("grin").Show("smile")
            .Turn("head", 0, -13, -14, -2, 11, 12, 0).MoveX("eyes", 0, -3, -3, 0, 2, 2, 0).MoveY("eyes", 0, -3, -3, 0, 2, 2, 0)
            .Blink("eyes", 1.15).Turn("arm", 0, 10, 12, 12, 12, 8, 0).With(m => EarKeys(m, 0, 8, 34, 6, -6, 26, 0));

        // The grip slides back into the mitt and the gun spins about it there, so it twirls in the paw and never floats free.
        rig.Clip("GunTwirl", 2.5, 0.2).With(m => Rest(m, 2))
            .Keys("arm", Channel.Angle, (0.2, 0), (0.45, 18), (0.65, -14), (1.3, -8), (1.45, 16), (1.8, 0))
            .Keys("gun", Channel.Angle, (0.55, 0), (1.35, 720, Glide.Linear), (1.351, 0, Glide.Step))
            .Keys("gun", Channel.X, (0.55, 0), (0.7, -30, Glide.Out), (1.2, -30), (1.35, 0, Glide.In))
            .Keys("gun", Channel.Y, (0.55, 0), (0.7, 4), (1.2, 4), (1.35, 0))
            .Keys("head", Channel.Angle, (0.4, 3), (0.95, -14), (1.4, 4), (1.9, -4), (2.5, 3))
            .Hide("eyes", 1.5, 2.2).Show("happyEyes", 1.5, 2.2);

        // Hips, torso and head sway with growing offsets (0, 0.12, 0.22), so the movement travels
        // through the body instead of tilting it as one block. The lists for the legs and foot
        // begin and end on 0, and the sways run whole cycles, so the clip can repeat without a
        // jump.
        rig.Clip("Happy1", 1.0, 0.15).With(Beaming)
            .Sway("hips", 7).Sway("torso", 4, 1, 0.12).Sway("head", 7, 1, 0.22).Breathe("root", 0.05, 2, 0.2)
            .Turn("leg", 0, -7, 0, 30, 0).Turn("farLeg", 0, -44, 0, 7, 0).Turn("foot", 0, 0, 0, 12, 0)
            .Sway("arm", 16, 2, 0, 34).Sway("farArm", 20, 2, 0.5, -18).MoveX("farArm", 10)
            .With(m => Ears(m, 26, 24, 2));

        // The shadow's "Bouncy" keeps time with this one.
        rig.Clip("Happy2", 0.7, 0.15).With(Beaming)
            .Keys("root", Channel.Y, (0.12, 0), (0.38, -70, Glide.Out), (0.64, 0, Glide.In))
            .Squash("root", (0, 0.86), (0.06, 0.8), (0.18, 1.14), (0.38, 1), (0.6, 1.08), (0.7, 0.86))
            .Turn("leg", 0, 0, 40, 44, 14, 0).Turn("farLeg", 0, 0, -40, -46, -14, 0).Turn("foot farFoot", 0, 10, 30, 30, 10, 0)
            .Turn("arm", 24, 50, 46, 26, 14, 24).Turn("farArm", 10, -10, -40, -44, -24, 10).MoveX("farArm", 10)
            .Turn("head", 4, -2, -9, -8, 0, 4)
            .Sway("crest", 20, 1, 0.4).With(m => EarKeys(m, 30, -10, 10, 70, 100, 30));

        // The full turn of the body, 0.24 to 0.84 s, lies inside the hop of the root, 0.2 to 0.9
        // s, so the hero is off the ground for all of it. At 0.841 s the angle steps from -360 to
        // 0, which looks the same and leaves no turn to unwind. The squash marks the crouch at
        // 0.16 s and the landing at 0.97 s.
        rig.Clip("Happy3", 1.25, 0.15).With(Beaming)
            .Keys("root", Channel.Y, (0.2, 0), (0.55, -84, Glide.Out), (0.9, 0, Glide.In))
            .Keys("body", Channel.Angle, (0.24, 0), (0.84, -360), (0.841, 0, Glide.Step))
            .Squash("root", (0, 1), (0.16, 0.78), (0.27, 1.1), (0.5, 0.95), (0.88, 1.04), (0.97, 0.8), (1.12, 1.04), (1.25, 1))
            .Turn("leg farLeg", 0, 0, -50, -56, 0, 0, 0).Turn("arm farArm", 6, 24, 0, 0, 0, 22, 6)
            .Show("flame", 0.2, 0.7).Sway("crest", 18, 2).With(m => EarKeys(m, 0, 10, 70, 80, 60, -10, 0));
    }

    /// <summary>
    /// Adds the clips that use the remote. Heroes of other breeds get none of them, so whatever
    /// plays these names must first know which hero it has.
    /// </summary>
    private void AddEngineer()
    {
        // Base for the three working idles: resting movement, the remote in view and an End event
        // on the last moment. It returns the Motion, so each caller goes on chaining, and the
        // event follows the length by itself.
        Motion Working(string name, double length) =>
            rig.Clip(name, length, 0.2).With(m => Rest(m, 2)).Show("remote").MoveY("remote", 8).Event("End", length);

        Working("Idle1", 2.6).Blink("eyes", 1.1).Sway("remote", 4, 2);
        // Paw, arm and remote are all quick, small movements: six sways in 2.4 s is one every 0.4
        // s. The remote is offset by 0.2 so that it trails the arm.
        Working("Idle2", 2.4).Sway("head", 2, 2, 0, 8).MoveY("eyes", 3).Turn("paw", 14).Sway("farArm", 9, 6)
            .Sway("remote", 3, 6, 0.2).Hide("grin").Show("smile").Blink("eyes", 1.7);
        // The shares go up to 1, hold for four values and come down through 0.2, so the arm stays
        // stretched out in the middle of the clip. At share 1 Reach gives arm -38, paw 46 and an X
        // shift of 18. The gasp covers 0.3 to 1.8 s and the grin is hidden for just that span.
        Working("Idle3", 2.4).With(m => Reach(m, 0, 1, 1, 1, 1, 0.2, 0)).Sway("remote", 12, 6, 0, 8)
            .Turn("head", 0, -10, -12, -12, -10, 2, 0)
            .Hide("grin", 0.3, 1.8).Show("gasp", 0.3, 1.8).Blink("eyes", 1.9);

        // Built without Working, so it has neither the resting sway nor an End event. The second
        // share, -0.2, is a wind-up the other way (arm 7.6, paw -9.2) before the throw to 1.3 (arm
        // -49.4, paw 59.8). Reach, the remote's scale, the torso and the head all take seven
        // values and peak together at the fourth.
        rig.Clip("LazerCall", 1.3).Show("remote")
            .Squash("root", (0, 1), (0.22, 0.82), (0.4, 1.12), (0.72, 1.04), (0.84, 0.86), (1.05, 1.03), (1.3, 1))
            .Keys("root", Channel.Y, (0.26, 0), (0.52, -46, Glide.Out), (0.78, 0, Glide.In))
            .With(m => Reach(m, 0, -0.2, 1.2, 1.3, 1.2, 1, 0)).Turn("torso", 0, 8, -14, -18, -8, -6, 0).MoveY("remote", 8)
            .Scale("remote", 1, 1, 1.15, 1.25, 1.1, 1.05, 1).Turn("head", 0, 4, -8, -10, -6, -6, 0)
            .Hide("eyes", 0.75, 1.2).Show("happyEyes", 0.75, 1.2).Sway("tail wing", 20, 4)
            .With(m => EarKeys(m, 0, 0, -8, 80, 20, 8, 0));
    }

    /// <summary>
    /// Every rate is a whole number or a whole multiple of breaths, so a looping clip ends in the
    /// pose it began with; a fractional count would make it jump. With breaths at 2 the tail sways
    /// six times and the grin pulses four times. The key's height swings 0.4 either side of 0.6,
    /// from 0.2 to 1, which reads as turning.
    /// </summary>
    private void Rest(Motion m, int breaths) => m
        .Breathe("root", 0.014, breaths).Sway("torso", 1.2, breaths, 0.1).Sway("head", 2.6, 1, 0.15)
        .Wave("head", Channel.Y, -1.6, breaths, 0.15).Sway("arm farArm", 2.6, breaths, 0.25)
        .Sway("tail", 15, breaths * 3).Sway("wing", 7, breaths, 0.3).Wave("key", Channel.ScaleY, 0.4, breaths, around: 0.6)
        .Wave("grin", Channel.ScaleY, 0.08, breaths * 2).With(top => Ears(top, 4, 6, breaths));

    /// <summary>
    /// Swaps the eyes for the closed happy ones for the whole clip. It can be static because it
    /// leaves the ears out: they depend on the breed, so each celebration adds its own.
    /// </summary>
    private static void Beaming(Motion m) => m.Hide("eyes").Show("happyEyes").Sway("tail", 24, 3).Sway("wing", 20, 2)
        .Wave("key", Channel.ScaleY, 0.4, 2, around: 0.6);
}
