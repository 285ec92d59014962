/*
 * Builds two small monsters: one that hops along as a soft blob and one that hovers on beating
 * wings. Draw runs both methods, which are independent. Parts are added first, then face and
 * wounds; Save comes last, since it takes the motions that address those parts and writes the
 * result.
 */
namespace Fluffins.ArtMaker;

/// <summary>The monsters that one shot ends: small, soft and bare.</summary>
internal static class WeakMonsters
{
    public static void Draw()
    {
        Jelly();
        Dragon();
    }

    private static void Jelly()
    {
        var m = new MonsterRig("WeakMonster", 100, 110);
        // The jelly's joint is at the ground, 0, so squashing starts from its base. The horns are
        // joined at y = -82, where they enter the skin, and swing from there.
        m.Rig.Part("hornL", "body", -20, -82, d => d.Solid("M-32-78Q-42-100-33-116Q-24-98-10-90Z", Cream))
            .Part("hornR", "body", 20, -82, d => d.Solid("M32-78Q42-100 33-116Q24-98 10-90Z", Cream))
            .Part("jelly", "body", 0, 0, d => d.Solid(
                "M-49-10C-52-60-34-96 0-96C34-96 52-60 49-10Q48 4 33-3Q22 5 11-3Q0 5-11-3Q-22 5-33-3Q-48 4-49-10Z", Violet,
                skin => skin.Fill(Circle(29, -52, 6) + Circle(36, -35, 4) + Circle(24, -71, 3), White, 0.45)));
        m.Eye("body", -12, -59, 18, Orange, brow: 12);
        m.Mouth("body", -12, -23, 10,
            d => d.Mouth("M-36-33Q-12-25 14-34Q10-12-12-12Q-32-13-36-33Z", "M-30-36L-23-21L-16-36ZM-6-36L1-21L8-36Z"));
        m.Wounds("body", 28, -42, "M-30-80Q4-92 36-70");
        // The lists of seven keys belong together, so change them in step. The body is flattest,
        // 0.78, on the second key before it leaps; on the fourth it is highest, -28, and the
        // shadow smallest, 0.75. Equal first and last values close the loop.
        m.Save(0.62,
            walk => walk.MoveY("body", 0, 0, -20, -28, -18, 0, 0).Squash("body", 0.86, 0.78, 1.16, 1.04, 1.08, 0.94, 0.86)
                .Turn("body", 0, 3, -7, -2, 5, 2, 0).Sway("hornL", 10, phase: 0.3).Sway("hornR", -10, phase: 0.3)
                .Scale("shadow", 1, 1.1, 0.85, 0.75, 0.85, 1, 1),
            stand => stand.Breathe("body", 0.06, 2).Sway("hornL", 6, 2, 0.2).Sway("hornR", -6, 2, 0.2));
    }

    private static void Dragon()
    {
        var m = new MonsterRig("WeakMonsterDrago", 96, 122);
        // One outline serves both wings. The far one is turned by -24 about 16, -64, its own
        // joint, so its root stays put.
        const string Wing = "M16-62Q22-108 62-110Q54-98 64-88Q50-86 52-73Q38-76 32-60Z";
        m.Rig.Part("wingFar", "body", 16, -64, d => d.Solid(Trace(Wing).Turn(-24, 16, -64), Pink.Darker()))
            .Part("tail", "body", 22, -34, d => d.Solid(Star(62, -50, 13, 8, 3, 2), Pink)
                .Solid("M18-48Q44-30 58-50Q58-18 18-22Z", Aqua))
            .Part("footFar", "body", -12, -26, d => d.Solid(Oval(-16, -16, 8, 11), Aqua.Darker()))
            .Part("belly", "body", 0, -40, d => d.Solid(Oval(4, -44, 28, 27), Aqua, skin => skin
                .Inked(Oval(-10, -38, 18, 22), Cream, 2).Line("M-28-40H6M-26-30H4", 2, Sand.Dark)))
            .Part("foot", "body", 14, -26, d => d.Solid(Oval(12, -15, 9, 12), Aqua))
            .Part("wing", "body", 20, -60, d => d.Solid(Wing, Pink, web => web.Line("M20-64L56-90M22-62L46-74", 2, Ink, 0.4)))
            .Part("head", "body", -4, -62, d => d
                .Solid("M-2-106Q6-122 20-124Q18-110 14-98ZM-24-108Q-22-122-12-128Q-8-116-10-106Z", Cream, outline: 3.5)
                .Solid(Oval(-8, -84, 32, 28) + Oval(-36, -72, 23, 17), Aqua)
                .Fill(Circle(-50, -78, 2.2) + Circle(-41, -80, 2.2), Ink).Cheek(6, -72, 7));
        m.Eye("head", -28, -96, 9, brow: -10);
        m.Eye("head", -8, -91, 12, brow: 14);
        m.Mouth("head", -32, -65, 6, d => d.Inked("M-36-65L-31-56L-27-66Z", White, 2).Line("M-52-67Q-32-61-14-70", 3));
        m.Wounds("head", 16, -70, "M-16-110Q8-112 21-94");
        // Wings beat twice as often as the body bobs, so beats must be even for the whole-number
        // halving. Walking has 2 beats in 0.6 seconds; standing has 4 in 1.6, a slower flap.
        Motion Hover(Motion clip, int beats) => clip
            .Wave("body", Channel.Y, 6, beats / 2, around: -4).Sway("wing", 26, beats, around: 10)
            .Sway("wingFar", 22, beats, 0.1, 6)
            .Sway("tail", 14, beats / 2, 0.3).Sway("foot footFar", 18, beats / 2, 0.2).Sway("head", 4, beats / 2, 0.15);
        m.Save(0.6, walk => Hover(walk, 2).Turn("body", -7), stand => Hover(stand, 4));
    }
}
