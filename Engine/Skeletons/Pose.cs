namespace Fluffins.Engine;

/// <summary>How every bone of a skeleton stands at one moment.</summary>
public sealed class Pose
{
    private const int Channels = (int)Channel.Alpha + 1;

    private readonly Bone[] bones;
    private readonly Matrix3x2[] joints;
    private readonly float[] alphas;

    public Pose(SkeletonData data)
    {
        bones = data.Bones;
        joints = new Matrix3x2[bones.Length];
        alphas = new float[bones.Length];
        Values = new float[bones.Length * Channels];
        Rest();
        Solve();
    }

    internal float[] Values { get; }

    public void Rest()
    {
        for (int bone = 0; bone < bones.Length; bone++)
        {
            ReadOnlySpan<float> rest = [0, 0, 0, 1, 1, bones[bone].Alpha];
            rest.CopyTo(Values.AsSpan(bone * Channels));
        }
    }

    /// <summary>Writes the channels that the clip keys and leaves the others, so that clips can lie over one another.</summary>
    public void Apply(SkeletonClip clip, float time)
    {
        foreach (KeyCurve curve in clip.Curves)
            Values[curve.Slot] = curve.At(time);
    }

    /// <summary>Carries the channels down the tree of bones.</summary>
    public void Solve()
    {
        for (int bone = 0; bone < bones.Length; bone++)
        {
            float Of(Channel channel) => Values[SlotOf(bone, channel)];
            int parent = bones[bone].Parent;
            Matrix3x2 local = Matrix3x2.CreateScale(Of(Channel.ScaleX), Of(Channel.ScaleY))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Of(Channel.Angle)));
            local.Translation = bones[bone].Offset + new Vector2(Of(Channel.X), Of(Channel.Y));
            joints[bone] = parent < 0 ? local : local * joints[parent];
            alphas[bone] = Math.Clamp(Of(Channel.Alpha), 0, 1) * (parent < 0 ? 1 : alphas[parent]);
        }
    }

    /// <summary>From the bone's own pixels to the figure's, both y down.</summary>
    public Matrix3x2 Joint(int bone) => joints[bone];

    /// <summary>From pixels around the pivot of the bone's picture to the figure's, both y down.</summary>
    public Matrix3x2 Placement(int bone) => bones[bone].PicturePlacement * joints[bone];

    public float Alpha(int bone) => alphas[bone];

    internal static int SlotOf(int bone, Channel channel) => bone * Channels + (int)channel;

    internal static bool IsAngle(int slot) => slot % Channels == (int)Channel.Angle;
}
