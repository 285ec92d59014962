/*
 * Loads the shipped skeletons under a name prefix and runs ClipChecks on them: looping clips must
 * end where they start, and after the death clip nothing may show.
 */
using static Fluffins.Tests.ClipChecks;

namespace Fluffins.Tests;

/// <summary>What the battle and the journal rely on in the shipped monsters and bosses.</summary>
public class CreatureTests
{
    private const float StunSeconds = 2;

    [Fact]
    public void EveryMonsterWalksStandsAndRecoversInEachStateOfWear() => Fresh.Run(_ =>
    {
        foreach (SkeletonData monster in Shipped("Monsters/", 7))
        {
            foreach (string clip in new[] { "Move", "Move2", "Move3", "Idle", "Idle2", "Idle3" })
                AssertLoops(monster, clip);
            // The push must last between 0.1 and 1.9 seconds, so that it is over before the stun
            // ends.
            Assert.InRange(monster.LengthOf("PushBack"), 0.1f, StunSeconds - 0.1f);
            AssertVanishes(monster);
        }
    });

    [Fact]
    public void EveryBossIdlesWithoutAJumpAndLeavesNothingWhenBeaten() => Fresh.Run(_ =>
    {
        foreach (SkeletonData boss in Shipped("Bosses/", 10))
        {
            AssertLoops(boss, "Idle");
            AssertVanishes(boss);
        }
    });

    private static SkeletonData[] Shipped(string folder, int count)
    {
        SkeletonData[] found = [.. SkeletonData.Shipped().Where(name => name.StartsWith(folder)).Select(SkeletonData.Load)];
        // Without the count, a prefix that matches nothing would let the loops above pass with
        // nothing checked.
        Assert.Equal(count, found.Length);
        return found;
    }
}
