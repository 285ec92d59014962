/*
 * Builds one skeleton for the pointing hand and records its gesture clips on it. Build must come
 * first, because the clips address parts by the names given there, and Save comes last, once the
 * three Add methods have put their keys in. Press, Hold, Hover and Ripple hold the motion that the
 * gestures share. Moving "touch" carries the hand, spot, ripple and streak together, while "pinch"
 * hangs from no parent and so moves on its own.
 */
namespace Fluffins.ArtMaker;

/// <summary>The gloved hand that shows a child where to touch. Its origin is the spot that the fingertip presses.</summary>
internal static class FingerRig
{
    private const double Lift = 26;
    /// <summary>
    /// Distance from the centre to either end of a swipe, so the finger travels 190 in all.
    /// </summary>
    private const double SwipeReach = 95;

    /// <summary>
    /// X and Y are a unit step with Y growing downwards, which is why Up has -1. Angle is the turn
    /// from pointing up, so Right is 90.
    /// </summary>
    private static readonly (string Name, double X, double Y, double Angle)[] Directions =
        [("Up", 0, -1, 0), ("Down", 0, 1, 180), ("Left", -1, 0, -90), ("Right", 1, 0, 90)];

    public static void Draw()
    {
        Rig rig = Build();
        AddTaps(rig);
        AddDirected(rig);
        AddRubs(rig);
        rig.Save();
    }

    private static Rig Build()
    {
        // The pointing finger's capsule is centred on x 0 with its round end at the top, near the
        // origin; the palm and other fingers hang below it. Turning the hand therefore swings it
        // about the fingertip.
        Shape glove = Join(
            Capsule(0, 12, 14, 2, 84, 16), Box(-14, 62, 84, 66, 28), Capsule(26, 60, 13, 26, 84, 13),
            Capsule(46, 66, 12, 46, 90, 12), Capsule(63, 76, 11, 60, 100, 11), Capsule(-32, 74, 12, -2, 108, 17));
        static void Spot(Drawing d) => d.Glow(0, 0, 42, "#fff3a0", 1).Inked(Circle(0, 0, 17), Gold, 3, White);
        // Parts with alpha 0 stay hidden until a clip shows them. The hand is drawn with a lean of
        // -22, and it hangs from "aim" so that a clip can choose a direction on one bone and still
        // straighten or squash the glove on the other.
        return new Rig("Finger", unit: 72)
            .Bone("touch", null, 0, 0)
            .Part("streak", "touch", 0, 0, d => d.Fill("M-18 0Q0-24 18 0L0 130Z", Paint.Down("#fff3a0", "#ffffff00")), alpha: 0)
            .Part("ripple", "touch", 0, 0, d => d.Line(Circle(0, 0, 46), 13, Ink, 0.35)
                .Line(Circle(0, 0, 46), 8, White), alpha: 0)
            .Part("spot", "touch", 0, 0, Spot, alpha: 0)
            .Part("pinch", null, 0, 0, Spot, alpha: 0)
            .Bone("aim", "touch", 0, 0)
            .Part("hand", "aim", 0, 0, d => d.At(0, 0, turn: -22, draw: hand => hand
                .Fill(glove.Move(6, 9), Ink, 0.22)
                .Solid(glove, Snow, outline: 5)
                .Line("M15 58V80M37 64V82M56 72V86M-13 82Q-10 92-4 96", 3.5)
                .Solid(Box(-8, 120, 74, 26, 12), Orange, outline: 5)
                .Fill(RewardArt.Paw.Scale(0.5).Move(30, 102), Aqua.Color)));
    }

    private static void AddTaps(Rig rig)
    {
        Press(rig.Clip("Tap", 1), 0.4, 0.62).With(clip => Ripple(clip, 0.4, 0.95));
        Press(rig.Clip("Tap_Scaling", 1), 0.4, 0.62).With(clip => Ripple(clip, 0.4, 0.95))
            .Scale("hand", (0, 1.2), (0.2, 1.32), (0.4, 0.8, Glide.In), (0.62, 0.84), (1, 1.2));
        // One ripple part serves both taps. It fades out by 0.58, then the stepped keys at 0.6 put
        // it back to scale 0.3 and full alpha for the second touch.
        rig.Clip("Double_Tap", 1.2)
            .With(clip => Hover(clip, (0, 1), (0.15, 1.2), (0.3, 0, Glide.In), (0.45, 0.7), (0.6, 0, Glide.In), (0.75, 0),
                (1.2, 1)))
            .Scale("ripple", (0.3, 0.3), (0.58, 1.1, Glide.Out), (0.6, 0.3, Glide.Step), (1.1, 1.4, Glide.Out))
            .Keys("ripple", Channel.Alpha, (0, 0), (0.3, 1, Glide.Step), (0.58, 0), (0.6, 1, Glide.Step), (1.1, 0));
        // Tap_Down ends at height 0, Tap_Down_Idle stays there and Tap_Up starts from there, so
        // the three join without a jump. Keep those heights equal when changing one of them.
        rig.Clip("Tap_Down", 0.35).With(clip => Hover(clip, (0, 1), (0.12, 1.2), (0.3, 0, Glide.In))).Show("spot", 0.3);
        rig.Clip("Tap_Up", 0.3).With(clip => Hover(clip, (0, 0), (0.3, 1, Glide.Back))).Fade("spot", 1, 0);
        Hold(rig.Clip("Tap_Down_Idle", 0.9)).Sway("hand", 2).With(clip => Ripple(clip, 0.02, 0.9));
        rig.Clip("Idle", 1.4).With(clip => Hover(clip, (0, 1), (0.7, 1.35), (1.4, 1))).Sway("hand", 3);
    }

    private static void AddDirected(Rig rig)
    {
        foreach ((string name, double x, double y, double angle) in Directions)
        {
            // The glove is drawn leaning left; pointing straightens it first.
            rig.Clip($"Point_{name}", 0.8, fade: 0).Turn("aim", angle).Turn("hand", 22)
                .MoveY("hand", 44, 52, 6, 16, 44).Squash("hand", 1, 0.95, 1.06, 0.98, 1);
            // With a reach of 0 the position keys are all 0, so the "_Stationary" clips keep the
            // finger in place while the spot and streak still play.
            foreach ((string suffix, double reach) in new[] { ("", SwipeReach), ("_Stationary", 0) })
            {
                // For Right, X runs from -95 to 95 between 0.25 and 0.85, inside the pressed time
                // of 0.22 to 0.9. The streak's tail is drawn for upward travel, so it takes the
                // direction's angle; the hand keeps its usual lean.
                Press(rig.Clip($"Swipe_{name}{suffix}", 1.2, fade: 0), 0.22, 0.9)
                    .Keys("touch", Channel.X, (0.25, -x * reach), (0.85, x * reach))
                    .Keys("touch", Channel.Y, (0.25, -y * reach), (0.85, y * reach))
                    .Keys("touch", Channel.Alpha, (0, 0), (0.12, 1), (1.02, 1), (1.2, 0))
                    .Turn("streak", angle).Show("streak", 0.25, 0.98)
                    .Keys("streak", Channel.ScaleY, (0.25, 0), (0.65, 1.1), (0.98, 0));
            }
        }
    }

    private static void AddRubs(Rig rig)
    {
        foreach ((string name, double from, double to) in new[] { ("In", 14.0, 70.0), ("Out", 70, 14) })
        {
            // The second finger mirrors the first through the centre: touch at (14, -14) puts
            // pinch at (-14, 14). Pinch needs no key for the way back, since it is shown only
            // until 1.
            Press(rig.Clip($"Zoom_{name}", 1.3), 0.25, 1).Show("pinch", 0.25, 1)
                .Keys("touch", Channel.X, (0.3, from), (0.95, to), (1.3, from))
                .Keys("touch", Channel.Y, (0.3, -from), (0.95, -to), (1.3, -from))
                .Keys("pinch", Channel.X, (0.3, -from), (0.95, -to)).Keys("pinch", Channel.Y, (0.3, from), (0.95, to));
        }

        // Two waves a quarter cycle apart trace a circle, and a negative way flips X to reverse
        // it. AntiClockWise and CounterClockWise are the same motion under two names.
        foreach ((string name, int way) in new[] { ("ClockWise", 1), ("AntiClockWise", -1), ("CounterClockWise", -1) })
            Hold(rig.Clip($"Twist_{name}", 1.4)).Wave("touch", Channel.X, 60 * way).Wave("touch", Channel.Y, 60, phase: 0.25)
                .Sway("hand", 8 * way);

        Hold(rig.Clip("Shake", 0.9)).Wave("touch", Channel.X, 22, 3).Sway("hand", 9, 3, 0.1);
        Hold(rig.Clip("Wipe", 1.2)).Wave("touch", Channel.X, 90).Wave("touch", Channel.Y, 9, 2, 0.25)
            .Sway("hand", 14, phase: 0.1);
        Hold(rig.Clip("Clean", 1.4)).Wave("touch", Channel.X, 55, 3).Wave("touch", Channel.Y, 42).Sway("hand", 8, 3, 0.1);
    }

    /// <summary>Keys how high the hand is: 0 touches the glass, 1 hovers.</summary>
    private static void Hover(Motion clip, params Beat[] heights)
    {
        // Maps a height onto a channel and keeps the beat's time and glide. Height 1 gives X 15.6,
        // Y 26 and scale 1.04; height 0 gives 0, 0 and 0.92. Heights above 1 lift the hand
        // further.
        Beat[] Scaled(double rest, double each) => [.. heights.Select(key => key with { Value = rest + each * key.Value })];
        clip.Keys("hand", Channel.X, Scaled(0, Lift * 0.6)).Keys("hand", Channel.Y, Scaled(0, Lift))
            .Scale("hand", Scaled(0.92, 0.12));
    }

    /// <summary>
    /// The hand rises to 1.3 halfway to the press as a wind-up. Times must satisfy 0 &lt; down &lt;
    /// up &lt; clip.Length to keep the beats in order.
    /// </summary>
    private static Motion Press(Motion clip, double down, double up) => clip.Show("spot", down, up)
        .With(_ => Hover(clip, (0, 1), (down / 2, 1.3), (down, 0, Glide.In), (up, 0), (clip.Length, 1)));

    private static Motion Hold(Motion clip) => clip.Show("spot").With(_ => Hover(clip, (0, 0)));

    /// <summary>
    /// The key at 0 hides the ripple until from, where the step makes it appear at once. So from
    /// must be above 0, and Tap_Down_Idle passes 0.02.
    /// </summary>
    private static void Ripple(Motion clip, double from, double to) => clip
        .Scale("ripple", (from, 0.3), (to, 1.4, Glide.Out))
        .Keys("ripple", Channel.Alpha, (0, 0), (from, 1, Glide.Step), (to, 0, Glide.In));
}
