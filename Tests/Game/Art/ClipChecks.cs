namespace Fluffins.Tests;

/// <summary>What is asked of the clips of many shipped skeletons.</summary>
internal static class ClipChecks
{
    public static Pose PoseAt(SkeletonData data, string clip, float share)
    {
        var pose = new Pose(data);
        float time = share * data.LengthOf(clip);
        pose.Apply(data.FindClip(clip)!, time);
        pose.Solve();
        return pose;
    }

    private static IEnumerable<int> Visible(SkeletonData data, Pose pose) =>
        Enumerable.Range(0, data.Bones.Length).Where(bone => data.Bones[bone].Picture != null && pose.Alpha(bone) > 0);

    public static void AssertLoops(SkeletonData data, string clip)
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
    public static void AssertVanishes(SkeletonData data, string clip = "Death") =>
        Assert.Empty(Visible(data, PoseAt(data, clip, 1)));
}
