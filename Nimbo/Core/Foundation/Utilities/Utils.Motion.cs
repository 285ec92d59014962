namespace Nimbo;

// Speeds, fades and measures for things on screen.
public static partial class Utils
{
    /// <summary>The speed that covers the distance in that time; 0 when there is no time.</summary>
    public static float CalcMultiplier(float current, float target, float duration) =>
        duration == 0 ? 0 : MathF.Abs(target - current) / duration;

    public static float CalcMultiplier(Vector3 current, Vector3 target, float duration) =>
        CalcMultiplier(0, Vector3.Distance(current, target), duration);

    /// <summary>A routine that fades a group in real time.</summary>
    /// <param name="toggle_object">Switches the object on before a fade to opaque, and off after a fade to nothing.</param>
    public static IEnumerator FadeAction(UiGroup group, float target, float duration, Action? callback, bool toggle_object = true)
    {
        target = Maths.Clamp01(target);
        if (toggle_object && target > 0.99f)
            group.Owner.SetActive(true);

        var speed = CalcMultiplier(group.Alpha, target, duration);
        while (speed > 0 && group.Alpha != target)
        {
            group.Alpha = Maths.Approach(group.Alpha, target, Clock.RealDelta * speed);
            yield return null;
        }

        group.Alpha = target;
        if (toggle_object && target < 0.01f)
            group.Owner.SetActive(false);
        callback?.Invoke();
    }

    public static float GetClipLength(this Animator animator, string clipName)
    {
        if (animator.Clips.FirstOrDefault(clip => clip.Name == clipName) is { } found)
            return found.Length;
        Log.Error($"Animator [{animator.Owner.Name}] have no clip with name: {clipName}");
        return 0;
    }

    /// <summary>Where the screen's shape lies between two aspect ratios, from 0 to 1; 0 without a main camera.</summary>
    public static float GetAspectDelta(float min_aspect = 4f / 3, float max_aspect = 16f / 9)
    {
        var (low, high) = (Math.Min(min_aspect, max_aspect), Math.Max(min_aspect, max_aspect));
        return Camera.Main is null || low == high ? 0 : Maths.Clamp01((GameScreen.Aspect - low) / (high - low));
    }
}
