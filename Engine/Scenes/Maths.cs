/*
 * Shortens, clamps, blends and steps numbers and vectors; both forms of Approach land exactly on
 * the target once it is within reach.
 */
namespace Fluffins.Engine;

/// <summary>The few sums that the standard library lacks.</summary>
public static class Maths
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);
    }

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates without running past either end.</summary>
    public static float Mix(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>
    /// From 2 towards 5 with a step of 2 this gives 4, then 5.
    /// </summary>
    public static float Approach(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);

    public static Vector3 Approach(Vector3 point, Vector3 target, float maxStep)
    {
        var distance = Vector3.Distance(point, target);
        // The zero test covers a negative step at the target, where the division would yield NaN.
        return distance <= maxStep || distance == 0 ? target : point + (target - point) * (maxStep / distance);
    }
}
