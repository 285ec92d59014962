/*
 * Holds the hero skeletons and gun pictures to the timing, channels and positions that play builds
 * on. The first two tests read skeleton data alone, while the last plays a clip on a live object
 * and measures each gun from where the first event finds the grip. AssertLoops and AssertVanishes
 * come from ClipChecks.
 */
using static Fluffins.Tests.ClipChecks;

namespace Fluffins.Tests;

/// <summary>What the runner, the battle, the menu and the shop rely on in the shipped heroes.</summary>
public class HeroArtTests
{
    /// <summary>
    /// These names serve both as skeletons under Heroes/ and as gun pictures under Heroes/Guns/, so
    /// a new entry needs both.
    /// </summary>
    private static readonly string[] Heroes = ["BlueRescuer", "OrangeRescuer", "PinkRescuer", "YellowRescuer", "GreenRescuer"];

    [Fact]
    public void EveryHeroLoopsWithoutAJumpAndLandsAfterTheDrop() => Fresh.Run(_ =>
    {
        foreach (var hero in Heroes.Select(name => SkeletonData.Load("Heroes/" + name)))
        {
            foreach (var clip in "RunBottom RunTop JumpIdleBottom JumpIdleTop flyBottom flyTop fly Idle".Split(' '))
                AssertLoops(hero, clip);
            foreach (var clip in "EpicDeath MenuFire Happy1 Happy2 Happy3 LookAround GunTwirl".Split(' '))
                AssertLoops(hero, clip);
            AssertVanishes(hero);
            Assert.True(hero.FindClip("LandingBottom")!.Events[0].Time >= 0.3f, "The landing ends before the drop does.");
        }
    });

    [Fact]
    public void ClipsThatPlayTogetherKeepToTheirOwnChannels() => Fresh.Run(_ =>
    {
        var hero = SkeletonData.Load("Heroes/BlueRescuer");
        IEnumerable<int> Keyed(params string[] endings) => hero.Clips.Where(clip => endings.Any(clip.Name.EndsWith))
            .SelectMany(clip => clip.Curves).Select(curve => curve.Slot);

        // Clips that key the same slot would compete for it when played together, so the sets must
        // not meet. Matching is by ending, which keeps EpicDeathStart out of the EpicDeath set.
        Assert.Empty(Keyed("Bottom").Intersect(Keyed("Top", "MenuFire")));
        Assert.Empty(Keyed("EpicDeathStart").Intersect(Keyed("EpicDeath")));
    });

    [Theory]
    [InlineData("FireTop", 1, 3.3f, 2.8f + 0.39f)]
    [InlineData("IdleFire", 0.52f, 1.6f, 1.65f)]
    [InlineData("MenuFire", 1.12f, 4, 3.2f)]
    public void ShotsLeaveTheMouthOfEveryGun(string clip, float scale, float x, float y) => Fresh.Run(player =>
    {
        var hero = new SceneObject("hero").Scaled(scale).Add(new Skeleton("Heroes/BlueRescuer"));
        Vector2? grip = null;
        // Keeps the place at the first event, as FireTop raises Fire and then FireEnd.
        hero.Signalled += (_, _) => grip ??= hero.PlaceOf("gun");
        hero.Play(clip);
        player.Until(() => grip is not null);

        foreach (var gun in Heroes.Concat(["RedSkin", "GreenSkin", "PinkSkin", "GreenGreySkin", "GreyGreenSkin"]))
        {
            var barrel = Picture.Load("Heroes/Guns/" + gun).Area;
            // The tolerance shrinks with the hero: at scale 0.52 the shot may start 0.4 * 0.52 =
            // 0.208 units either side of the barrel's right edge.
            Assert.InRange(x - grip!.Value.X, (barrel.Right - 0.4f) * scale, (barrel.Right + 0.4f) * scale);
            Assert.InRange(y - grip.Value.Y, 0, barrel.Top * scale);
        }
    });
}
