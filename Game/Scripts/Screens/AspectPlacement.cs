/*
 * Three components fit their object to the screen by asking ScreenAspectChecker for its shape
 * once, in WhenCreated, so a later change of the window's shape moves or scales nothing. They
 * differ in what they set and in the value used for a shape they do not list.
 */
namespace Fluffins;

/// <summary>Moves its object to the marker for the screen's shape.</summary>
public class PosWithScreenSize : Component
{
    public Transform posFor_16_9 = null!;
    public Transform posFor_16_10 = null!;
    public Transform posFor_4_3 = null!;

    /// <summary>
    /// Only 4:3 and 16:10 are told apart here. An 18:9 screen and an unrecognised one both take the
    /// 16:9 marker, so that marker must suit wide screens too.
    /// </summary>
    protected override void WhenCreated() => Transform.Position = ScreenAspectChecker.GetScreenAspect() switch
    {
        ScreenAspectClass.Ratio4x3 => posFor_4_3.Position,
        ScreenAspectClass.Ratio16x10 => posFor_16_10.Position,
        _ => posFor_16_9.Position,
    };
}

/// <summary>Scales its object for the screen's shape.</summary>
public class ScaleWithScreenSize : Component
{
    public float scaleFor_16_9 = 1;
    public float scaleFor_16_10 = 1;
    public float scaleFor_4_3 = 1;
    public float scaleFor_18_9 = 1;

    /// <summary>
    /// An unrecognised shape shares the 16:10 scale, unlike the marker component, which falls back
    /// to 16:9.
    /// </summary>
    protected override void WhenCreated() => Owner.Scaled(ScreenAspectChecker.GetScreenAspect() switch
    {
        ScreenAspectClass.Ratio4x3 => scaleFor_4_3,
        ScreenAspectClass.Ratio16x9 => scaleFor_16_9,
        ScreenAspectClass.Ratio18x9 => scaleFor_18_9,
        _ => scaleFor_16_10,
    });
}

/// <summary>Sets its object's local position for the screen's shape.</summary>
public class SetPositionForScreenAspect : Component
{
    public Vector3 positionFor_16_9;
    public Vector3 positionFor_16_10;
    public Vector3 positionFor_4_3;
    public Vector3 positionFor_18_9;
    public Vector3 defaultPosition;

    protected override void WhenCreated() => Transform.LocalPosition = ScreenAspectChecker.GetScreenAspect() switch
    {
        ScreenAspectClass.Ratio4x3 => positionFor_4_3,
        ScreenAspectClass.Ratio16x9 => positionFor_16_9,
        ScreenAspectClass.Ratio16x10 => positionFor_16_10,
        ScreenAspectClass.Ratio18x9 => positionFor_18_9,
        _ => defaultPosition,
    };
}
