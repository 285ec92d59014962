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
            Assert.InRange(monster.LengthOf("PushBack"), 0.1f, StunSeconds - 0.1f);
            AssertVanishes(monster);
        }
    });

    [Fact]
    public void EveryBossHasFourLooksAndRaisesTheEventsThatEndALevel() => Fresh.Run(_ =>
    {
        foreach (SkeletonData boss in Shipped("Bosses/", 10))
        {
            string[] skins = ["Grade1", "Grade2", "Grade3", "Grade4"];
            Assert.Equal(skins, boss.Skins);
            Assert.Distinct(skins.Select(skin => string.Join(' ', boss.PictureNames(skin))));
            Assert.Equal("IdleEnd", Assert.Single(boss.FindClip("Idle2")!.Events).Name);
            Assert.Equal("Hit", Assert.Single(boss.FindClip("Hit")!.Events).Name);
            AssertLoops(boss, "Idle");
            AssertVanishes(boss);
        }
    });

    private static SkeletonData[] Shipped(string folder, int count)
    {
        SkeletonData[] found = [.. SkeletonData.Shipped().Where(name => name.StartsWith(folder)).Select(SkeletonData.Load)];
        Assert.Equal(count, found.Length);
        return found;
    }

    private static Pose PoseAt(SkeletonData data, string clip, float share)
    {
        var pose = new Pose(data);
        float time = share * data.LengthOf(clip);
        pose.Apply(data.FindClip(clip)!, time);
        pose.Solve();
        return pose;
    }

    private static IEnumerable<int> Visible(SkeletonData data, Pose pose) =>
        Enumerable.Range(0, data.Bones.Length).Where(bone => data.Bones[bone].Picture != null && pose.Alpha(bone) > 0);

    private static void AssertLoops(SkeletonData data, string clip)
    {
        Pose first = PoseAt(data, clip, 0), last = PoseAt(data, clip, 1);
        var probe = new Vector2(50, 50);
        foreach (int bone in Visible(data, first))
        {
            float jump = Vector2.Transform(probe, first.Joint(bone) - last.Joint(bone)).Length();
            Assert.True(jump < 1, $"{data.Name}: {data.Bones[bone].Name} jumps {jump} pixels where {clip} starts over.");
        }
    }

    // A one-shot clip holds its last frame, so whatever still shows then would stay on the screen.
    private static void AssertVanishes(SkeletonData data) => Assert.Empty(Visible(data, PoseAt(data, "Death", 1)));
}
