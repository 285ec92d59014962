/*
 * Measures the finger skeleton's clips and keeps the lengths in static properties, which the
 * gestures read as they build their tweens. FingerManager.Init passes the data in from a sample
 * finger, and that has to happen before a gesture plays, since the lengths are 0 until then. The
 * other helpers start clips, kill tweens, and copy or shuffle collections.
 */
namespace Nimbo_Tutorials;

/// <summary>The lengths of the finger's clips in seconds, which time the gestures, and the kit's small helpers.</summary>
public static class FingerUtils
{
    /// <summary>The seconds of a hold that is meant never to end.</summary>
    public const float INFINITY = 1000;

    public static float SWIPE_ANIM_LEENGTH { get; private set; }
    public static float TAP_ANIM_LENGTH { get; private set; }
    public static float TAP_DOWN_ANIM_LENGTH { get; private set; }
    public static float TAP_UP_ANIM_LENGTH { get; private set; }
    public static float SHAKE_ANIM_LENGTH { get; private set; }
    public static float ZOOM_ANIM_LENGTH { get; private set; }
    public static float DOUBLE_TAP_ANIM_LENGTH { get; private set; }
    public static float TWIST_ANIM_LENGTH { get; private set; }
    public static float POINT_ANIM_LENGTH { get; private set; }
    public static float WIPE_ANIM_LENGTH { get; private set; }

    public static void Init(SkeletonData? data)
    {
        // Null arrives when the template, or the skeleton on its copy, is absent. The lengths then
        // keep what they had, which is 0 on a first run.
        if (data is null)
        {
            Log.Error("Finger Manager Is Not Initialised. Call  \"FingerManager.Init()\" in the main thread once");
            return;
        }

        // One clip stands for its family: the length of Swipe_Up also times swipes down, left and
        // right, so their loops keep step only if those clips are equally long.
        SWIPE_ANIM_LEENGTH = GetAnimLength(data, "Swipe_Up");
        TAP_ANIM_LENGTH = GetAnimLength(data, "Tap");
        TAP_DOWN_ANIM_LENGTH = GetAnimLength(data, "Tap_Down");
        TAP_UP_ANIM_LENGTH = GetAnimLength(data, "Tap_Up");
        SHAKE_ANIM_LENGTH = GetAnimLength(data, "Shake");
        ZOOM_ANIM_LENGTH = GetAnimLength(data, "Zoom_In");
        DOUBLE_TAP_ANIM_LENGTH = GetAnimLength(data, "Double_Tap");
        TWIST_ANIM_LENGTH = GetAnimLength(data, "Twist_ClockWise");
        POINT_ANIM_LENGTH = GetAnimLength(data, "Point_Up");
        WIPE_ANIM_LENGTH = GetAnimLength(data, "Wipe");
    }

    public static float GetAnimLength(SkeletonData data, string name) => data.LengthOf(name);

    /// <summary>Plays one clip, or two in turn; only the last one loops.</summary>
    public static void SetSkeletonAnimation(Skeleton? skeleton, string? clip1, string? clip2, bool loop)
    {
        if (skeleton is null) Log.Info("SetAnimation: Anim is null");
        if (skeleton is null || string.IsNullOrEmpty(clip1)) return;

        // Tap_Down with Tap_Down_Idle and loop true plays the press once and then repeats the
        // idle; without a second clip the press itself would repeat.
        skeleton.Play(clip1, loop && string.IsNullOrEmpty(clip2));
        if (!string.IsNullOrEmpty(clip2)) skeleton.Queue(clip2, loop);
    }

    public static ClipPlay? SetAnimationAtRandomFrame(Skeleton skeleton, int track, string name, bool loop)
    {
        var play = skeleton.Play(name, loop, track);
        if (play is { } started) started.Time = Chance.Range(0, started.Length);
        return play;
    }

    /// <summary>
    /// The declared type picks the overload, so a sequence held as a Tween comes here and is killed
    /// without being completed.
    /// </summary>
    public static void KillAndClear(Tween? tween) => tween?.Kill();

    /// <summary>Unlike a single tween, a sequence is completed first.</summary>
    public static void KillAndClear(Sequence? sequence)
    {
        sequence?.Complete();
        sequence?.Kill();
    }

    public static T[] Copy<T>(T[] array) => CopyArray(array);

    public static List<T> Copy<T>(List<T> list) => CopyList(list);

    /// <summary>
    /// The inner call is to an extension method declared elsewhere, not to this method, which has
    /// no "this" parameter, so it does not recurse.
    /// </summary>
    public static T[] CopyArray<T>(T[] array) => array.CopyArray();

    public static List<T> CopyList<T>(List<T> list) => list.CopyList();

    /// <summary>A shuffled copy.</summary>
    public static T[] Shuffle<T>(T[] array) => array.Shuffle(create_copy: true);

    /// <summary>A shuffled copy.</summary>
    public static List<T> Shuffle<T>(List<T> list) => list.Shuffle(create_copy: true);
}
